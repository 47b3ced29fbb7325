using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Replay;
using Tolvane.Round;

namespace Tolvane.Review;

/// <summary>Reviews the human seat's choices in a recorded round: the round is played again from its record, the seat's
/// memory is told only what the table showed it, and each card it hid or played is rated at that moment
/// (<see cref="ChoiceRater"/>). Seeded from the record alone, so a record always gets the same review.
/// <paramref name="botsPlayPolicy"/>: the other seats played the fixed policy (Normal bots), which the player knew, so
/// their cards tell what they lack as they tell a Hard seat at the table.</summary>
public sealed class RoundReview(bool botsPlayPolicy, SearchBudget budget)
{
    /// <summary>The playouts a choice is rated on: more than Hard spends at the table, so a rating's noise stays small.</summary>
    public static readonly SearchBudget Budget = new(Playouts: 1440, MinDeals: 32, CapMilliseconds: double.PositiveInfinity);

    public RoundReview(bool botsPlayPolicy) : this(botsPlayPolicy, Budget) { }

    /// <summary>The review of <paramref name="round"/>; <paramref name="progress"/> hears the choices rated so far of
    /// all. A record the rules do not bear out is a <see cref="ReplayFault"/>.</summary>
    public ReviewedRound Review(RecordedRound round, Action<int, int>? progress = null, CancellationToken cancel = default)
    {
        var header = ReplayRound.ReadHeader(round.Header);
        int human = header.Seats;
        int total = round.Events.Count(e => e.Type is "hide" or "play" && e.Int("seat") == human);
        var rater = new ChoiceRater(header.Decks, header.Boot, budget);
        var memory = new TableMemory(human, header.Seats, other => botsPlayPolicy && other != human);
        var plays = new List<ReviewedPlay>();
        int matched = -1, trick = 1;
        void Matched(RoundModel model)
        {
            var e = round.Events[++matched];
            switch (e.Type)
            {
                case "deal": memory.Opened(header.Dealer); break;
                case "hide": memory.Hidden(e.Int("seat"), model.HiddenCard!); break;
                case "reveal": memory.Revealed(e.Int("seat"), model.HiddenCard!); break;
                case "play": memory.Played(e.Int("seat"), model.currentTrick[^1].CV); break;
                case "pranko": memory.PickedUp(e.Int("picker")); trick++; break;
                case "trick": memory.Judged(e.Int("winner"), model.GivenBack, e.OptionalInt("to")); trick++; break;
            }
        }
        void Deciding(RoundModel model)
        {
            int at = matched + 1;
            var e = round.Events[at];
            if (e.Int("seat") != human) return;
            cancel.ThrowIfCancellationRequested();
            bool hide = e.Type == "hide";
            var chosen = model.HandOf(human).Held.First(card => card.ToString() == e.Text("card"));
            int seed = SeedFor(header.Seed, at);
            var rating = hide ? rater.RateHide(model, human, memory, chosen, seed) : rater.RatePlay(model, human, memory, chosen, seed);
            plays.Add(new ReviewedPlay(at, trick, hide ? ChoiceKind.Hide : ChoiceKind.Play, chosen, rating.Suggested, rating.Cost, rating.Mark,
                rating.Reason, rating.HadChoice));
            progress?.Invoke(plays.Count, total);
        }
        new ReplayRound(round, Matched, Deciding).Run();
        return new ReviewedRound(header.Boot, plays);
    }

    /// <summary>A choice's search seed, from the round's seed and the choice's place in the record.</summary>
    private static int SeedFor(int? roundSeed, int eventIndex) => unchecked((roundSeed ?? 0) * 7919 + eventIndex * 104729 + 1);
}

/// <summary>A round's review: every choice of the player's, rated.</summary>
public sealed record ReviewedRound(int Boot, IReadOnlyList<ReviewedPlay> Plays)
{
    /// <summary>The choices that had more than one card to choose from and were rated.</summary>
    public IEnumerable<ReviewedPlay> Weighed => Plays.Where(play => play.HadChoice && play.Mark != PlayMark.Unrated);

    /// <summary>What the player's choices cost on average against Hard's, in coins; 0 without a choice weighed.</summary>
    public double AverageCost => Weighed.Select(play => play.Cost).DefaultIfEmpty(0).Average();

    public int Count(PlayMark mark) => Plays.Count(play => play.Mark == mark);
}
