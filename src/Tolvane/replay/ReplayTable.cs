using System.Globalization;
using Tolvane.Cards;
using Tolvane.Rules;
using Tolvane.Scoring;
using Tolvane.Table;

namespace Tolvane.Replay;

/// <summary>A round rebuilt from its record, event by event: each event must follow from the deal and the rules
/// (the right seat, a card it holds, suit followed, the right picker and winner, the settled coins and order).</summary>
public sealed class ReplayTable
{
    private readonly RecordedRound round;
    private int? nextLeader;
    private int lastPlayer;
    private int handsPlayed;
    private readonly List<CardValue> jokersAtReveal = [];

    public ReplayTable(RecordedRound round)
    {
        this.round = round;
        var h = round.Header;
        Seats = h.Int("seats");
        Boot = h.Int("boot");
        CoinsAtStart = h.Int("coins");
        Jokers = h.Fields.TryGetProperty("jokers", out var j) && j.ValueKind == System.Text.Json.JsonValueKind.True;
        if (Seats is not (4 or 6 or 8)) throw new ReplayFault(h.Line, "replay_fault_parse", "seats");
    }

    public int Seats { get; }
    public int Boot { get; }
    public long CoinsAtStart { get; }
    public bool Jokers { get; }
    public Dictionary<int, List<CardValue>> Hands { get; } = [];
    public List<Move> Trick { get; } = [];
    public List<int> Winners { get; } = [];
    public int Hakam { get; private set; }
    public int Hider { get; private set; }
    public CardValue? Hidden { get; private set; }
    public int Applied { get; private set; }
    public RoundResult? Result { get; private set; }

    public int EventCount => round.Events.Count;
    public RecordedEvent? Last => Applied == 0 ? null : round.Events[Applied - 1];

    /// <summary>Applies the next event; a fault names its line.</summary>
    public void Step()
    {
        var e = round.Events[Applied];
        switch (e.Type)
        {
            case "deal": Deal(e); break;
            case "hide": Hide(e); break;
            case "reveal": Reveal(e); break;
            case "play": Play(e); break;
            case "pranko": Pranko(e); break;
            case "trick": Judge(e); break;
            case "out": Out(e); break;
            case "back": Winners.Remove(Seat(e, "seat")); break;
            case "stalemate": break;
            case "result": Settle(e); break;
            default: throw new ReplayFault(e.Line, "replay_fault_parse", e.Type);
        }
        Applied++;
    }

    private void Deal(RecordedEvent e)
    {
        if (!e.Fields.TryGetProperty("hands", out var hands)) throw new ReplayFault(e.Line, "replay_fault_parse", "hands");
        for (int seat = 1; seat <= Seats; seat++)
        {
            if (!hands.TryGetProperty(seat.ToString(CultureInfo.InvariantCulture), out var cards)) throw new ReplayFault(e.Line, "replay_fault_parse", $"hands {seat}");
            Hands[seat] = cards.EnumerateArray().Select(c => Card(e, c.GetString() ?? "")).ToList();
        }
        int leader = Seat(e, "leader");
        if (!Hands[leader].Exists(c => c.Suit == 4 && c.Rank == 14)) throw new ReplayFault(e.Line, "replay_fault_turn", $"{leader}");
        nextLeader = leader;
    }

    private void Hide(RecordedEvent e)
    {
        int seat = Seat(e, "seat");
        if (seat != nextLeader) throw new ReplayFault(e.Line, "replay_fault_turn", $"{seat}");
        Hidden = Take(e, seat, e.Text("card"));
        Hider = seat;
    }

    private void Reveal(RecordedEvent e)
    {
        int seat = Seat(e, "seat");
        int hakam = e.Int("hakam");
        if (seat != Hider || Hidden == null || Hidden.Suit != hakam) throw new ReplayFault(e.Line, "replay_fault_reveal", $"{seat}, {hakam}");
        Hakam = hakam;
        Hands[seat].Add(Hidden);
        Hands[seat].Sort();
        Hidden = null;
        jokersAtReveal.AddRange(Trick.Where(m => m.CV.isJoker()).Select(m => m.CV));
    }

    private void Play(RecordedEvent e)
    {
        int seat = Seat(e, "seat");
        if (handsPlayed > 0 && IsPranko()) throw new ReplayFault(e.Line, "replay_fault_pranko", "");
        int expected = nextLeader ?? NextAfter(lastPlayer);
        if (seat != expected) throw new ReplayFault(e.Line, "replay_fault_turn", $"{seat} ≠ {expected}");
        var card = Card(e, e.Text("card"));
        if (Trick.Count > 0 && !card.isJoker())
        {
            int led = Trick[0].CV.Suit;
            bool holdsLed = led > 0 && Hands[seat].Exists(c => c.Suit == led);
            if (holdsLed && card.Suit != led) throw new ReplayFault(e.Line, "replay_fault_follow", $"{card}");
        }
        Trick.Add(new Move(Take(e, seat, e.Text("card")), seat));
        nextLeader = null;
        lastPlayer = seat;
    }

    private void Pranko(RecordedEvent e)
    {
        int picker = Seat(e, "picker");
        if (!IsPranko() || handsPlayed == 0 || picker != HighestOfLed().playerID || e.Int("prankoSuit") != Trick[^1].CV.Suit)
            throw new ReplayFault(e.Line, "replay_fault_pick", $"{picker}");
        Hands[picker].AddRange(Trick.Select(m => m.CV));
        Hands[picker].Sort();
        EndTrick(picker);
    }

    private void Judge(RecordedEvent e)
    {
        int winner = Seat(e, "winner");
        var live = Winner(ignoring: []);
        var spent = Winner(jokersAtReveal);
        if (winner != live && winner != spent) throw new ReplayFault(e.Line, "replay_fault_winner", $"{winner} ≠ {live}");
        if (winner == spent && winner != live) foreach (var j in jokersAtReveal) j.Ignore();
        if (e.Fields.TryGetProperty("returned", out var r) && r.ValueKind == System.Text.Json.JsonValueKind.String)
        {
            var back = Trick.Find(m => m.CV.ToString() == r.GetString()) ?? throw new ReplayFault(e.Line, "replay_fault_card", r.GetString() ?? "");
            if (e.OptionalInt("to") != winner) throw new ReplayFault(e.Line, "replay_fault_winner", "to");
            Hands[winner].Add(back.CV);
        }
        handsPlayed++;
        EndTrick(winner);
    }

    private void EndTrick(int leader)
    {
        Trick.Clear();
        jokersAtReveal.Clear();
        nextLeader = leader;
    }

    private void Out(RecordedEvent e)
    {
        int seat = Seat(e, "seat");
        bool settling = Winners.Contains(Seats) || Winners.Count >= 2 || round.Events.Skip(Applied).Any(x => x.Type == "stalemate");
        if (Winners.Contains(seat) || (Hands[seat].Count > 0 && !settling)) throw new ReplayFault(e.Line, "replay_fault_out", $"{seat}");
        Winners.Add(seat);
    }

    private void Settle(RecordedEvent e)
    {
        var order = e.Array("order").EnumerateArray().Select(v => v.GetInt32()).ToList();
        long coins = e.Fields.TryGetProperty("coins", out var c) && c.TryGetInt64(out long n) ? n : throw new ReplayFault(e.Line, "replay_fault_parse", "coins");
        var payout = new PayoutTable(Boot, Seats);
        long expected = CoinsAtStart + payout.CreditAt(Winners.IndexOf(Seats));
        if (!order.SequenceEqual(Winners)) throw new ReplayFault(e.Line, "replay_fault_result", string.Join(" ", Winners));
        if (coins != expected) throw new ReplayFault(e.Line, "replay_fault_result", expected.ToString(CultureInfo.InvariantCulture));
        Result = new RoundResult(Winners.ToArray(), payout.Amounts, Seats, expected);
    }

    private bool IsPranko() => Trick.Count > 0 && Trick.Exists(m => m.CV.Suit != Trick[0].CV.Suit);

    private int NextAfter(int seat)
    {
        int next = seat % Seats + 1;
        for (int tries = 0; tries < Seats && Winners.Contains(next); tries++) next = next % Seats + 1;
        return Winners.Contains(next) ? seat : next;
    }

    private Move HighestOfLed()
    {
        var best = Trick[0];
        foreach (var m in Trick.Skip(1))
            if (m.CV.Suit == Trick[0].CV.Suit && m.CV.Rank >= best.CV.Rank) best = m;
        return best;
    }

    /// <summary>The winner of the trick judged normally, with some jokers counted as spent.</summary>
    private int Winner(List<CardValue> ignoring)
    {
        bool Joker(Move m) => Jokers && m.CV.isJoker() && !ignoring.Any(j => ReferenceEquals(j, m.CV));
        var joker = Trick.FindLast(Joker);
        if (joker != null) return joker.playerID;
        Move? trump = null;
        if (Hakam != 0)
            foreach (var m in Trick)
                if (m.CV.Suit == Hakam && (trump == null || m.CV.Rank >= trump.CV.Rank)) trump = m;
        return (trump ?? HighestOfLed()).playerID;
    }

    private CardValue Take(RecordedEvent e, int seat, string text)
    {
        var hand = Hands[seat];
        int at = hand.FindIndex(c => c.ToString() == text);
        if (at < 0) throw new ReplayFault(e.Line, "replay_fault_card", $"{text} / {seat}");
        var card = hand[at];
        hand.RemoveAt(at);
        return card;
    }

    private int Seat(RecordedEvent e, string field)
    {
        int seat = e.Int(field);
        if (seat < 1 || seat > Seats) throw new ReplayFault(e.Line, "replay_fault_parse", field);
        if (Hands.Count == 0 && e.Type != "deal") throw new ReplayFault(e.Line, "replay_fault_order", e.Type);
        return seat;
    }

    private static CardValue Card(RecordedEvent e, string text)
    {
        if (text.Length >= 2 && "XJCDHS".IndexOf(text[0]) is int s and >= 0 && int.TryParse(text[1..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int rank))
            return new CardValue(s - 1, rank);
        throw new ReplayFault(e.Line, "replay_fault_parse", text);
    }
}
