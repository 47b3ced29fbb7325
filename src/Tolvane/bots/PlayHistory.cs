using Tolvane.Cards;

namespace Tolvane.Bots;

/// <summary>The plays one seat has watched this round, in order, with the card given back at each judged trick, and for
/// every seat the cards it has played less those it took in (a trick picked up, a card given back): what turns a hand
/// held now into the hand it was dealt.</summary>
public sealed class PlayHistory(int seats)
{
    private readonly List<(int Seat, int Key)> plays = [];
    private readonly List<int> returns = [];
    private readonly int[] net = new int[seats * CardKey.Count];
    private readonly List<int> trick = [];

    public int Dealer { get; private set; }
    public IReadOnlyList<(int Seat, int Key)> Plays => plays;

    /// <summary>The key of the card given back at each judged trick, in order (-1: none).</summary>
    public IReadOnlyList<int> Returns => returns;

    /// <summary>The seat that laid a card face down, 0 for none.</summary>
    public int Hider { get; private set; }

    /// <summary>The key of the face-down card once turned up.</summary>
    public int? RevealedKey { get; private set; }

    public void Opened(int dealer) => Dealer = dealer;

    public void Hid(int hider) => Hider = hider;

    public void Revealed(CardValue card) => RevealedKey = CardKey.Of(card);

    public void Played(int seat, CardValue card)
    {
        int key = CardKey.Of(card);
        plays.Add((seat, key));
        trick.Add(key);
        net[(seat - 1) * CardKey.Count + key]++;
    }

    public void PickedUp(int picker)
    {
        foreach (int key in trick) net[(picker - 1) * CardKey.Count + key]--;
        trick.Clear();
    }

    public void Judged(CardValue? returned, int? to)
    {
        int key = returned == null ? -1 : CardKey.Of(returned);
        returns.Add(key);
        if (key >= 0 && to is int taker) net[(taker - 1) * CardKey.Count + key]--;
        trick.Clear();
    }

    /// <summary>How many cards of <paramref name="key"/> seat <paramref name="seat"/> held at the deal beyond those it holds now.</summary>
    public int DealtBeyondHeld(int seat, int key) => net[(seat - 1) * CardKey.Count + key];
}
