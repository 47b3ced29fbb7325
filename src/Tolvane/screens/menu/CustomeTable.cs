using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Screens.Menu;

/// <summary>The private-table popup: the player sets the stake with a slider and picks the game type.</summary>
public sealed class CustomeTable : Component
{
    public const int StartingStake = 1000;

    public Toggle classMode = null!;
    public Toggle ChallengeMode = null!;
    public Toggle proMode = null!;
    public Slider betCoinSlider = null!;
    public Label coinsText = null!;
    public Node PrivatetablePopup = null!;

    /// <summary>The chosen stake.</summary>
    public int coins;

    protected override void Start()
    {
        betCoinSlider.Max = UserPrefs.Coins;
        coins = StartingStake;
        betCoinSlider.Value = StartingStake;
        ShowStake();
    }

    public void OnSliderChange()
    {
        coins = (int)betCoinSlider.Value;
        ShowStake();
    }

    private void ShowStake() => coinsText.Text = coins.ToString();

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
        var menu = MenuBehavior.instance;
        if (menu == null) return;
        if (!menu.CanPlay(betAmt)) PrivatetablePopup.SetActive(false);
        menu.SceneTolvaneConfig(gType, betAmt);
    }
}
