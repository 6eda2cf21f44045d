/*
 * Registers the services of one match in a collection to which MatchSettingInstaller has already
 * added the Fixture and the DeckMatch, since several constructors here ask for them.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Touchline.Game.Match;

/// <summary>Binds everything that lives as long as one match.</summary>
internal static class MatchInstaller
{
    /// <summary>
    /// Singletons are built when first requested and then shared, so the popups fire their signals
    /// on the same bus that the pitch subscribes to. The six popup facades are transient: each
    /// request builds a new one, and reusing it is up to the requester.
    /// </summary>
    public static IServiceCollection InstallDeckData(IServiceCollection services) => services
        .AddSingleton(Stage.Current.Random)
        .AddSingleton<SignalBus>()
        .AddSingleton<Timer>()
        .AddSingleton<MatchHud>()
        .AddSingleton<PitchController>()
        .AddSingleton<ButtonKickOffMatch>()
        .AddSingleton<IntroMatch>()
        .AddSingleton<SituationSpawner>()
        .AddSingleton<SituationScoredGoalHandler>()
        .AddSingleton<SituationController>()
        .AddSingleton<PopupPauseGame>()
        .AddSingleton<PopupLayer>()
        .AddSingleton<PopupController>()
        .AddSingleton<GoalEffectSpawner>()
        .AddSingleton<EndMatchController>()
        .AddSingleton<EndMatchSummary>()
        .AddSingleton<EndMatchReward>()
        .AddTransient<DuelMiddleFieldPopupFacade>()
        .AddTransient<DirectionDefAtkPopupFacade>()
        .AddTransient<ChooseOneFromThreePopupFacade>()
        .AddTransient<ChooseAttributePopupFacade>()
        .AddTransient<ChoosePlayerPopupFacade>()
        .AddTransient<PenaltyPopupFacade>();
}
