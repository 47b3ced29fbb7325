/*
 * Checks the folders and the command lines that the desktop classes choose on Linux and macOS. The
 * macOS commands are built as ProcessStartInfo objects and inspected without being started;
 * Command flattens one into program and arguments, and Script picks out the AppleScript lines. The
 * ChildProcess tests do start real programs, so they need sh and true on the machine.
 */
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

/// <summary>The desktop parts each system gets. The macOS ones cannot run here, so their choices (folders, the commands
/// and their arguments) are checked as they are made.</summary>
public class DesktopSystemTests
{
    /// <summary>
    /// The home folder is passed in, so the paths do not depend on who runs the tests.
    /// </summary>
    private static readonly MacDesktop Mac = new("/Users/ann");

    [Fact]
    public void Linux_keeps_its_XDG_folders_and_its_X11_and_DBus_forms()
    {
        // Holds only when the tests run on Linux, and the folders are then worked out from this
        // machine's own environment.
        Assert.IsType<LinuxDesktop>(DesktopSystem.Current);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(XdgFolder.ForApp(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home, ".local/share"), PreferenceStore.DefaultDataFolder());
        Assert.Equal(XdgFolder.ForApp(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"), home, ".config"), DeploymentSettings.DefaultConfigFolder());
        // The space stays inside one argument, because the address is an entry of its own and not
        // part of a command string.
        Assert.Equal(["xdg-open", "https://example.org/a b"], Command(DesktopSystem.Current.WebPageStart("https://example.org/a b")));
    }

    [Fact]
    public void On_macOS_data_and_settings_live_in_the_application_support_folder()
    {
        Assert.Equal("/Users/ann/Library/Application Support/Tolvane", Mac.DataFolder());
        Assert.Equal(Mac.DataFolder(), Mac.ConfigFolder());
    }

    [Fact]
    public void On_macOS_a_link_opens_through_open_as_one_argument()
    {
        Assert.Equal(["open", "https://example.org/page?a=1&b=2"], Command(Mac.WebPageStart("https://example.org/page?a=1&b=2")));
    }

    /// <summary>
    /// The second text closes a quoted string and the third ends a run handler, so either would
    /// change the script if it were pasted into it.
    /// </summary>
    [Theory]
    [InlineData("Select Your Photo From Gallery")]
    [InlineData("\" & (do shell script \"rm -rf ~\") & \"")]
    [InlineData("end run\non run argv")]
    public void On_macOS_the_texts_reach_AppleScript_as_arguments_never_as_script(string text)
    {
        var chooser = Command(MacDesktop.ChooseFileStart(text));
        var notice = Command(MacDesktop.NotificationStart(text, text + " body"));

        Assert.Equal("osascript", chooser[0]);
        // The text comes last on the command line, after the -e lines, where osascript hands it to
        // the script's run handler as data.
        Assert.Equal(text, chooser[^1]);
        Assert.Contains("choose file", Script(chooser));
        Assert.Equal([text, text + " body"], notice[^2..]);
        Assert.Contains("display notification", Script(notice));
        Assert.DoesNotContain(text, Script(chooser) + Script(notice));
    }

    [Fact]
    public void On_macOS_the_display_stays_awake_while_the_game_process_lives()
    {
        // -d keeps the display awake, and -w ties the helper to the process with that id, so it
        // ends when the game does and needs no stopping.
        Assert.Equal(["caffeinate", "-d", "-w", "4321"], Command(MacDesktop.CaffeinateStart(4321)));
    }

    [Theory]
    [InlineData("echo /tmp/photo.png; echo second", "/tmp/photo.png")]
    [InlineData("exit 1", "")]
    public async Task A_chooser_run_gives_its_first_line_or_nothing_when_cancelled(string script, string expected)
    {
        // Later output lines are dropped, and a failed exit, as when the user cancels, gives an
        // empty string.
        Assert.Equal(expected, await ChildProcess.FirstLine(ChildProcess.Start("sh", "-c", script)));
    }

    [Fact]
    public async Task A_helper_program_that_is_not_installed_is_a_plain_no()
    {
        // Starting a missing program must not throw here; the failure travels through Start and
        // comes out of Succeeds as false.
        Assert.False(await ChildProcess.Succeeds(ChildProcess.Start("tolvane-no-such-program")));
        Assert.True(await ChildProcess.Succeeds(ChildProcess.Start("true")));
    }

    /// <summary>
    /// Also requires UseShellExecute to be off, so that the program is started directly with its
    /// argument list and no shell parses the texts.
    /// </summary>
    private static string[] Command(System.Diagnostics.ProcessStartInfo start)
    {
        Assert.False(start.UseShellExecute);
        return [start.FileName, .. start.ArgumentList];
    }

    // The -e lines, which osascript runs.
    private static string Script(string[] command) =>
        string.Join("\n", command.Select((part, i) => i > 0 && command[i - 1] == "-e" ? part : null).Where(part => part != null));
}
