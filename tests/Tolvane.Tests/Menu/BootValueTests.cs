/*
 * Checks how the menu derives the boot from a balance and when a stake is covered. BootFor is
 * tested as a plain function, while chooseBootValue and CanPlay read the static UserPrefs.Coins,
 * through a MenuBehavior made without a screen.
 */
using Tolvane.Progress;
using Tolvane.Screens.Menu;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Menu;

public sealed class BootValueTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row, so every row starts from reset statics and leaves
    /// none of its coins behind.
    /// </summary>
    public BootValueTests() => TestStatics.Reset();

    public void Dispose() => TestStatics.Reset();

    /// <summary>
    /// The rows fit a share of the balance cut down to whole hundreds, with a minimum of 100: a
    /// tenth up to 500,000, then 1/20, 1/30, 1/40 and 1/50, and a flat 1,500,000 above 100,000,000.
    /// So 5,000,001 / 30 = 166,666 gives 166,600.
    /// </summary>
    [Theory]
    [InlineData(-5, 100)]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(100, 100)]
    [InlineData(101, 100)]
    [InlineData(1_000, 100)]
    [InlineData(1_001, 100)]
    [InlineData(1_999, 100)]
    [InlineData(2_000, 200)]
    [InlineData(10_000, 1_000)]
    [InlineData(500_000, 50_000)]
    [InlineData(500_001, 25_000)]
    [InlineData(5_000_000, 250_000)]
    [InlineData(5_000_001, 166_600)]
    [InlineData(10_000_000, 333_300)]
    [InlineData(10_000_001, 250_000)]
    [InlineData(50_000_000, 1_250_000)]
    [InlineData(50_000_001, 1_000_000)]
    [InlineData(100_000_000, 2_000_000)]
    [InlineData(100_000_001, 1_500_000)]
    [InlineData(3_000_000_000, 1_500_000)]
    public void The_automatic_boot_falls_at_every_band_edge(long balance, long boot) => Assert.Equal(boot, MenuBehavior.BootFor(balance));

    /// <summary>The balance is kept as a float and held at most at 16,777,216: a larger stored amount plays as that.</summary>
    [Theory]
    [InlineData(50, 100)]
    [InlineData(10_000, 1_000)]
    [InlineData(500_001, 25_000)]
    [InlineData(10_000_001, 250_000)]
    [InlineData(16_777_216, 419_400)]
    [InlineData(100_000_000, 419_400)]
    public void The_boot_follows_the_stored_balance(long coins, long boot)
    {
        UserPrefs.Coins = coins;
        Assert.Equal(boot, Unbuilt().chooseBootValue());
    }

    /// <summary>
    /// Equal coins and stake are enough, but a balance of 0 is refused even for a stake of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 100, false)]
    [InlineData(1, 0, true)]
    [InlineData(50, 0, true)]
    [InlineData(100, 100, true)]
    [InlineData(99, 100, false)]
    [InlineData(10_000, 10_001, false)]
    [InlineData(10_000, -1, true)]
    public void A_table_can_be_played_with_coins_that_cover_the_stake(long coins, int stake, bool canPlay)
    {
        UserPrefs.Coins = coins;
        Assert.Equal(canPlay, Unbuilt().CanPlay(stake));
    }

    /// <summary>A menu controller outside any screen: what it answers from the stored balance alone.</summary>
    private static MenuBehavior Unbuilt() => new(new TableChoice(), new AdManager(), new SceneController());
}
