/*
 * Brings won cards into the player's collection and then shows them. Grant opens the screen
 * through ScreenManager and hands the ids to the published instance, where InitDataOpenPack stores
 * them and keeps the accepted ones in _listIdPlayer. The pack's callback or the skip button passes
 * that list to the final panel, whose confirm button closes the screen.
 */
namespace Touchline.Game.Modes;

/// <summary>
/// Every card that is won passes through here. It is owned before the show begins, so no interruption can lose it.
/// </summary>
public sealed class OpenCardScreen : BaseScreen
{
    private readonly CardPack _cardPack;
    private readonly PanelFinalCard _panelFinalCard;
    private readonly ActionButton _btnSkip;
    private List<int> _listIdPlayer = [];

    public OpenCardScreen()
    {
        _cardPack = new CardPack(OpenPanelFinal);
        _panelFinalCard = new PanelFinalCard(CloseScreen, OffButtonSkip);
        _btnSkip = new ActionButton("SKIP", ButtonLook.Second, ClickSkip, style: Styles.Subheading)
            .Sized(220, Metrics.Target).At(Anchors.TopRight, -Metrics.Margin);
        this.With(
            new Backdrop(),
            new Picture(Trophies.Rays) { Tint = Palette.Floodlight.Faded(0.3f) }.Sized(1500).At(0, 60),
            _cardPack,
            _panelFinalCard,
            _btnSkip);
    }

    public static OpenCardScreen? Instance => Stage.Published<OpenCardScreen>();

    /// <summary>Opens the screen on some cards. Without any, nothing happens.</summary>
    public static void Grant(List<int> listPlayer)
    {
        // A prize of coins alone stops here, so it neither opens the screen nor counts towards the
        // OpenPack mission.
        if (listPlayer.Count == 0)
            return;

        ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.OpenCardScreen);
        Instance?.InitDataOpenPack(listPlayer);
    }

    public void InitDataOpenPack(List<int> listPlayer)
    {
        _cardPack.OnMovePack();
        // The filter itself does the storing: each id is added to the table as it is tested, and
        // one that yields null is left out of the show.
        _listIdPlayer = listPlayer.FindAll(id => FootballerRepository.Instance.AddPlayerToFootballerTable(id) is not null);
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.OpenPack, 1);
    }

    public override void CloseScreen()
    {
        base.CloseScreen();
        // An absent league screen is simply passed over.
        RunAfter(0, () => LeagueScreen.Instance?.OpenCard2());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Publish(this);
    }

    private void OpenPanelFinal() => _panelFinalCard.InitCardPlayer(_listIdPlayer, isSkip: false);

    private void OffButtonSkip() => _btnSkip.Active = false;

    /// <summary>
    /// Hides the button at once, whereas the unskipped show hides it only when the panel reports
    /// that the reveal is over.
    /// </summary>
    private void ClickSkip()
    {
        _cardPack.Active = false;
        OffButtonSkip();
        _panelFinalCard.InitCardPlayer(_listIdPlayer, isSkip: true);
    }
}
