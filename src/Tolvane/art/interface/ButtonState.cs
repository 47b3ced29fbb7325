namespace Tolvane.Art.Interface;

/// <summary>How a button is being touched, which shades and shifts its picture.</summary>
public enum ButtonState { Normal, Hover, Pressed, Disabled }
