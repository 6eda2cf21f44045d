using System.Net.NetworkInformation;

namespace Touchline.Game;

/// <summary>What can be set from outside the game.</summary>
public sealed record GameSettings(string DataFolder)
{
    /// <summary>Without one, the device's clock counts the days and the game makes no network request.</summary>
    public TimeServer? TimeServer { get; init; }

    /// <summary>Asks the device whether it has a network, which it may have with no time server to ask.</summary>
    public Func<bool> IsNetworkUp { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    public AdSettings Ads { get; init; } = new();

    /// <summary>The scene to begin with.</summary>
    public string FirstScene { get; init; } = SceneNames.Intro;
}
