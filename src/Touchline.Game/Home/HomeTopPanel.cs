/*
 * Keeps the level, the XP and the coin budget on view by reading them from the stored preferences.
 * It holds no numbers of its own: OnStart fills the labels and then listens to
 * FinanceEventManager, and each OnChangeFinance reads everything again until OnDestroy stops
 * listening.
 */
namespace Touchline.Game.Home;

/// <summary>The level, the coins and the settings button, above every tab.</summary>
public sealed class HomeTopPanel : Node
{
    /// <summary>What the tabs leave free for it, besides their own padding.</summary>
    public const float Room = 116;

    private readonly Label _tmpLevel = new("", Styles.Subheading.In(Palette.OnAccent));
    private readonly Label _tmpExp = new("", Styles.Tag, Align.Right);
    private readonly Label _tmpCoinBudget = new("", Styles.Number, Align.Right);
    private readonly Bar _imgBarLevel = new(Palette.Accent);

    /// <summary>
    /// The coin pill is shifted left by the width of a target plus 16, which keeps the right edge
    /// free for the settings button.
    /// </summary>
    public HomeTopPanel(Action openSettings) => this.Top(54, Metrics.Target, Metrics.Margin).With(
        new Box(Skins.Pill).Sized(430, Metrics.Target).At(Anchors.Left).With(
            new Box(Skins.AccentPill).Sized(76).At(Anchors.Left, 6).With(_tmpLevel.Fill(8, 8, 10, 8)),
            new Node().Fill(104, 12, 28, 18).With(
                new Label("Level", Styles.Caption, Align.Left).Top(0, 34), _tmpExp.Top(0, 34), _imgBarLevel.Bottom(0, 16))),
        new Box(Skins.Pill).Sized(350, Metrics.Target).At(Anchors.Right, -Metrics.Target - 16).With(
            new Picture(Trophies.Coin).At(Anchors.Left, 14), _tmpCoinBudget.Fill(92, 20, 28, 20)),
        new IconButton(Icons.Settings, openSettings).At(Anchors.Right));

    protected override void OnStart()
    {
        UpdateFinance();
        FinanceEventManager.Instance.OnChangeFinance += UpdateFinance;
    }

    protected override void OnDestroy() => FinanceEventManager.Instance.OnChangeFinance -= UpdateFinance;

    private void UpdateFinance()
    {
        _tmpCoinBudget.Text = $"{FinancePreferConfig.LoadCoinBudget():N0}";
        // Level and XP are read again together with the coins, as the panel listens to no other
        // event.
        UpdateLevelPlayer();
    }

    private void UpdateLevelPlayer()
    {
        PlayerLevel stored = PlayerPreferConfig.GetPlayerLevel();
        _tmpLevel.Text = $"{stored.Level}";
        _tmpExp.Text = $"{stored.Xp}/{stored.XpNeeded}";
        // The cast comes before the division, or whole numbers would drop the fraction: 150 of 600
        // XP gives 0.25, not 0.
        _imgBarLevel.Value = (float)stored.Xp / stored.XpNeeded;
    }
}
