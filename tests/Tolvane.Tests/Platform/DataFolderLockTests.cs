/*
 * Checks who gets a data folder when DataFolderLock.Take is called on it: the first taker holds it
 * until disposed, and a later one is told it is held elsewhere. A folder or lock file that cannot
 * be opened is a different outcome, with HeldElsewhere false.
 */
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

public class DataFolderLockTests
{
    [Fact]
    public void A_second_taker_of_a_held_folder_is_refused_until_the_first_lets_go()
    {
        string folder = TestData.NewFolder();

        using (var first = DataFolderLock.Take(folder))
        {
            Assert.False(first.HeldElsewhere);
            using var second = DataFolderLock.Take(folder);
            Assert.True(second.HeldElsewhere);
        }

        using var again = DataFolderLock.Take(folder);
        Assert.False(again.HeldElsewhere);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_taken_and_not_held_elsewhere()
    {
        // A plain file stands where a parent folder is needed, so creating the folder below it
        // must fail.
        string notAFolder = Path.Combine(TestData.NewFolder(), "plain-file");
        File.WriteAllText(notAFolder, "keep me");

        using var taken = DataFolderLock.Take(Path.Combine(notAFolder, "tolvane"));

        Assert.False(taken.HeldElsewhere);
        Assert.Equal("keep me", File.ReadAllText(notAFolder));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link into a missing folder")]
    public void A_lock_file_that_cannot_be_opened_refuses_the_folder_and_is_left_alone(string situation)
    {
        string folder = TestData.NewFolder();
        string path = Path.Combine(folder, DataFolderLock.FileName);
        // Neither can be opened as a lock file: one is a directory, the other points into a folder
        // that does not exist.
        if (situation == "a folder") Directory.CreateDirectory(path);
        else File.CreateSymbolicLink(path, Path.Combine(folder, "missing", "lock"));

        using var taken = DataFolderLock.Take(folder);

        Assert.False(taken.HeldElsewhere);
        Assert.Contains(path, taken.Refusal);
        // Path.Exists is true even for a link whose target is missing, so this covers both
        // situations.
        Assert.True(Path.Exists(path));
    }
}
