using System.Globalization;
using System.Text.Json;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Rules;
using Tolvane.Scoring;
using Tolvane.Table;

namespace Tolvane.Replay;

/// <summary>A recorded round played again on the round object: the deal from the record, each seat's hidden card,
/// played card and card given back as recorded, and everything else as the round object decides it. Each event it
/// reports must be the record's next line; the first that is not, or a card the round refuses, is a fault at its line.</summary>
public sealed class ReplayRound : IRoundListener, ISeatChooser, IRoundPresenter
{
    private readonly RecordedRound round;
    private readonly Action<RoundModel>? matched;
    private readonly Action<RoundModel>? deciding;
    private readonly RoundRecorder expected;
    private string? written;
    private RoundModel model = null!;
    private RoundHeader header;
    private RoundResult? result;
    private int next;

    /// <summary>The line whose card the round is playing or hiding.</summary>
    private RecordedEvent? choice;

    /// <param name="matched">told the round's state after each line of the record it has matched</param>
    /// <param name="deciding">told the round's state just before each choice the record gives a seat: the card it
    /// hides, the card it plays</param>
    public ReplayRound(RecordedRound round, Action<RoundModel>? matched = null, Action<RoundModel>? deciding = null)
    {
        this.round = round;
        this.matched = matched;
        this.deciding = deciding;
        expected = new RoundRecorder(line => written = line);
    }

    /// <summary>Plays the round through; its result, or a <see cref="ReplayFault"/> at the first line at fault. The
    /// record's last round may stop before its end (the game was closed in mid-round): its result is then null.</summary>
    public RoundResult? Run()
    {
        try { return PlayThrough(); }
        catch (ReplayFault fault) when (fault.ReasonKey == ShortKey && round.Last) { return null; }
    }

    private const string ShortKey = "replay_fault_short";

    private RoundResult PlayThrough()
    {
        header = ReadHeader(round.Header);
        var rules = new RoundRules(header.Seats, header.Jokers, header.Mode == GameMode.Hide);
        var deal = Expect("deal");
        next++;
        model = RoundModel.FromDeal(rules, ReadDeal(deal, header), header.Dealer, this);
        if (deal.Int("leader") != model.currentTurn) throw Fault(deal, "replay_fault_turn", Say(model.currentTurn));
        Matched();
        new RoundDriver(model, [.. Enumerable.Repeat<ISeatChooser>(this, header.Seats)], this).PlayToEnd();
        return result!;
    }

    // ---------- the seats' cards, as recorded ----------

    CardValue? ISeatChooser.CardToHide(RoundModel played)
    {
        if (Peek()?.Type != "hide") return null;
        var e = choice = Expect("hide");
        if (e.Int("seat") != played.hideCardPlayer) throw Fault(e, "replay_fault_turn", Say(played.hideCardPlayer));
        var card = Held(e, played.hideCardPlayer);
        deciding?.Invoke(played);
        return card;
    }

    CardValue? ISeatChooser.CardToPlay(RoundModel played)
    {
        var e = choice = Expect("play");
        int seat = e.Int("seat");
        if (seat != played.currentTurn) throw Fault(e, "replay_fault_turn", Say(played.currentTurn));
        var card = Held(e, seat);
        deciding?.Invoke(played);
        return card;
    }

    void IRoundPresenter.Refused(int seat, CardValue card, RefusalReason? reason) => throw Fault(choice!,
        reason switch { null or RefusalReason.NotHeld => "replay_fault_card", RefusalReason.FollowSuit => "replay_fault_follow", _ => "replay_fault_rule" },
        choice!.Text("card"));

    void IRoundPresenter.Settle(RoundModel played) => result ??= played.Result(header.Boot, header.Coins);

    void IRoundPresenter.Ended(RoundModel played)
    {
        Report(() => expected.WriteResult(result!), "replay_fault_result");
        if (next < round.Events.Count) throw Fault(round.Events[next], "replay_fault_event", "end");
    }

    /// <summary>The place in the trick of the card the record gives back; a card the trick does not hold stands for the
    /// first, which the record's line will then not match.</summary>
    int IRoundPresenter.GivenBack(RoundModel played)
    {
        if (Peek() is { Type: "trick" } e && e.Fields.TryGetProperty("returned", out var back) && back.ValueKind == JsonValueKind.String)
        {
            var trick = model.currentTrick;
            for (int i = 0; i < trick.Count; i++)
                if (trick[i].CV.ToString() == back.GetString()) return i;
        }
        return 0;
    }

    /// <summary>The card of the line's "card" field in the seat's hand.</summary>
    private CardValue Held(RecordedEvent e, int seat) => Held(model, e, seat);

    /// <summary>The card of <paramref name="seat"/>'s hand in <paramref name="round"/> that the line names.</summary>
    public static CardValue Held(RoundModel round, RecordedEvent e, int seat)
    {
        string text = e.Text("card");
        var (suit, rank) = ParseCard(e, text);
        return round.HandOf(seat).Find(suit, rank) ?? throw Fault(e, "replay_fault_card", $"{text} / {seat}");
    }

    // ---------- the record's lines ----------

    private RecordedEvent? Peek() => next < round.Events.Count ? round.Events[next] : null;

    /// <summary>The next line, which must be of <paramref name="type"/>; the event the round then reports takes it.</summary>
    private RecordedEvent Expect(string type)
    {
        var e = Peek() ?? throw Short();
        return e.Type == type ? e : throw Fault(e, Mismatch(type, e.Type), type);
    }

    /// <summary>Why a line of <paramref name="recorded"/> type is at fault where the round does <paramref name="done"/>.</summary>
    private static string Mismatch(string done, string recorded) => (done, recorded) switch
    {
        (_, "out") => "replay_fault_out",
        ("pranko", "play") => "replay_fault_pranko",
        _ => "replay_fault_event",
    };

    /// <summary>An event the round reports: it must be the record's next line, field for field.</summary>
    private void Report(Action write, string reason)
    {
        write();
        var e = Peek() ?? throw Short();
        using var mine = JsonDocument.Parse(written!);
        if (!JsonElement.DeepEquals(mine.RootElement, e.Fields))
        {
            string type = mine.RootElement.GetProperty("type").GetString()!;
            throw Fault(e, e.Type == type ? reason : Mismatch(type, e.Type), Describe(mine.RootElement));
        }
        next++;
        Matched();
    }

    private void Matched() => matched?.Invoke(model);

    private ReplayFault Short() => new(round.Events.Count > 0 ? round.Events[^1].Line : round.Header.Line, ShortKey, "");

    private static ReplayFault Fault(RecordedEvent e, string reason, string detail) => new(e.Line, reason, detail);

    private static string Say(int seat) => seat.ToString(CultureInfo.InvariantCulture);

    /// <summary>What the round does instead, as its line would say it, without the type.</summary>
    private static string Describe(JsonElement line) =>
        string.Join(", ", line.EnumerateObject().Where(p => p.Name != "type").Select(p => $"{p.Name} {p.Value.GetRawText().Trim('"')}"));

    // ---------- IRoundListener: every event the round reports is checked against the record ----------

    void IRoundListener.Hidden(int seat, CardValue card) => Report(() => expected.Hidden(seat, card), "replay_fault_card");
    void IRoundListener.Played(int seat, CardValue card) => Report(() => expected.Played(seat, card), "replay_fault_card");
    void IRoundListener.Pranko(int picker, int prankoSuit) => Report(() => expected.Pranko(picker, prankoSuit), "replay_fault_pick");
    void IRoundListener.TrickJudged(int winner, CardValue? returned, int? to) => Report(() => expected.TrickJudged(winner, returned, to), "replay_fault_winner");
    void IRoundListener.Out(int seat) => Report(() => expected.Out(seat), "replay_fault_out");
    void IRoundListener.Back(int seat) => Report(() => expected.Back(seat), "replay_fault_out");
    void IRoundListener.Revealed(int seat, int hakam) => Report(() => expected.Revealed(seat, hakam), "replay_fault_reveal");
    void IRoundListener.Stalemate() => Report(() => expected.Stalemate(), "replay_fault_event");

    // ---------- the round's first lines ----------

    /// <summary>The table the round line describes; a field missing, of the wrong kind or out of range is a fault.</summary>
    public static RoundHeader ReadHeader(RecordedEvent h)
    {
        int decks = h.Int("decks");
        if (decks is < 1 or > 4) throw h.Fault("decks");
        int seats = h.Int("seats");
        if (seats != TheDeal.SeatsFor(decks)) throw h.Fault("seats");
        var mode = Choice<GameMode>(h, "mode");
        var type = Choice<GameType>(h, "gameType");
        int dealer = h.Int("dealer");
        if (dealer < 1 || dealer > seats) throw h.Fault("dealer");
        int boot = h.Int("boot");
        if (boot < 0) throw h.Fault("boot");
        return new RoundHeader(h.OptionalInt("seed"), decks, h.Bool("jokers"), mode, type, seats, dealer, boot, h.Long("coins"));
    }

    /// <summary>Each seat's cards in the order dealt; every card from the table's deck, each seat holding its share.</summary>
    private static List<IReadOnlyList<CardValue>> ReadDeal(RecordedEvent deal, RoundHeader header)
    {
        var hands = deal.Object("hands");
        var deck = Deck.Build(header.Decks, header.Jokers).GroupBy(card => card.ToString()).ToDictionary(g => g.Key, g => g.Count());
        var bySeat = new List<IReadOnlyList<CardValue>>();
        for (int seat = 1; seat <= header.Seats; seat++)
        {
            string name = seat.ToString(CultureInfo.InvariantCulture);
            if (!hands.TryGetProperty(name, out var cards) || cards.ValueKind != JsonValueKind.Array) throw deal.Fault("hands " + name);
            var hand = new List<CardValue>();
            foreach (var card in cards.EnumerateArray())
            {
                string text = card.ValueKind == JsonValueKind.String ? card.GetString()! : card.GetRawText();
                var (suit, rank) = ParseCard(deal, text);
                if (deck.GetValueOrDefault(text) == 0) throw new ReplayFault(deal.Line, "replay_fault_deal", text);
                deck[text]--;
                hand.Add(new CardValue(suit, rank));
            }
            if (hand.Count != TheDeal.ShareOf(header.Type, seat == header.Seats)) throw new ReplayFault(deal.Line, "replay_fault_deal", "hands " + name);
            bySeat.Add(hand);
        }
        return bySeat;
    }

    /// <summary>A card as records write it: suit letter and rank, for example H12, J0, X-1.</summary>
    private static (int Suit, int Rank) ParseCard(RecordedEvent e, string text)
    {
        if (text.Length >= 2 && "XJCDHS".IndexOf(text[0]) is int s and >= 0
            && int.TryParse(text.AsSpan(1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int rank)
            && new CardValue(s - 1, rank).ToString() == text)
            return (s - 1, rank);
        throw new ReplayFault(e.Line, "replay_fault_parse", text);
    }

    private static T Choice<T>(RecordedEvent h, string field) where T : struct, Enum =>
        Enum.TryParse<T>(h.Text(field), ignoreCase: false, out var value) && Enum.IsDefined(value) && value.ToString() == h.Text(field)
            ? value : throw h.Fault(field);
}
