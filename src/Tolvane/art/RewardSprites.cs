/*
 * Serves reward pictures from one static cache. A public method pairs a text key with a paint
 * callback, and Scalable returns the sprite stored under that key or has Sprite.ScalablePainted
 * make it. Arguments such as full and sectors are part of the key, so variants stay apart.
 */
using SkiaSharp;
using System.Collections.Concurrent;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art;

/// <summary>The pictures of the rewards: the chest, the wheel and its parts, the entries' icons; each made once.</summary>
public static class RewardSprites
{
    private static readonly ConcurrentDictionary<string, Sprite> made = new();

    /// <summary>
    /// A stored key ignores paint, so two pictures must not share one. Racing first calls may both
    /// run the factory, but GetOrAdd keeps one result.
    /// </summary>
    private static Sprite Scalable(string key, Action<SKCanvas, SKRect> paint) => made.GetOrAdd(key, k => Sprite.ScalablePainted(k, paint));

    public static Sprite Chest(bool full) => Scalable($"chest/{full}", (c, b) => ChestPainter.Paint(c, b, full));
    public static Sprite Wheel(int sectors) => Scalable($"wheel/{sectors}", (c, b) => WheelPainter.Wheel(c, b, sectors));
    public static Sprite WheelPointer() => Scalable("wheel/pointer", WheelPainter.Pointer);
    public static Sprite WheelHub() => Scalable("wheel/hub", WheelPainter.Hub);
    public static Sprite Scroll() => Scalable("reward/scroll", RewardIconPainter.Scroll);
    public static Sprite Medal() => Scalable("reward/medal", RewardIconPainter.Medal);
    public static Sprite AlertDot() => Scalable("reward/alert", RewardIconPainter.AlertDot);
    public static Sprite StageFrame() => Scalable("reward/stage", RewardIconPainter.StageFrame);
    public static Sprite Bar() => Scalable("reward/bar", RewardIconPainter.Bar);
}
