using System.Numerics;
using Tolvane.Platform.Storage;
using Tolvane.Services;
using Tolvane.Cards;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Table;

/// <summary>Demo and pacing: a press during the deal puts every card in its place at once; on autoplay the next round
/// follows the score board by itself.</summary>
public sealed class PacingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_or_key_during_the_deal_completes_it_at_once(bool key)
    {
        using var table = TestTable.Open(decks: 4);
        bool dealt = false;
        table.Board.dealer.OnCardDealt += () => dealt = true;
        Assert.True(table.Host.RunFastUntil(() => table.Board.dealer.dealing, maxSeconds: 30));
        if (key) table.Host.Input.NoteKeyPress();
        else table.Host.Click(new Vector2(960, 400));
        table.Host.RunFor(0.5);
        Assert.True(dealt);
        Assert.All(table.Board.Players, seat => Assert.True(seat.CardCount >= Tolvane.Round.TheDeal.CardsPerSeat(table.Board.settings.Type)));
    }

    [Fact]
    public void Without_a_press_the_deal_keeps_its_pace()
    {
        using var table = TestTable.Open(decks: 4);
        bool dealt = false;
        table.Board.dealer.OnCardDealt += () => dealt = true;
        Assert.True(table.Host.RunFastUntil(() => table.Board.dealer.dealing, maxSeconds: 30));
        table.Host.RunFor(2);
        Assert.False(dealt);
    }

    /// <summary>The round is played on autoplay; the switch is then left on, or turned off before the score board's wait.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_autoplay_the_next_round_starts_after_the_score_board(bool stillOnAutoplay)
    {
        using var table = TestTable.Open();
        Autoplay.Enabled = true;
        bool ended = false;
        table.Events.Ended += () => ended = true;
        var first = table.Board;
        Assert.True(table.Host.RunFastUntil(() => ended, maxSeconds: 3600));
        Autoplay.Enabled = stillOnAutoplay;
        table.Host.RunFor(4.5 + DemoNextRound.ScoreBoardSeconds + SceneController.CoverSeconds + SceneController.TableSettleSeconds);
        Assert.Equal(stillOnAutoplay, OnScreen.Board(table.Host) != first);
    }

    [Fact]
    public void On_autoplay_the_next_round_closes_the_advert_shown_over_the_score_board()
    {
        using var table = TestTable.Open();
        var house = new HouseAdverts(new HouseAdvertSettings { LoadDelaySeconds = 0 });
        ServiceProviders.Adverts = house;
        Autoplay.Enabled = true;
        bool ended = false;
        table.Events.Ended += () => ended = true;
        Assert.True(table.Host.RunFastUntil(() => ended, maxSeconds: 3600));
        house.LoadInterstitial(AdNetwork.AdMob);
        table.Host.Step();
        house.ShowInterstitial(AdNetwork.AdMob);
        Assert.Equal(HouseAdvertKind.Interstitial, house.Showing.Kind);
        table.Host.RunFor(4.5 + DemoNextRound.ScoreBoardSeconds);
        Assert.Equal(HouseAdvertKind.None, house.Showing.Kind);
    }
}
