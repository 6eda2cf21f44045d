namespace Touchline.Game.Modes;

/// <summary>The end of a mission's row: "GO" while it is open, "CLAIM" when it is complete, a tick once it is claimed.</summary>
public sealed class MissionButton : Node
{
    public MissionButton(MissionState state, Action goToMission, Action claimRewardMission)
    {
        Node face = state switch
        {
            MissionState.Open => new ActionButton("GO", ButtonLook.Second, goToMission, style: Styles.Subheading).Fill(),
            MissionState.Claimable =>
                new ActionButton("CLAIM", ButtonLook.Main, claimRewardMission, style: Styles.Subheading).Fill(),
            _ => new Picture(Trophies.Right).Sized(76),
        };
        this.Sized(200, 96).With(face);
    }

    public static Skin SkinOf(MissionState state) => state switch
    {
        MissionState.Open => Skins.Panel,
        MissionState.Claimable => Skins.Claimable,
        _ => Skins.Well,
    };

    /// <summary>Unclaimed missions come first, the nearest to completion at the top.</summary>
    public static float OrderOf(MissionState state, int reached, int target) =>
        state == MissionState.Claimed ? 1 : -(float)reached / target;
}
