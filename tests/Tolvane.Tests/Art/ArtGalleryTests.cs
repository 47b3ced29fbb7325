/*
 * Checks that a gallery run given an existing file as its folder returns 1 and leaves that file's
 * text unchanged.
 */
using Tolvane.Art.Gallery;

namespace Tolvane.Tests.Art;

public class ArtGalleryTests
{
    [Fact]
    public void A_folder_that_cannot_be_made_ends_the_gallery_with_an_error_and_no_crash()
    {
        string file = Path.Combine(TestData.NewFolder(), "taken");
        File.WriteAllText(file, "not a folder");
        Assert.Equal(1, ArtGallery.Run(file));
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
