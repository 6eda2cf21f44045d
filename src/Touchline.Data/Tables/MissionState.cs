namespace Touchline.Data;

/// <summary>What a mission's STATUS and CLAIM columns say together.</summary>
public enum MissionState
{
    Open,
    Claimable,
    Claimed,
}

internal static class MissionStates
{
    public static MissionState Of(int status, int claim) => (status, claim) switch
    {
        (_, 1) => MissionState.Claimed,
        (1, _) => MissionState.Claimable,
        _ => MissionState.Open,
    };
}
