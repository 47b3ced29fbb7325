/*
 * Turns the events of a round into compact JSON objects, each handed as one string to a write
 * callback. A recorder built with the public constructor subscribes itself, writes the header just
 * before the deal and holds the result back until the round ends. One made by Told subscribes to
 * nothing, so its caller supplies the header, deal, moves and result in order. Both ways share the
 * same public event methods, and all output goes through Line, which puts the type first.
 */
using System.Text.Json;
using System.Text;
using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Scoring;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>Writes a round as JSON lines, one object per event, in play order: following a table's
/// <see cref="RoundEvents"/>, or told by a round played without views.</summary>
public sealed class RoundRecorder : IRoundListener, IDisposable
{
    private readonly Action<string> write;
    /// <summary>
    /// True only for a recorder that subscribed itself; decides whether Dispose has handlers to
    /// remove.
    /// </summary>
    private readonly bool following;
    /// <summary>
    /// Read when the deal arrives, so a new seed must be set before then; otherwise the header
    /// repeats the previous one, or null if none was given.
    /// </summary>
    private int? seed;
    private IReadOnlyList<string>? names;
    /// <summary>
    /// Holds the result between settlement and the round's end; null when there is nothing to
    /// write.
    /// </summary>
    private RoundResult? settled;

    private RoundRecorder(Action<string> write)
    {
        this.write = write;
    }

    /// <summary>A recorder told each event by its caller.</summary>
    public static RoundRecorder Told(Action<string> write) => new(write);

    public RoundRecorder(Action<string> write, int? seed)
    {
        this.write = write;
        this.seed = seed;
        following = true;
        RoundEvents.Seated += OnSeated;
        RoundEvents.Dealt += OnDealt;
        RoundEvents.Hidden += Hidden;
        RoundEvents.Revealed += Revealed;
        RoundEvents.Played += Played;
        RoundEvents.Pranko += Pranko;
        RoundEvents.TrickJudged += TrickJudged;
        RoundEvents.Out += Out;
        RoundEvents.Back += Back;
        RoundEvents.Stalemate += Stalemate;
        ScoreBoard.Settled += OnSettled;
        RoundEvents.Ended += OnEnded;
    }

    /// <summary>The seed of the round about to be played, written in its first line.</summary>
    public void UseSeed(int roundSeed) => seed = roundSeed;

    /// <summary>
    /// Removes the same handlers the public constructor added; until then the event source keeps
    /// this recorder reachable and goes on calling it.
    /// </summary>
    public void Dispose()
    {
        if (!following) return;
        RoundEvents.Seated -= OnSeated;
        RoundEvents.Dealt -= OnDealt;
        RoundEvents.Hidden -= Hidden;
        RoundEvents.Revealed -= Revealed;
        RoundEvents.Played -= Played;
        RoundEvents.Pranko -= Pranko;
        RoundEvents.TrickJudged -= TrickJudged;
        RoundEvents.Out -= Out;
        RoundEvents.Back -= Back;
        RoundEvents.Stalemate -= Stalemate;
        ScoreBoard.Settled -= OnSettled;
        RoundEvents.Ended -= OnEnded;
    }

    private void OnSeated(IReadOnlyList<string> seatNames) => names = seatNames;

    /// <summary>
    /// Writes two lines, header before deal. The coins are read here, so the header shows the
    /// balance at the deal, ahead of any payout.
    /// </summary>
    private void OnDealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader)
    {
        var table = TableSettings.Chosen();
        Header(new RoundHeader(seed, table.Decks, table.Jokers, table.Mode, table.Type, table.Seats, Dealer.dealerPlyayerId, table.Bet,
            UserPrefs.Coins, names));
        Dealt(hands, leader);
    }

    /// <summary>
    /// An unknown seed is written as an explicit null, whereas missing names leave out the whole
    /// property.
    /// </summary>
    public void Header(RoundHeader round) => Line("round", w =>
    {
        if (round.Seed is int s) w.WriteNumber("seed", s); else w.WriteNull("seed");
        w.WriteNumber("decks", round.Decks);
        w.WriteBoolean("jokers", round.Jokers);
        w.WriteString("mode", round.Mode.ToString());
        w.WriteString("gameType", round.Type.ToString());
        w.WriteNumber("seats", round.Seats);
        w.WriteNumber("dealer", round.Dealer);
        w.WriteNumber("boot", round.Boot);
        w.WriteNumber("coins", round.Coins);
        if (round.Names is { } seatNames)
        {
            w.WriteStartArray("names");
            foreach (string name in seatNames) w.WriteStringValue(name);
            w.WriteEndArray();
        }
    });

    public void Dealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader) => Line("deal", w =>
    {
        w.WriteStartObject("hands");
        // Sorted by seat number, since a dictionary promises no order; the sort is numeric, so
        // seat 2 comes before seat 10.
        foreach (var (seat, cards) in hands.OrderBy(h => h.Key))
        {
            w.WriteStartArray(seat.ToString(System.Globalization.CultureInfo.InvariantCulture));
            foreach (var card in cards) w.WriteStringValue(card.ToString());
            w.WriteEndArray();
        }
        w.WriteEndObject();
        w.WriteNumber("leader", leader);
    });

    public void Hidden(int seat, CardValue card) => Line("hide", w => { w.WriteNumber("seat", seat); w.WriteString("card", card.ToString()); });
    public void Revealed(int seat, int hakam) => Line("reveal", w => { w.WriteNumber("seat", seat); w.WriteNumber("hakam", hakam); });
    public void Played(int seat, CardValue card) => Line("play", w => { w.WriteNumber("seat", seat); w.WriteString("card", card.ToString()); });
    public void Pranko(int picker, int suit) => Line("pranko", w => { w.WriteNumber("picker", picker); w.WriteNumber("prankoSuit", suit); });
    public void Out(int seat) => Line("out", w => w.WriteNumber("seat", seat));
    public void Back(int seat) => Line("back", w => w.WriteNumber("seat", seat));
    public void Stalemate() => Line("stalemate", _ => { });

    /// <summary>
    /// Both "returned" and "to" appear in every trick line, as null when no card went back.
    /// </summary>
    public void TrickJudged(int winner, CardValue? returned, int? to) => Line("trick", w =>
    {
        w.WriteNumber("winner", winner);
        if (returned != null) w.WriteString("returned", returned.ToString()); else w.WriteNull("returned");
        if (to is int seat) w.WriteNumber("to", seat); else w.WriteNull("to");
    });

    /// <summary>The result is settled as soon as the human goes out, but written when the round ends, as its last line.</summary>
    private void OnSettled(RoundResult result) => settled = result;

    /// <summary>
    /// Clearing the result after writing keeps a later round that ends without a settlement from
    /// repeating it.
    /// </summary>
    private void OnEnded()
    {
        if (settled is RoundResult result) WriteResult(result);
        settled = null;
    }

    public void WriteResult(RoundResult result) => Line("result", w =>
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

    /// <summary>
    /// Builds one complete object in memory before passing it on; for example, Out(3) gives
    /// {"type":"out","seat":3}. No line break is added, so separating lines is up to the callback.
    /// </summary>
    private void Line(string type, Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its pending bytes into the buffer;
        // reading the buffer before that could give incomplete text.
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
