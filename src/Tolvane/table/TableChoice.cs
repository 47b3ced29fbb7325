using Tolvane.Progress;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The table the menu or the command line chose last, the seat that dealt last and the seeds the rounds deal
/// from: one for a run of the app, handed to the menu and to every table it opens, each of which takes the settings once
/// when it is built.</summary>
public sealed class TableChoice
{
    public TableSettings Settings { get; private set; } = TableSettings.Default;

    public DealerSeat Dealer { get; } = new();

    /// <summary>Whether, and how, the human seat of every table of the run plays itself.</summary>
    public Autoplay Autoplay { get; } = new();

    /// <summary>The bots' level chosen with --bots for this run; it wins over the stored choice and is not stored.</summary>
    public BotLevel? BotsForRun { get; set; }

    /// <summary>The level the bots of a table opened now play at.</summary>
    public BotLevel Bots => BotsForRun ?? BotPrefs.Stored;

    /// <summary>The level the player picked: stored, and from now on over the run's.</summary>
    public void ChooseBots(BotLevel level)
    {
        BotPrefs.Stored = level;
        BotsForRun = null;
    }

    public RoundSeeds Seeds { get; } = new();

    /// <summary>The with-jokers switch of each deck count (index 1 to 4) as last set, kept while the menu is rebuilt.</summary>
    public bool[] JokersChosen { get; } = new bool[5];

    /// <summary>The app's services every table opened from here uses; wired once the app is installed.</summary>
    public TableServices? Services { get; set; }

    /// <summary>Chooses the whole table at once, as the command line does.</summary>
    public void Choose(int decks, bool jokers, GameMode mode, GameType type, int bet) =>
        Settings = TableSettings.Playable(decks, jokers, mode, type, bet);

    /// <summary>A trump-mode button of a deck-option panel: the mode, decks and jokers; the game type stays.</summary>
    public void ChooseDecks(GameMode mode, int decks, bool jokers) => Choose(decks, jokers, mode, Settings.Type, Settings.Bet);

    /// <summary>A game-type button: the type only.</summary>
    public void ChooseType(GameType type) => Settings = Settings with { Type = type };

    public void Stake(int bet) => Settings = Settings with { Bet = bet };

    private ResumedRound? resumed;

    /// <summary>The next table takes up the round a kill stopped: the same table and seeds, its stake paid.</summary>
    public void Resume(ResumedRound round)
    {
        Settings = round.Table.Settings;
        Seeds.StartAt(round.Seed);
        Seeds.Next();
        resumed = round;
    }

    /// <summary>Raised with each table opened, before it is built, for whoever follows every table of the run.</summary>
    public event Action<TableContext>? Opened;

    /// <summary>A table for what is chosen now, taking up the round to resume if there is one; refused while the services are not wired.</summary>
    public TableContext Open()
    {
        var services = Services ?? throw new InvalidOperationException("a table is opened before the app's services are wired");
        var context = new TableContext(Settings, Bots, Dealer, Seeds, services, Autoplay, resumed);
        resumed = null;
        Opened?.Invoke(context);
        return context;
    }
}
