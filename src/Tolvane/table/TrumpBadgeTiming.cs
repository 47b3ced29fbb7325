using Tolvane.Cards;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>When the trump badge shows in a round without a clock: the table's waits, counted in tenths of a second
/// from a reveal, decide which cards are in the trick by then. The badge spends the jokers lying there.</summary>
public sealed class TrumpBadgeTiming(RoundModel model)
{
    /// <summary>The autoplay's tap and a bot's thought, from the start of a turn.</summary>
    public const int TapTenths = 6, ThinkTenths = 5;

    /// <summary>The revealed card's flight home, longer to the human's hand.</summary>
    public const int BotCardHomeTenths = 17, HumanCardHomeTenths = 21;

    private int? showsIn;

    /// <summary>The revealed card while it flies home; it cannot be played before it lands.</summary>
    public CardValue? Landing { get; private set; }

    public void Revealed(CardValue card, bool toHuman)
    {
        showsIn = toHuman ? HumanCardHomeTenths : BotCardHomeTenths;
        Landing = card;
    }

    /// <summary>Table time passes before the next card; the badge, when it is due meanwhile, shows first.</summary>
    public void Pass(int tenths)
    {
        if (showsIn is not int left) return;
        if (tenths >= left) Show();
        else showsIn = left - tenths;
    }

    /// <summary>A bot's turn: it thinks, then waits for its card to land when that is the revealed one.</summary>
    public void BeforeBotPlay(CardValue card)
    {
        Pass(ThinkTenths);
        AwaitLanding(card);
    }

    /// <summary>The human's own revealed card while it flies home this turn; it cannot be tapped before it lands.</summary>
    public static CardValue? HumanLanding(RoundModel round) =>
        round.TurnStart == HumanTurnStart.Reveal && round.hideCardPlayer == round.HumanSeat ? round.HiddenCard : null;

    /// <summary>The human's turn before its tap: the autoplay's delay, or, when only the landing card may be played
    /// (<paramref name="othersTappable"/> false), its landing.</summary>
    public void BeforeHumanTap(CardValue? landing, bool othersTappable)
    {
        if (othersTappable) Pass(TapTenths);
        else if (landing != null) AwaitLanding(landing);
    }

    /// <summary>Waits for the revealed card to land before playing it.</summary>
    public void AwaitLanding(CardValue card)
    {
        if (Landing != null && ReferenceEquals(card, Landing)) Show();
    }

    /// <summary>A trick lies on the table for longer than any flight before it is taken: the badge shows first.</summary>
    public void TrickTaken()
    {
        if (showsIn != null) Show();
    }

    private void Show()
    {
        showsIn = null;
        Landing = null;
        model.IgnoreJokers();
    }
}
