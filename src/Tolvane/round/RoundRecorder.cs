/*
 * Turns each event of a round into one JSON object and hands its text to the write delegate. The
 * public methods give Line a type name and a callback that adds the event's own fields; Line wraps
 * them in an object with "type" first. One buffer and one writer serve every line, so calls must
 * not overlap, and lines come out in the order of the calls.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Tolvane.Cards;
using Tolvane.Scoring;

namespace Tolvane.Round;

/// <summary>The record's format: a round as JSON lines, one object per event, in play order, each written as it is told.</summary>
public sealed class RoundRecorder(Action<string> write) : IRoundListener
{
    public void Header(RoundHeader round) => Line("round", w =>
    {
        // An unseeded round still gets the key, as null, whereas "names" is left out altogether
        // when there are none.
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
        // A dictionary promises no order, so sorting by seat keeps the text the same for the same
        // deal.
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
    /// <summary>
    /// Out(3) gives {"type":"out","seat":3}.
    /// </summary>
    public void Out(int seat) => Line("out", w => w.WriteNumber("seat", seat));
    public void Back(int seat) => Line("back", w => w.WriteNumber("seat", seat));
    public void Stalemate() => Line("stalemate", _ => { });

    public void TrickJudged(int winner, CardValue? returned, int? to) => Line("trick", w =>
    {
        w.WriteNumber("winner", winner);
        if (returned != null) w.WriteString("returned", returned.ToString()); else w.WriteNull("returned");
        if (to is int seat) w.WriteNumber("to", seat); else w.WriteNull("to");
    });

    /// <summary>
    /// Order and amounts keep the sequence the result holds; nothing is sorted or paired here.
    /// </summary>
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

    /// <summary>One buffer and one writer for every line, reset before each.</summary>
    private readonly ArrayBufferWriter<byte> buffer = new(256);
    /// <summary>
    /// Made by the first Line, since a field initializer cannot refer to the instance's buffer.
    /// </summary>
    private Utf8JsonWriter? writer;

    private void Line(string type, Action<Utf8JsonWriter> body)
    {
        buffer.ResetWrittenCount();
        // Once its root object is closed, the writer rejects another until reset; resetting also
        // drops whatever a failed callback left behind.
        if (writer == null) writer = new Utf8JsonWriter(buffer);
        else writer.Reset(buffer);
        writer.WriteStartObject();
        writer.WriteString("type", type);
        body(writer);
        writer.WriteEndObject();
        // The writer holds bytes back until flushed, so the buffer would be incomplete without
        // this.
        writer.Flush();
        // The string is a copy, unaffected by the buffer's reuse, and carries no line break.
        write(Encoding.UTF8.GetString(buffer.WrittenSpan));
    }
}
