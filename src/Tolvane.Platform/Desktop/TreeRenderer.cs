using Raylib_cs;
using System.Numerics;
using System.Runtime.InteropServices;
using Image = Tolvane.Platform.Elements.Image;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Desktop;

/// <summary>Draws the view tree as textured quads: the design canvas letterboxed into the window. A frame is first
/// collected as a list of quads, so the host can tell whether it differs from the one on screen before drawing it.</summary>
internal sealed class TreeRenderer(TextureCache textures)
{
    private float scale;
    private Vector2 offset;
    private readonly List<DrawnQuad> quads = [], shown = [];

    public int QuadsLastFrame => quads.Count;

    /// <summary>When set, every quad collected is also recorded here.</summary>
    public List<QuadGeometry>? Capture { get; set; }

    /// <summary>The part of the window where the frame last collected differs from the one last drawn, in whole pixels:
    /// null where nothing differs, the whole window where quads came or went.</summary>
    public Rectangle? ChangedArea(int windowWidth, int windowHeight)
    {
        var full = new Rectangle(0, 0, windowWidth, windowHeight);
        if (quads.Count != shown.Count) return full;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var now = CollectionsMarshal.AsSpan(quads);
        var before = CollectionsMarshal.AsSpan(shown);
        for (int i = 0; i < now.Length; i++)
        {
            if (now[i].Equals(before[i])) continue;
            foreach (var (lo, hi) in (ReadOnlySpan<(Vector2, Vector2)>)[now[i].Bounds, before[i].Bounds])
            {
                min = Vector2.Min(min, lo);
                max = Vector2.Max(max, hi);
            }
        }
        if (min.X > max.X) return null;
        // A pixel of margin for the filtering at a quad's edges.
        float left = Math.Max(0, MathF.Floor(min.X) - 1), top = Math.Max(0, MathF.Floor(min.Y) - 1);
        float right = Math.Min(windowWidth, MathF.Ceiling(max.X) + 1), bottom = Math.Min(windowHeight, MathF.Ceiling(max.Y) + 1);
        return right <= left || bottom <= top ? null : new Rectangle(left, top, right - left, bottom - top);
    }

    /// <summary>Resolves the tree into this frame's quads, making or reusing their textures, without drawing; without
    /// <paramref name="upload"/> (before there is a window to hold textures) the missing pictures only start painting.</summary>
    public void Collect(Node root, int windowWidth, int windowHeight, bool upload)
    {
        var canvas = GameHost.CanvasSize;
        scale = Math.Min(windowWidth / canvas.X, windowHeight / canvas.Y);
        offset = new Vector2((windowWidth - canvas.X * scale) / 2, (windowHeight - canvas.Y * scale) / 2);
        quads.Clear();
        textures.BeginFrame(upload);
        DrawNode(root, 1);
        textures.EndFrame();
    }

    /// <summary>Draws the quads collected last, which become the frame on screen.</summary>
    public void Draw()
    {
        var span = CollectionsMarshal.AsSpan(quads);
        for (int i = 0; i < span.Length; i++)
        {
            ref readonly var q = ref span[i];
            Raylib.DrawTexturePro(q.Texture, new Rectangle(0, 0, q.Texture.Width, q.Texture.Height), q.Destination, q.Origin, q.Rotation, q.Colour);
        }
        shown.Clear();
        shown.AddRange(quads);
    }

    /// <summary>Maps a window pixel to design coordinates.</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) => scale > 0 ? (windowPoint - offset) / scale : windowPoint;

    private void DrawNode(Node node, float alpha)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.GetComponent<OpacityGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0.004f) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled) continue;
            if (c is Image image) DrawImage(node, image, alpha);
            else if (c is Label label) DrawLabel(node, label, alpha);
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) DrawNode(children[i], alpha);
    }

    private void DrawImage(Node node, Image image, float alpha)
    {
        if (image.Sprite is not Sprite sprite || image.Tint.A == 0) return;
        var (min, max) = node.LocalRect;
        if (image.PreserveAspect && sprite.PixelWidth > 0 && sprite.PixelHeight > 0) (min, max) = Fit(min, max, sprite.PixelWidth / (float)sprite.PixelHeight);
        var (sx, sy) = ScaleOf(node.WorldMatrix);
        int pw = Bucket((max.X - min.X) * sx * scale), ph = Bucket((max.Y - min.Y) * sy * scale);
        if (textures.ForSprite(sprite, pw, ph) is not Texture2D texture) return;
        var tint = image.Tint;
        var button = node.GetComponent<Button>();
        bool lit = button is { Interactable: true, Hovered: true };
        if (button is { Interactable: true, Pressed: true, Hovered: true }) tint = tint.Multiply(new Rgba(205, 205, 205));
        Quad(texture, node, min, max, sx, sy, tint, alpha);
        if (lit) Quad(texture, node, min, max, sx, sy, new Rgba(40, 40, 34, 0), 1, additive: true);
    }

    private void DrawLabel(Node node, Label label, float alpha)
    {
        if (string.IsNullOrEmpty(label.Text) || label.Color.A == 0) return;
        var (min, max) = node.LocalRect;
        var (sx, sy) = ScaleOf(node.WorldMatrix);
        float textScale = scale * Math.Clamp(MathF.Round(Math.Max(sx, sy) * 4) / 4, 0.25f, 3f);
        // A box larger than the driver's largest texture is painted smaller and drawn stretched.
        textScale *= textures.Fit((max.X - min.X) * textScale, (max.Y - min.Y) * textScale);
        int pw = (int)MathF.Ceiling((max.X - min.X) * textScale), ph = (int)MathF.Ceiling((max.Y - min.Y) * textScale);
        if (pw <= 0 || ph <= 0) return;
        var request = new TextLook(label.Text, label.FontSize * textScale, label.Color, label.Align, label.Wrap, label.Bold, label.Shadow, label.Font, pw, ph, label.ShrinkToFit, label.Ellipsize);
        if (label.DigitRun && textures.ForDigitRun(request) is { } run)
        {
            // Each character's picture stands where its pixels lie in the label's own.
            float perPixel = (max.X - min.X) / pw;
            foreach (var (glyph, left, width) in run)
                Quad(glyph, node, min with { X = min.X + left * perPixel }, max with { X = min.X + (left + width) * perPixel }, sx, sy, Rgba.White, alpha);
            return;
        }
        if (textures.ForText(label, request) is not Texture2D texture) return;
        Quad(texture, node, min, max, sx, sy, Rgba.White, alpha);
    }

    private void Quad(Texture2D texture, Node node, Vector2 min, Vector2 max, float sx, float sy, Rgba tint, float alpha, bool additive = false)
    {
        var m = node.WorldMatrix;
        var pivot = Vector2.Transform(Vector2.Zero, m) * scale + offset;
        float rotation = MathF.Atan2(m.M12, m.M11) * 180 / MathF.PI;
        // A quarter-turned picture on whole pixels keeps its texels whole: no blur from a half-pixel placement.
        if (MathF.Abs(MathF.IEEERemainder(rotation, 90)) < 0.01f)
        {
            rotation = MathF.Round(rotation / 90) * 90;
            pivot = new Vector2(MathF.Round(pivot.X), MathF.Round(pivot.Y));
        }
        var dest = new Rectangle(pivot.X, pivot.Y, (max.X - min.X) * sx * scale, (max.Y - min.Y) * sy * scale);
        var origin = new Vector2(-min.X * sx * scale, -min.Y * sy * scale);
        float a = tint.A / 255f * alpha;
        // Textures hold premultiplied colour, so the tint is premultiplied too; alpha 0 adds light.
        var colour = additive
            ? new Color(tint.R, tint.G, tint.B, (byte)0)
            : new Color((byte)(tint.R * a), (byte)(tint.G * a), (byte)(tint.B * a), (byte)(255 * a));
        quads.Add(new DrawnQuad(texture, dest, origin, rotation, colour));
        Capture?.Add(new QuadGeometry(dest, origin, rotation));
    }

    private static (Vector2, Vector2) Fit(Vector2 min, Vector2 max, float aspect)
    {
        var size = max - min;
        var centre = (min + max) / 2;
        var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        return (centre - fitted / 2, centre + fitted / 2);
    }

    private static (float, float) ScaleOf(Matrix3x2 m) =>
        (MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Rounds a scalable sprite's pixel size up to a step, so animations reuse textures.</summary>
    private static int Bucket(float pixels) => Math.Max(8, (int)MathF.Ceiling(pixels / 8) * 8);
}
