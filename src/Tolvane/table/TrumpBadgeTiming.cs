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

    /// <summary>The round yielded <paramref name="beat"/>: a reveal starts the card's flight home, a trick taken lies on
    /// the table longer than any flight.</summary>
    public void Met(RoundBeat beat)
    {
        if (beat == RoundBeat.Reveal && model.HiddenCard is CardValue revealed) Revealed(revealed, model.hideCardPlayer == model.HumanSeat);
        if (beat is RoundBeat.PickUp or RoundBeat.Judge) TrickTaken();
    }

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

    /// <summary>The human's turn before its tap, given the cards it may play: the autoplay's delay, or, when the only one
    /// is its own revealed card still flying home, that card's landing. The card flying home, if any: it cannot be
    /// tapped before it lands.</summary>
    public CardValue? BeforeHumanTap(ReadOnlySpan<CardValue> legal)
    {
        var landing = model.TurnStart == HumanTurnStart.Reveal && model.hideCardPlayer == model.HumanSeat ? model.HiddenCard : null;
        bool othersTappable = false;
        foreach (var card in legal) othersTappable |= !ReferenceEquals(card, landing);
        if (othersTappable) Pass(TapTenths);
        else if (landing != null) AwaitLanding(landing);
        return landing;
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
