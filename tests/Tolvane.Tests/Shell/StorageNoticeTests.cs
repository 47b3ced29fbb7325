/*
 * Checks the notice that tells the player about trouble with the preference file, using a real
 * folder on disk. A test damages or blocks the file before Start opens the store, or moves the
 * folder away afterwards, then reads the notice's text and whether it is showing.
 */
using Tolvane.App;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Tests.Shell;

public sealed class StorageNoticeTests : IDisposable
{
    private readonly string folder = TestData.NewFolder();
    private HeadlessHost? host;

    private string PrefsPath => Path.Combine(folder, PreferenceStore.FileName);
    private StorageNotice Notice => host!.Tree.Root.Find("storage notice")!.GetComponent<StorageNotice>()!;

    public void Dispose()
    {
        host?.Dispose();
        TestStatics.Reset();
    }

    /// <summary>
    /// The reset comes first because it clears the shared statics; the store has to be open before
    /// the app is installed on the host.
    /// </summary>
    private void Start(string language = "English")
    {
        TestStatics.Reset();
        PreferenceStore.Shared = PreferenceStore.Open(folder);
        PreferenceStore.Shared.SetString(Constants.language, language);
        host = new HeadlessHost(1);
        AppStart.Install(host);
        host.Step();
    }

    [Theory]
    [InlineData("English", "coin=10000", "was moved to")]
    [InlineData("Hindi", "coin=10000", "में रख दिया गया")]
    [InlineData("Gujarati", "", "માં ખસેડી છે")]
    public void A_store_set_aside_at_start_is_told_with_where_it_went(string language, string content, string wording)
    {
        // Neither "coin=10000" nor an empty file is valid JSON, so the store cannot be read and is
        // renamed with a corrupt- suffix.
        File.WriteAllText(PrefsPath, content);

        Start(language);

        string aside = Assert.Single(Directory.GetFiles(folder, "prefs.json.corrupt-*"));
        Assert.True(Notice.IsShowing);
        Assert.Contains(wording, Notice.label.Text);
        Assert.Contains(aside, Notice.label.Text);
    }

    [Fact]
    public void A_store_left_unread_is_told_and_the_notice_goes_after_its_time()
    {
        // A directory at the file's path cannot be read as a file, and here the notice names that
        // path itself.
        Directory.CreateDirectory(PrefsPath);

        Start();

        Assert.Contains("not being saved", Notice.label.Text);
        Assert.Contains(PrefsPath, Notice.label.Text);
        host!.RunFor(StorageNotice.ShowSeconds + 0.1);
        Assert.False(Notice.IsShowing);
    }

    [Fact]
    public void Saving_that_fails_is_told_once_until_saving_works_again()
    {
        Start();
        Assert.False(Notice.IsShowing);
        string moved = folder + "-away";
        Directory.Move(folder, moved);
        // A plain file now has the folder's name, so saves into that path fail.
        File.WriteAllText(folder, "in the way");

        UserPrefs.Coins = 5;
        Assert.True(Notice.IsShowing);
        Assert.Contains("not being saved", Notice.label.Text);
        Notice.Dismiss();
        // This save fails too, but the player was already told, so the dismissed notice stays
        // away.
        UserPrefs.Coins = 6;
        Assert.False(Notice.IsShowing);

        File.Delete(folder);
        Directory.Move(moved, folder);
        UserPrefs.Coins = 7;
        Assert.False(Notice.IsShowing);
        // Reopening from disk proves that 7 was written and not just held in memory.
        Assert.Equal(7, PreferenceStore.Open(folder).GetFloat(Constants.coin));
    }
}
