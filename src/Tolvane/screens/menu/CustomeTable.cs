using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The private-table popup: the player sets the stake with a slider and picks the game type.</summary>
public sealed class CustomeTable : Component
{
    public const int StartingStake = 1000;

    /// <summary>The boots a private table takes: from the smallest the menu ever picks up to the balance, in round steps.</summary>
    public const int LowestBoot = 100;
    public const int BootStep = 100;

    public Toggle classMode = null!;
    public Toggle ChallengeMode = null!;
    public Toggle proMode = null!;
    public Slider betCoinSlider = null!;
    public Label coinsText = null!;
    public Node PrivatetablePopup = null!;

    /// <summary>The menu that opens the table.</summary>
    public MenuBehavior menu = null!;

    /// <summary>The chosen stake.</summary>
    public int coins;

    protected override void Start()
    {
        betCoinSlider.Min = LowestBoot;
        betCoinSlider.Step = BootStep;
        betCoinSlider.Max = UserPrefs.Coins;
        betCoinSlider.Value = Math.Min(StartingStake, betCoinSlider.Top);
        OnSliderChange();
    }

    public void OnSliderChange()
    {
        coins = (int)betCoinSlider.Value;
        ShowStake();
    }

    private void ShowStake() => coinsText.Text = CoinText.Grouped(coins);

    public void OnCreate()
    {
        var type = classMode.IsOn ? GameType.Classic
            : ChallengeMode.IsOn ? GameType.Challenge
            : proMode.IsOn ? GameType.Pro
            : GameType.Classic;
        SceneConfig(type, coins);
    }

    /// <summary>Opens the table at this stake, or closes the popup for the menu's not-enough-coins notice.</summary>
    public void SceneConfig(GameType gType, int betAmt)
    {
        if (!menu.CanPlay(betAmt)) PrivatetablePopup.SetActive(false);
        menu.SceneTolvaneConfig(gType, betAmt);
    }
}
