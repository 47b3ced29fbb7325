using System.Collections.Immutable;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Progress;
using Tolvane.Progress.Shop;

namespace Tolvane.Screens.Menu;

/// <summary>What the theme shop sells: per kind, the items in picture order (id = position), which are free and the
/// prices of the rest, rising through the list. The four-colour and large-index face sets are free, so that telling
/// the suits apart or reading the cards costs nothing.</summary>
public static class ShopCatalogue
{
    private static readonly ImmutableArray<int> FacePrices = [0, 0, 0, 500, 1000, 2500, 5000];
    private static readonly ImmutableArray<int> BackPrices = [0, 500, 750, 1000, 1500, 2000, 3000, 5000];
    private static readonly ImmutableArray<int> BackgroundPrices = [0, 500, 750, 1000, 1500, 2000, 3000, 5000];
    private static readonly ImmutableArray<int> TablePrices = [0, 500, 1000, 1500, 2000, 3000, 5000];

    public static List<Themes> CardFaces() => Build(ThemeKind.CardFace, FacePrices, ArtSprites.FaceStyleCount, ArtSprites.FaceFan);
    public static List<Themes> CardBacks() => Build(ThemeKind.CardBack, BackPrices, ArtSprites.BackCount, ArtSprites.BackPreview);
    public static List<Themes> Backgrounds() => Build(ThemeKind.Background, BackgroundPrices, ArtSprites.BackgroundCount, ArtSprites.BackgroundPreview);
    public static List<Themes> Tables() => Build(ThemeKind.Table, TablePrices, ArtSprites.TableClothCount, ArtSprites.TablePreview);

    /// <summary>One entry per picture; a price of 0 makes the item free.</summary>
    private static List<Themes> Build(ThemeKind kind, ImmutableArray<int> prices, int pictures, Func<int, Sprite> preview) =>
        [.. Enumerable.Range(0, Math.Min(prices.Length, pictures)).Select(i => new Themes
        {
            id = i, themeItem = kind, isBuyable = prices[i] > 0, price = prices[i], sprite = preview(i),
            nameKey = $"theme_{kind.ToString().ToLowerInvariant()}_{i}",
        })];
}
