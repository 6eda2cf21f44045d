namespace Touchline.Game.Services;

/// <summary>
/// The clock that counts the game's days. Without a time server it is the device's local time. With one, it is set at
/// start and whenever focus returns, by the server or, until that has answered, by the device, and counts real time
/// in between.
/// </summary>
public sealed class CustomTimeManager(TimeProvider device, TimeServer? server, Func<bool> isNetworkUp) : Node, ITicking
{
    private DateTime _lastServerTime;
    private double _timeSinceLastUpdate;
    private bool _serverHasAnswered;
    private Action? _checked;
    private Action? _newDay;

    public static CustomTimeManager Instance => Stage.Required<CustomTimeManager>();

    /// <summary>The date of the last new-day check; null until the first.</summary>
    public DateTime? CheckedDay { get; private set; }

    /// <summary>Calls back after every check, whether or not the day is new, for as long as the listener lives.</summary>
    public void OnChecked(Node listener, Action refresh)
    {
        _checked += refresh;
        listener.WhenDestroyed(() => _checked -= refresh);
    }

    /// <summary>Has a screen redrawn after the resets of a new day, for as long as it lives.</summary>
    public void OnNewDay(Node screen, Action redraw)
    {
        _newDay += redraw;
        screen.WhenDestroyed(() => _newDay -= redraw);
    }

    public DateTime GetCurrentTime() => _lastServerTime.AddSeconds(_timeSinceLastUpdate);

    /// <summary>Whether the device has a network; a server on the device itself needs none.</summary>
    public bool IsInternetAvailable() => server?.IsNetworkUp() ?? isNetworkUp();

    public void Tick(float delta)
    {
        if (server is null)
            SetBaseFromDevice();
        else
            _timeSinceLastUpdate += Stage.Current.RealDelta;

        if (CheckedDay is { } day && day != GetCurrentTime().Date)
            CheckTimeNew();
    }

    /// <summary>Looks at the device's clock again, unless the server has the last word.</summary>
    public void CheckWhileOffline()
    {
        if (!_serverHasAnswered && server?.IsNetworkUp() != true)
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
        _checked?.Invoke();
        if (isNewDay)
            _newDay?.Invoke();
    }

    protected override void OnCreate()
    {
        Publish(this);
        SetBaseFromDevice();
    }

    protected override void OnStart()
    {
        if (IsInternetAvailable())
        {
            Synchronise();
            GameLog.Info("Internet connection established");
        }
        else
        {
            CheckTimeNew();
            GameLog.Info("Internet connection not established");
        }

        GameLog.Error($"The clock has started at {GetCurrentTime():O}.");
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
            SetBase(StandardTimeOf(reply.Result));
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
        SetBaseFromDevice();
        CheckTimeNew();
    }

    private void SetBaseFromDevice()
    {
        if (server is null)
        {
            SetBase(device.GetLocalNow().DateTime);
            return;
        }

        // The device only stands in, so it may not undo a day that the server has begun.
        DateTime now = StandardTimeOf(device.GetUtcNow().UtcDateTime);
        DateTime storedDay = PlayerPreferConfig.GetCurrentTime(now).Date;
        SetBase(now < storedDay ? storedDay : now);
    }

    // The server and its stand-in both leave daylight saving out, so that near midnight they agree about the date.
    private DateTime StandardTimeOf(DateTime utc) =>
        DateTime.SpecifyKind(utc + device.LocalTimeZone.BaseUtcOffset, DateTimeKind.Unspecified);

    private void SetBase(DateTime time)
    {
        _lastServerTime = time;
        _timeSinceLastUpdate = 0;
    }
}
