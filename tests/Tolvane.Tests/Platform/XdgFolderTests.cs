/*
 * Checks that the app's folder sits under the given base directory when that is an absolute path,
 * and under the home default when it is null, empty or relative.
 */
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

public class XdgFolderTests
{
    [Theory]
    [InlineData(null, "/home/ann/.local/share/tolvane")]
    [InlineData("", "/home/ann/.local/share/tolvane")]
    [InlineData("relative/data", "/home/ann/.local/share/tolvane")]
    [InlineData("/srv/data", "/srv/data/tolvane")]
    public void Only_an_absolute_base_directory_replaces_the_home_default(string? baseDirectory, string expected)
    {
        Assert.Equal(expected, XdgFolder.ForApp(baseDirectory, "/home/ann", ".local/share"));
    }
}
