/*
 * Checks who may hold a data folder: one taker at a time, with separate answers for a folder held
 * by another and one that cannot be locked. DataFolderLock.Take returns an object in either case;
 * HeldElsewhere marks a rival holder, while Refusal carries the reason when the lock file itself
 * is unusable. Disposing the object releases the folder, so the using scopes decide how long each
 * hold lasts.
 */
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

public class DataFolderLockTests
{
    [Fact]
    public void A_second_taker_of_a_held_folder_is_refused_until_the_first_lets_go()
    {
        string folder = TestData.NewFolder();

        // The block ends both holds, the second before the first, so the later take finds the
        // folder free.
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
        // A plain file stands where a parent folder would have to be, so the folder below it
        // cannot be created.
        string notAFolder = Path.Combine(TestData.NewFolder(), "plain-file");
        File.WriteAllText(notAFolder, "keep me");

        using var taken = DataFolderLock.Take(Path.Combine(notAFolder, "tolvane"));

        Assert.False(taken.HeldElsewhere);
        Assert.Equal("keep me", File.ReadAllText(notAFolder));
    }

    [Theory]
    [InlineData("the lock file removed")]
    [InlineData("the lock file replaced")]
    public void A_held_folder_stays_held_when_its_lock_file_is_removed_or_replaced(string situation)
    {
        string folder = TestData.NewFolder();
        string path = Path.Combine(folder, DataFolderLock.FileName);
        using var first = DataFolderLock.Take(folder);

        // The name is deleted while the first hold is still alive. The second take must be refused
        // even with no file there, or a new one, so a lock on whatever file now has that name
        // would not be enough.
        File.Delete(path);
        if (situation == "the lock file replaced") File.WriteAllText(path, "");

        using var second = DataFolderLock.Take(folder);
        Assert.True(second.HeldElsewhere);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link into a missing folder")]
    [InlineData("a link to a missing file elsewhere")]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a FIFO")]
    public async Task A_lock_file_that_is_not_a_regular_file_refuses_the_folder_and_is_left_alone(string situation)
    {
        string folder = TestData.NewFolder(), elsewhere = TestData.NewFolder();
        string path = Path.Combine(folder, DataFolderLock.FileName), target = Path.Combine(elsewhere, "lock");
        switch (situation)
        {
            case "a folder": Directory.CreateDirectory(path); break;
            case "a link into a missing folder": File.CreateSymbolicLink(path, Path.Combine(folder, "missing", "lock")); break;
            case "a link to a missing file elsewhere": File.CreateSymbolicLink(path, target); break;
            case "a link to a file elsewhere":
                File.WriteAllText(target, "");
                File.CreateSymbolicLink(path, target);
                break;
            default: TestData.MakeFifo(path); break;
        }
        // Noted before the take, so the last check can tell whether the link's target was created
        // or removed through it.
        bool targetThere = File.Exists(target);

        // Opening a FIFO can block until its other end is opened. Running the take as a task with
        // a 10-second limit turns such a hang into a failed test.
        var take = Task.Run(() => DataFolderLock.Take(folder));

        Assert.True(await Task.WhenAny(take, Task.Delay(TimeSpan.FromSeconds(10))) == take, situation);
        using var taken = await take;
        Assert.False(taken.HeldElsewhere);
        Assert.Contains(path, taken.Refusal);
        // The entry itself must still stand; a link counts even when its target is missing.
        Assert.True(Path.Exists(path) || new FileInfo(path).LinkTarget != null);
        Assert.Equal(targetThere, File.Exists(target));
    }
}
