namespace Touchline.Game.Modes;

/// <summary>The end of a mission's row: "GO" while it is open, "CLAIM" when it is complete, a tick once it is claimed.</summary>
public sealed class MissionButton : Node
{
    public MissionButton(int status, int claim, Action goToMission, Action claimRewardMission) => this.Sized(200, 96).With(
        claim == 1 ? new Picture(Trophies.Right).Sized(76)
        : status == 1 ? new ActionButton("CLAIM", ButtonLook.Main, claimRewardMission, style: Styles.Subheading).Fill()
        : new ActionButton("GO", ButtonLook.Second, goToMission, style: Styles.Subheading).Fill());

    public static Skin SkinOf(int status, int claim) => claim == 1 ? Skins.Well : status == 1 ? Skins.Claimable : Skins.Panel;

    /// <summary>Unclaimed missions come first, the nearest to completion at the top.</summary>
    public static float OrderOf(int claim, int reached, int target) => claim == 1 ? 1 : -(float)reached / target;
}
