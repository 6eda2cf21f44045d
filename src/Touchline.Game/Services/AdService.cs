namespace Touchline.Game.Services;

/// <summary>The key and unit ids of an ad network. All are empty unless set.</summary>
public sealed record AdSettings
{
    public string SdkKey { get; init; } = "";
    public string Banner { get; init; } = "";
    public string RewardDrawPack { get; init; } = "";
    public string RewardDoubleReward { get; init; } = "";
    public string InterStartMatch { get; init; } = "";
    public string InterResetDraft { get; init; } = "";
}

/// <summary>Stands where an ad network would. It initialises and accepts a banner, and shows nothing.</summary>
public sealed class AdService
{
    public event Action? Initialised;

    public void Initialise(string sdkKey)
    {
        GameLog.Info($"Ads initialised {(sdkKey.Length == 0 ? "without" : "with")} a key.");
        Initialised?.Invoke();
    }

    public void ShowTopBanner(string unit, SKColor background) => GameLog.Info($"Ad banner '{unit}' asked for, on {background}.");
}
