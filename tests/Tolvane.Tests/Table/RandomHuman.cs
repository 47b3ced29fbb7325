using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Rules;
using Tolvane.Table;

namespace Tolvane.Tests.Table;

/// <summary>A player who taps, after a random pause, a random enabled card (or hides a random card); on every frame of
/// its turn it checks that the enabled cards are exactly the legal ones that can be tapped, and once a turn it taps a
/// card outside that set with its view forced enabled, which must be refused.</summary>
public sealed class RandomHuman : Component
{
    public Player human = null!;
    public Random random = null!;
    public List<string> Faults { get; } = [];
    public int TurnsChecked { get; private set; }

    private double waitLeft = -1;
    private bool triedIllegal;

    private bool InTurn => human.Seat.AskedToPlay && !human.Intent.Given && human.Seat.turnStatus?.ActiveSelf == true;

    protected internal override void Update()
    {
        if (human.Seat.AskedToHide && human.Seat.Hand.Held.Count > 0)
        {
            if (Waited()) human.Seat.Hand.Held[random.Next(human.Seat.Hand.Held.Count)].Button.Press();
            return;
        }
        if (!InTurn)
        {
            (waitLeft, triedIllegal) = (-1, false);
            return;
        }
        var board = human.Seat.board;
        var legal = TrickRules.LegalCards(human.Seat.Hand.Held.ConvertAll(card => card.CV), board.currentTrick, board.Model.HakamDuty);
        var tappable = human.Seat.Hand.Held.FindAll(card => !human.Seat.Hidden.IsLanding(card) && legal.Exists(cv => ReferenceEquals(cv, card.CV)));
        var enabled = human.Seat.Hand.Held.FindAll(card => card.IsEnabled);
        if (!enabled.SequenceEqual(tappable))
            Faults.Add($"on {string.Join(" ", board.currentTrick)} the enabled cards are {Names(enabled)}, the legal ones {Names(tappable)}");
        if (!triedIllegal)
        {
            triedIllegal = true;
            TurnsChecked++;
            TryIllegal(tappable);
        }
        if (Waited() && tappable.Count > 0) tappable[random.Next(tappable.Count)].Button.Press();
    }

    private void TryIllegal(List<Card> tappable)
    {
        var outside = human.Seat.Hand.Held.FindAll(card => !tappable.Contains(card));
        if (outside.Count == 0) return;
        var card = outside[random.Next(outside.Count)];
        bool was = card.IsEnabled;
        card.SetEnabled(true);
        card.Button.Press();
        if (human.Intent.Given) Faults.Add($"{card} was accepted outside the legal cards {Names(tappable)}");
        else card.SetEnabled(was);
    }

    private bool Waited()
    {
        if (waitLeft < 0) waitLeft = random.NextDouble() * 1.2;
        waitLeft -= Runtime.Clock.DeltaTime;
        return waitLeft <= 0;
    }

    private static string Names(IEnumerable<Card> cards) => string.Join(" ", cards.Select(card => card.CV));
}
