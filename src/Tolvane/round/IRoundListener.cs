using Tolvane.Cards;

namespace Tolvane.Round;

/// <summary>What a round reports as it happens, in play order.</summary>
public interface IRoundListener
{
    /// <summary>A seat hid the trump card face down.</summary>
    void Hidden(int seat, CardValue card);

    void Played(int seat, CardValue card);

    /// <summary>A trick was picked up: the picker and the new Pranko suit.</summary>
    void Pranko(int picker, int prankoSuit);

    /// <summary>A trick was judged normally: the winner, and the card given back to a seat, if any.</summary>
    void TrickJudged(int winner, CardValue? returned, int? to);

    void Out(int seat);
    void Back(int seat);
    void Revealed(int seat, int hakam);
    void Stalemate();
}
