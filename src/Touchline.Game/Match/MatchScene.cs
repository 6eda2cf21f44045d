using Microsoft.Extensions.DependencyInjection;

namespace Touchline.Game.Match;

/// <summary>One match, from the intro to the rewards.</summary>
public sealed class MatchScene : Node
{
    /// <summary>Where the pitch ends, and the feed and the popups begin.</summary>
    public const float BelowPitch = 790;

    /// <summary>How far below the top the centre spot lies.</summary>
    public const float PitchMiddle = PitchTop + (PitchHeight / 2);

    private const float PitchTop = 326;
    private const float PitchHeight = 444;

    /// <returns>Null, with nothing counted or stored, when no match can be made of the hand-over record.</returns>
    public static MatchScene? TryCreate()
    {
        var services = new ServiceCollection();
        if (!MatchSettingInstaller.TryInstall(services))
            return null;

        ServiceProvider match = MatchInstaller.InstallDeckData(services).BuildServiceProvider();
        var scene = new MatchScene();
        scene.WhenDestroyed(match.Dispose);
        return scene.With(
            match.GetRequiredService<MatchHud>().Top(56, 250, Metrics.Margin),
            match.GetRequiredService<PitchController>().Top(PitchTop, PitchHeight, Metrics.Margin),
            match.GetRequiredService<SituationSpawner>().Fill(top: BelowPitch, bottom: 200),
            match.GetRequiredService<ButtonKickOffMatch>(),
            match.GetRequiredService<PopupLayer>().Fill(top: BelowPitch - 6),
            match.GetRequiredService<PopupController>(),
            match.GetRequiredService<GoalEffectSpawner>().Fill(),
            match.GetRequiredService<PopupPauseGame>(),
            match.GetRequiredService<IntroMatch>().Fill(),
            match.GetRequiredService<EndMatchController>().Fill(),
            match.GetRequiredService<SituationController>());
    }

    protected override void OnCreate() => Stage.Current.KeepsScreenAwake = true;
}
