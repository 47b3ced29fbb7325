using Tolvane.Progress;


namespace Tolvane.Bots;

/// <summary>The levels a round's seats play at: every bot seat at <paramref name="Bots"/>, the human seat at
/// <paramref name="Human"/> (null: as the autoplay taps), a searching seat within <paramref name="Budget"/>;
/// <paramref name="Timed"/>, when given, hears how many milliseconds each of the human seat's choices took.</summary>
public sealed record SeatLevels(BotLevel Bots, BotLevel? Human = null, SearchBudget? Budget = null, Action<double>? Timed = null)
{
    /// <summary>Hears, for each choice a Hard seat had to weigh, whether it searched (false: it fell back to the policy's card).</summary>
    public Action<bool>? Searched { get; init; }

    public static readonly SeatLevels Standard = new(BotLevel.Normal);

    /// <summary>Every seat by the policy, the human's too: the default policy of a playout.</summary>
    public static readonly SeatLevels Playout = new(BotLevel.Normal, BotLevel.Normal);

    private static readonly LevelSeat NormalSeat = new(BotLevel.Normal, 1, 1, 0);

    /// <summary>Whether a seat of <paramref name="seats"/> plays the fixed policy itself.</summary>
    private Func<int, bool> PlaysPolicy(int seats) => other => (other == seats ? Human : Bots) == BotLevel.Normal;

    /// <summary>Entry k − 1 plays seat k of <paramref name="seats"/>, its random source seeded from the round's.</summary>
    public LevelSeat?[] Players(int seats, int roundSeed)
    {
        var players = new LevelSeat?[seats];
        for (int seat = 1; seat <= seats; seat++)
        {
            bool timed = seat == seats && Timed != null;
            BotLevel? level = seat == seats ? Human : Bots;
            players[seat - 1] = level switch
            {
                null => null,
                BotLevel.Normal when !timed => NormalSeat,
                BotLevel chosen => new LevelSeat(chosen, seat, seats, LevelSeat.SeedFor(roundSeed, seat), Budget, playsPolicy: PlaysPolicy(seats))
                {
                    Timed = timed ? Timed : null,
                    Searched = Searched,
                },
            };
        }
        return players;
    }
}
