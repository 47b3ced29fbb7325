using System.Text.Json;
using System.Text;
using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Scoring;

namespace Tolvane.Table;

/// <summary>Writes a round as JSON lines, one object per event, in play order.</summary>
public sealed class RoundRecorder : IDisposable
{
    private readonly Action<string> write;
    private int? seed;
    private RoundResult? settled;

    public RoundRecorder(Action<string> write, int? seed)
    {
        this.write = write;
        this.seed = seed;
        RoundEvents.Dealt += OnDealt;
        RoundEvents.Hidden += OnHidden;
        RoundEvents.Revealed += OnRevealed;
        RoundEvents.Played += OnPlayed;
        RoundEvents.Pranko += OnPranko;
        RoundEvents.TrickJudged += OnTrick;
        RoundEvents.Out += OnOut;
        RoundEvents.Back += OnBack;
        RoundEvents.Stalemate += OnStalemate;
        ScoreBoard.Settled += OnSettled;
        RoundEvents.Ended += OnEnded;
    }

    /// <summary>The seed of the round about to be played, written in its first line.</summary>
    public void UseSeed(int roundSeed) => seed = roundSeed;

    public void Dispose()
    {
        RoundEvents.Dealt -= OnDealt;
        RoundEvents.Hidden -= OnHidden;
        RoundEvents.Revealed -= OnRevealed;
        RoundEvents.Played -= OnPlayed;
        RoundEvents.Pranko -= OnPranko;
        RoundEvents.TrickJudged -= OnTrick;
        RoundEvents.Out -= OnOut;
        RoundEvents.Back -= OnBack;
        RoundEvents.Stalemate -= OnStalemate;
        ScoreBoard.Settled -= OnSettled;
        RoundEvents.Ended -= OnEnded;
    }

    private void OnDealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader)
    {
        Line("round", w =>
        {
            if (seed is int s) w.WriteNumber("seed", s); else w.WriteNull("seed");
            w.WriteNumber("decks", Dealer.deckCount);
            w.WriteBoolean("jokers", Dealer.hasJoker);
            w.WriteString("mode", BoardManager.gameMode.ToString());
            w.WriteString("gameType", BoardManager.gameType.ToString());
            w.WriteNumber("seats", Dealer.noOfPlayer);
            w.WriteNumber("dealer", Dealer.dealerPlyayerId);
            w.WriteNumber("boot", BoardManager.betAmount);
            w.WriteNumber("coins", UserPrefs.Coins);
        });
        Line("deal", w =>
        {
            w.WriteStartObject("hands");
            foreach (var (seat, cards) in hands.OrderBy(h => h.Key))
            {
                w.WriteStartArray(seat.ToString(System.Globalization.CultureInfo.InvariantCulture));
                foreach (var card in cards) w.WriteStringValue(card.ToString());
                w.WriteEndArray();
            }
            w.WriteEndObject();
            w.WriteNumber("leader", leader);
        });
    }

    private void OnHidden(int seat, CardValue card) => Line("hide", w => { w.WriteNumber("seat", seat); w.WriteString("card", card.ToString()); });
    private void OnRevealed(int seat, int hakam) => Line("reveal", w => { w.WriteNumber("seat", seat); w.WriteNumber("hakam", hakam); });
    private void OnPlayed(int seat, CardValue card) => Line("play", w => { w.WriteNumber("seat", seat); w.WriteString("card", card.ToString()); });
    private void OnPranko(int picker, int suit) => Line("pranko", w => { w.WriteNumber("picker", picker); w.WriteNumber("prankoSuit", suit); });
    private void OnOut(int seat) => Line("out", w => w.WriteNumber("seat", seat));
    private void OnBack(int seat) => Line("back", w => w.WriteNumber("seat", seat));
    private void OnStalemate() => Line("stalemate", _ => { });

    private void OnTrick(int winner, CardValue? returned, int? to) => Line("trick", w =>
    {
        w.WriteNumber("winner", winner);
        if (returned != null) w.WriteString("returned", returned.ToString()); else w.WriteNull("returned");
        if (to is int seat) w.WriteNumber("to", seat); else w.WriteNull("to");
    });

    /// <summary>The result is settled as soon as the human goes out, but written when the round ends, as its last line.</summary>
    private void OnSettled(RoundResult result) => settled = result;

    private void OnEnded()
    {
        if (settled is RoundResult result) WriteResult(result);
        settled = null;
    }

    private void WriteResult(RoundResult result) => Line("result", w =>
    {
        w.WriteStartArray("order");
        foreach (int seat in result.Order) w.WriteNumberValue(seat);
        w.WriteEndArray();
        w.WriteStartArray("amounts");
        foreach (int amount in result.Amounts) w.WriteNumberValue(amount);
        w.WriteEndArray();
        w.WriteNumber("human", result.Human);
        w.WriteNumber("coins", result.Coins);
    });

    private void Line(string type, Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("type", type);
            body(w);
            w.WriteEndObject();
        }
        write(Encoding.UTF8.GetString(buffer.ToArray()));
    }
}
