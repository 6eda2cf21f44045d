using Touchline.Game.Home;
using Touchline.Game.Modes;

namespace Touchline.Game.Services;

/// <summary>
/// The clock that counts the game's days. It is set at start and whenever focus returns, from the time server or, as
/// long as none has answered, from the device; in between it counts real time.
/// </summary>
public sealed class CustomTimeManager(TimeProvider device, TimeServer? server) : Node, ITicking
{
    private DateTime _lastServerTime;
    private double _timeSinceLastUpdate;
    private bool _serverHasAnswered;
    private Action? _newDay;

    public static CustomTimeManager Instance => Stage.Required<CustomTimeManager>();

    /// <summary>The date of the last new-day check.</summary>
    public DateTime CheckedDay { get; private set; }

    /// <summary>Has a screen redrawn after the resets of a new day, for as long as it lives.</summary>
    public void OnNewDay(Node screen, Action redraw)
    {
        _newDay += redraw;
        screen.WhenDestroyed(() => _newDay -= redraw);
    }

    public DateTime GetCurrentTime() => _lastServerTime.AddSeconds(_timeSinceLastUpdate);

    public void Tick(float delta) => _timeSinceLastUpdate += Stage.Current.RealDelta;

    /// <summary>Without a time server, coming back to the menu is a moment to look at the device's clock too.</summary>
    public void FollowDeviceWithoutServer()
    {
        if (server is null)
            FollowDevice();
    }

    /// <summary>Runs the daily resets if the date is not the stored one, earlier or later.</summary>
    public void CheckTimeNew()
    {
        DateTime now = GetCurrentTime();
        bool isNewDay = now.Date != PlayerPreferConfig.GetCurrentTime(now).Date;
        CheckedDay = now.Date;
        if (isNewDay)
        {
            PlayerPreferConfig.SetCurrentTime(now.Date);
            PlayerPreferConfig.ResetPackDraw();
            CheckNewDay.FindDataTransferNewDay();
            CheckNewDay.CheckNewDay7Day();
            DailyMissionRepository.Instance.ResetAllMissions();
        }

        FinanceEventManager.Instance.ChangeFinance();
        DailyRewardDataManager.Instance.InitDataAfterLoadTime();
        PanelButtonFeature.RaiseCheckDot();
        if (isNewDay)
            _newDay?.Invoke();
    }

    protected override void OnCreate()
    {
        Publish(this);
        SetBase(device.GetUtcNow().UtcDateTime);
    }

    protected override void OnStart()
    {
        GameLog.Info(server is null ? "Internet connection not established" : "Internet connection established");
        Synchronise();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Synchronise();
    }

    private void Synchronise()
    {
        if (server is null)
            FollowDevice();
        else
            Run(UpdateServerTime(server));
    }

    private IEnumerable<Wait> UpdateServerTime(TimeServer asked)
    {
        Task<DateTime> reply = asked.AskAsync();
        yield return Wait.Until(() => reply.IsCompleted);
        if (reply.IsCompletedSuccessfully)
        {
            _serverHasAnswered = true;
            SetBase(reply.Result);
            CheckTimeNew();
            GameLog.Info($"Server Time Updated: {_lastServerTime:O}");
            yield break;
        }

        GameLog.Error($"Error getting server time: {reply.Exception?.GetBaseException().Message ?? "no reply in time"}");
        if (!_serverHasAnswered)
            FollowDevice();
    }

    private void FollowDevice()
    {
        SetBase(device.GetUtcNow().UtcDateTime);
        CheckTimeNew();
    }

    // Both sources use the standard offset, so that near midnight they cannot disagree about the date.
    private void SetBase(DateTime utc) =>
        (_lastServerTime, _timeSinceLastUpdate) =
            (DateTime.SpecifyKind(utc + device.LocalTimeZone.BaseUtcOffset, DateTimeKind.Unspecified), 0);
}
