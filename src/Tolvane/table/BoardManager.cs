using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Services;
using Tolvane.Ui;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The state of the table during a round: seats, turn, trick, trump, winners; and the round's routines.</summary>
public sealed partial class BoardManager : Component
{
    public static GameMode gameMode = GameMode.Katte;
    public static GameType gameType = GameType.Classic;
    public static int betAmount;

    public Node? overlay;
    public Label? betCoins;
    public Node? rateUsPopup;

    public List<Seat> Players = [];

    /// <summary>The parts of the table, handed over by the screen that builds it; the trick slots come with the seats.</summary>
    public Dealer dealer = null!;
    public AnimationManager motion = null!;
    public BotHelper bots = null!;
    public ScoreBoard? scoreBoard;
    public HakamManager? hakam;
    public TrickHelper? trick;

    /// <summary>What each seat has seen, for the searching seats and the hint.</summary>
    public RoundFollower? follower;

    /// <summary>Set on a table started again on a round a kill stopped.</summary>
    public ResumedRound? resumed;

    /// <summary>The screen's services the table's parts use.</summary>
    public SoundManager? sound;
    public AdManager? adverts;
    public UserDP? avatars;
    public MediaSelector? media;

    public readonly TableSettings settings;

    public BoardManager(TableSettings settings)
    {
        this.settings = settings;
        Model = NewModel();
    }

    /// <summary>The round at this table: every rule is its; the seats animate what it decides.</summary>
    public RoundModel Model { get; private set; }

    /// <summary>The round's own random source, seeded for each deal: the shuffle, the hidden cards and the cards given
    /// back draw from it, and nothing else does.</summary>
    public GameRandom RoundRandom => roundRandom ??= NewRandom();

    /// <summary>The seed the round is dealt from.</summary>
    public int RoundSeed { get; private set; }

    private GameRandom? roundRandom;

    public void NewRound()
    {
        Model = NewModel();
        roundRandom = NewRandom();
        (driver, autoplay, scored) = (null, null, false);
    }

    private GameRandom NewRandom() => new(RoundSeed = RoundSeeds.Next());

    private RoundModel NewModel() => new(new RoundRules(settings.Seats, settings.Jokers, settings.Mode == GameMode.Hide),
        Deck.Build(settings.Decks, settings.Jokers).Count, new RoundEventsListener());

    public int Hakam { get => Model.Hakam; set => Model.Hakam = value; }
    public int currentTurn { get => Model.currentTurn; set => Model.currentTurn = value; }
    public int hideCardPlayer { get => Model.hideCardPlayer; set => Model.hideCardPlayer = value; }
    public int handsPlayed { get => Model.handsPlayed; set => Model.handsPlayed = value; }
    public int prankoSuit { get => Model.prankoSuit; set => Model.prankoSuit = value; }
    public IReadOnlyList<Move> currentTrick { get => Model.currentTrick; set => Model.SetTrick(value); }
    public IReadOnlyList<int> winPlayer { get => Model.winPlayer; set => Model.SetOut(value); }
    public bool gameOver { get => Model.gameOver; set => Model.gameOver = value; }

    /// <summary>True when the round was stopped because its position kept coming back.</summary>
    public bool stalemate => Model.stalemate;

    public int N => settings.Seats;

    protected override void Start() => adverts?.ShowBannerAd();

    public IReadOnlyList<int> getWinPlayer() => winPlayer;

    public Seat SeatAt(int seat) => Players[seat - 1];

    [ResetsClassState]
    internal static void ResetSettings()
    {
        gameMode = GameMode.Katte;
        gameType = GameType.Classic;
        betAmount = 0;
    }
}
