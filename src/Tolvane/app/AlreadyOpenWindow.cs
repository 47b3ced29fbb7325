using Tolvane.Art;
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Text;
using Tolvane.Screens.App;
using Tolvane.Ui;

namespace Tolvane.App;

/// <summary>A small window saying that the game is already open, for a desktop with no notification service; it closes
/// on its button, on Escape, or by itself after a few seconds.</summary>
public static class AlreadyOpenWindow
{
    public static void Show()
    {
        var fonts = FontLibrary.OnFirstUse(FontLibrary.DefaultFolder);
        RaylibHost host;
        try { host = RaylibHost.Open(new WindowOptions(640, 360), fonts); }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            return; // the terminal line has said it
        }
        using var window = host;
        ArtSprites.UseTypefaces(host.Fonts);
        var closer = new AutoClose();
        closer.Close += host.Quit;
        host.Screens.Register(AlreadyOpenViews.Name, () => AlreadyOpenViews.Build(closer));
        host.Screens.Load(AlreadyOpenViews.Name);
        host.Run();
    }
}
