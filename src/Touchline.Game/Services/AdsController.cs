/*
 * Takes the place of ad playback by running the caller's callback within the same call. Rewarded
 * places also count towards the WatchAd mission, while interstitial ones only log and carry on. At
 * the start it initialises the ad service and asks for a banner.
 */
namespace Touchline.Game.Services;

/// <summary>The places where an ad would play. Each grants its result at once, so none can fail.</summary>
public sealed class AdsController(AdSettings settings, AdService service) : Node
{
    public static AdsController Instance => Stage.Required<AdsController>();

    public void ShowRewardDrawPack(Action? callbackEvents) => ShowReward(callbackEvents, settings.RewardDrawPack);

    public void ShowRewardDoubleReward(Action? callbackEvents) => ShowReward(callbackEvents, settings.RewardDoubleReward);

    public void ShowInterStartMatch(Action? callbackEvents) => ShowInterstitial(settings.InterStartMatch, callbackEvents);

    public void ShowInterResetDraft(Action? callbackEvents) => ShowInterstitial(settings.InterResetDraft, callbackEvents);

    protected override void OnCreate() => Publish(this);

    protected override void OnStart()
    {
        // The handler must be attached before Initialise, which raises the event during the call;
        // attached later, it would miss it and no banner would be requested.
        service.Initialised += () => service.ShowTopBanner(settings.Banner, Palette.PanelBottom.Faded(0));
        service.Initialise(settings.SdkKey);
    }

    private static void ShowReward(Action? callbackEvents, string rewardId)
    {
        GameLog.Info($"Rewarded ad '{rewardId}' granted.");
        // The reward is given before the mission is counted, and a null callback still counts.
        callbackEvents?.Invoke();
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.WatchAd, 1);
    }

    private static void ShowInterstitial(string interstitialId, Action? callbackEvents)
    {
        GameLog.Info($"Interstitial ad '{interstitialId}' passed.");
        callbackEvents?.Invoke();
    }
}
