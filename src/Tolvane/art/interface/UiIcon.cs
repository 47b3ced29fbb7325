namespace Tolvane.Art.Interface;

/// <summary>The interface symbols drawn by <see cref="UiPainter.Icon"/>.</summary>
public enum UiIcon
{
    Menu, Close, Back, SoundOn, SoundOff, Eye, EyeOff, Pause, Play, Settings, Info, Help,
    Gift, Wheel, Trophy, Share, Star, Plus, User, Check, Lock, Cart,
}
