using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Table;

namespace Tolvane.Tests.Bots;

/// <summary>The hint at a four-seat table: refused off the player's turn and while paused, else Hard's card lit with a reason.</summary>
public class HintTests
{
    [Fact]
    public void The_hint_lights_a_card_the_player_may_play_and_is_refused_off_turn_and_while_paused()
    {
        using var table = TestTable.Open(seed: 3);
        table.RunUntilDealt();
        var tips = table.Host.Screens.CurrentRoot!.Find("tips")!;
        var hint = tips.GetComponent<HintGiver>()!;
        var tip = tips.GetComponent<CardTip>()!;
        string Told()
        {
            table.Host.Step();
            return tip.text.Text;
        }

        Assert.True(table.Host.RunFastUntil(() => !table.Human.isMyTurn(), maxSeconds: 60));
        hint.Give();
        Assert.Equal("Not your turn", Told());

        Assert.True(table.Host.RunFastUntil(() => table.Human.AskedToPlay, maxSeconds: 600));
        Runtime.Clock.TimeScale = 0;
        hint.Give();
        Assert.Equal("The game is paused", Told());
        Runtime.Clock.TimeScale = 1;

        hint.Give();
        string reason = Told();
        var lit = table.Human.handNode.GetComponent<KeyGroup>()!.Current?.GetComponent<Card>();
        Assert.NotNull(lit);
        Assert.Contains(lit, table.Human.Tappable());
        Assert.DoesNotContain(reason, new[] { "", "Not your turn", "The game is paused", "No hint for this turn" });
    }
}
