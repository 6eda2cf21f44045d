/*
 * Assembles the menu from its bars, tabs and overlay screens. Screens are handed over as
 * templates: ScreenManager receives the overlays, ScreenHomeManager the tabs and their
 * controllers. The _ui manager is shared, since the top panel opens the settings through it and
 * OnStart shows the notice on it. DirectScreenFromMatch stands in the tree to hear of lost focus
 * and quitting.
 */
using Touchline.Game.Home;
using Touchline.Game.Modes;
using Touchline.Game.Squad;

namespace Touchline.Game;

/// <summary>The menu: five tabs between the top and bottom bars, with the overlay screens above them.</summary>
public sealed class LoginScene : Node
{
    private readonly UiScreenManager _ui = new();

    public LoginScene()
    {
        // Inset by the heights of the two bars, so that no tab lies under them. This node and the
        // next are locals because each goes both into the tree and to ScreenHomeManager.
        Node tabs = new Node().Fill(top: HomeTopPanel.Room, bottom: PanelButtonScreen.BarHeight);
        Node tabControllers = new Node().Fill();
        this.With(
            new DirectScreenFromMatch(),
            tabs,
            new HomeTopPanel(_ui.ShowSettings),
            new PanelButtonScreen(),
            tabControllers,
            new ScreenManager(
            [
                Template.Overlay<NewDraftScreen>(), Template.Overlay<OpenCardScreen>(), Template.Overlay<CampaignScreen>(),
                Template.Overlay<GamePlanScreen>(), Template.Overlay<LeagueScreen>(), Template.Overlay<DayLoginScreen>(),
                Template.Overlay<DailyRewardScreen>(), Template.Overlay<MissionScreen>(),
            ]),
            _ui,
            new ScreenHomeManager(
                [
                    Template.Tab<StoreScreen>(), Template.Tab<SquadlistScreen>(), Template.Tab<HomeScreen>(),
                    Template.Tab<TransferScreen>(), Template.Tab<CareerScreen>(),
                ],
                tabs,
                [
                    Template.Controller<StoreScreen, UiStoreController>(),
                    Template.Controller<SquadlistScreen, UiSquadlistController>(),
                    Template.Controller<TransferScreen, UiTransferController>(),
                ],
                tabControllers));
    }

    /// <summary>Told to the player on arrival.</summary>
    public string? Notice { get; init; }

    protected override void OnCreate() => CustomTimeManager.Instance.CheckWhileOffline();

    protected override void OnStart()
    {
        GameLog.Info("The menu is open.");
        // Only null means that there is nothing to tell.
        if (Notice is not null)
            _ui.ShowNotice(Notice);
    }
}
