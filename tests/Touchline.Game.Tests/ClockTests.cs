/*
 * Checks which day the game believes it is, given a time server that answers well, badly or not at
 * all, and a device clock that the tests can move. A GameDriver starts the game against a
 * LoopbackServer or with no server, and the result is read from CustomTimeManager, whose instance
 * the running game shares with the tests. Replies arrive in real time while the game advances by
 * frames, so tests with a server wait in LoggedAsync for a log line before they look at the day.
 */
namespace Touchline.Game.Tests;

public class ClockTests
{
    /// <summary>
    /// The day on which the driver's device clock starts when a test passes no time of its own.
    /// </summary>
    private static readonly DateTime DeviceDay = new(2027, 3, 10);
    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    private static CustomTimeManager Clock => CustomTimeManager.Instance;

    /// <summary>
    /// The first reply sets 4 July 2029; the second, after three days away, must leave both the
    /// date and the 30 mission points alone. The 500 reply and the huge one carry a valid time, so
    /// the status or the size alone has to get them refused. The year 9999 parses, but lies within
    /// an hour of the end of DateTime's range.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "not JSON")]
    [InlineData("200 OK", """{"serverTime":"soon"}""")]
    [InlineData("200 OK", """{"serverTime":"9999-12-31T23:00:00Z"}""")]
    [InlineData("200 OK", "huge")]
    [InlineData("500 Sorry", """{"serverTime":"2030-01-01T00:00:00Z"}""")]
    [InlineData(null, "")]
    public async Task The_server_s_day_counts_and_a_later_bad_reply_changes_nothing(string? status, string body)
    {
        using var server = new LoopbackServer("""{"serverTime":"2029-07-04T08:00:00Z"}""");
        using var game = new GameDriver(adjust: settings => settings with { TimeServer = server.Trusted });
        await LoggedAsync(game, "Server Time Updated");
        PlayerPreferConfig.SetPointDailyMission(30);

        server.Reply = (status, body == "huge" ? """{"serverTime":"2030-01-01T00:00:00Z"}""".PadRight(100_000) : body);
        game.ComeBackAfter(3);
        await LoggedAsync(game, "Error getting server time");
        Assert.Equal((new DateTime(2029, 7, 4), 30), (Clock.GetCurrentTime().Date, PlayerPreferConfig.GetPointDailyMission()));
    }

    // The time is asked of the root of an HTTPS address, and of nothing else.
    [Theory]
    [InlineData("https://time.example/api/now?zone=utc", "https://time.example/")]
    [InlineData("https://time.example:8443", "https://time.example:8443/")]
    [InlineData("http://time.example/", null)]
    [InlineData("ftp://time.example/", null)]
    [InlineData("time.example", null)]
    [InlineData("", null)]
    public void Only_an_https_address_names_a_time_server(string given, string? asked) =>
        Assert.Equal(asked, TimeServer.Parse(given)?.Address.ToString());

    [Fact]
    public async Task An_unknown_certificate_is_refused_and_the_device_stands_in()
    {
        using var server = new LoopbackServer("""{"serverTime":"2029-07-04T08:00:00Z"}""");
        // Uses the same address without what server.Trusted adds, so the connection fails on the
        // certificate and the server's 2029 must not be taken over.
        using var game =
            new GameDriver(adjust: settings => settings with { TimeServer = new TimeServer(server.Trusted.Address) });
        await LoggedAsync(game, "Error getting server time");
        Assert.Equal(DeviceDay, Clock.CheckedDay);
        game.Press("Daily");
        Assert.IsType<DailyRewardScreen>(ScreenManager.Instance.Current);
    }

    [Fact]
    public void Without_a_network_the_device_stands_in_at_once()
    {
        // No wait is needed before the checks: with the network reported down, the device's day is
        // in place as soon as the driver is built.
        var server = new TimeServer(new Uri("https://time.invalid/")) { IsNetworkUp = () => false };

        using var game = new GameDriver(adjust: settings => settings with { TimeServer = server });

        Assert.Equal(DeviceDay, Clock.CheckedDay);
        Assert.Contains("Internet connection not established", game.Log);
    }

    // The network is the device's to report, whether or not there is a time server to ask over it.
    [Theory]
    [InlineData(true, "Internet connection established")]
    [InlineData(false, "Internet connection not established")]
    public void Without_a_server_the_start_still_tells_whether_the_device_has_a_network(bool isUp, string logged)
    {
        using var game = new GameDriver(adjust: settings => settings with { IsNetworkUp = () => isUp });

        Assert.Equal(DeviceDay, Clock.CheckedDay);
        Assert.Contains(logged, game.Log);
    }

    [Fact]
    public void Without_a_server_the_day_turns_at_the_device_s_own_midnight()
    {
        // 21:59:59 UTC is 23:59:59 in Berlin's summer time, so two waits of half a second reach
        // midnight there.
        using var game = new GameDriver(now: new DateTimeOffset(2027, 7, 1, 21, 59, 59, TimeSpan.Zero));
        game.Clock.SetLocalTimeZone(Berlin);

        game.Wait(0.5);
        Assert.Equal(new DateTime(2027, 7, 1), Clock.CheckedDay);
        game.Wait(0.5);
        Assert.Equal(new DateTime(2027, 7, 2), Clock.CheckedDay);
    }

    [Fact]
    public async Task With_a_server_the_day_turns_at_standard_midnight_and_long_play_does_not_drift()
    {
        using var server = new LoopbackServer("""{"serverTime":"2027-07-01T22:30:00Z"}""");
        using var game = new GameDriver(adjust: settings => settings with { TimeServer = server.Trusted });
        game.Clock.SetLocalTimeZone(Berlin);
        // The first start may have logged its reply before Berlin was set. Clearing the log and
        // restarting makes the wait below end on a reply that was handled in the new zone.
        game.Log.Clear();
        game.Restart();
        await LoggedAsync(game, "Server Time Updated");
        Assert.Equal(new DateTime(2027, 7, 1), Clock.CheckedDay);

        // 22:30 UTC is 23:30 of Berlin's standard time, so half an hour later it is the 2nd there.
        game.Stage.Update(TimeSpan.FromMinutes(31).TotalSeconds);
        Assert.Equal(new DateTime(2027, 7, 2), Clock.CheckedDay);
        // From just after midnight on the 2nd, two days in a single update lead to the 4th.
        game.Stage.Update(TimeSpan.FromDays(2).TotalSeconds);
        Assert.Equal(new DateTime(2027, 7, 4), Clock.CheckedDay);

        DateTime before = Clock.GetCurrentTime();
        // Frames of 2 ms make about 500 steps in the second, so a rounding error in each step
        // would add up beyond the tolerance of 0.001.
        game.FrameSeconds = 0.002;
        game.Wait(1);
        Assert.Equal(1, (Clock.GetCurrentTime() - before).TotalSeconds, 0.001);
    }

    /// <summary>
    /// A device set back a day stays on day 10 and keeps its 30 points; one set forward reaches day
    /// 11, where the daily points start again from 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 30)]
    [InlineData(1, 11, 0)]
    public async Task While_the_server_is_silent_the_device_moves_the_day_only_forward(int daysOff, int day, int points)
    {
        using var server = new LoopbackServer("not JSON");
        using var game = new GameDriver(adjust: settings => settings with { TimeServer = server.Trusted });
        await LoggedAsync(game, "Error getting server time");
        PlayerPreferConfig.SetPointDailyMission(30);
        // The same message was logged at the start, so without clearing it the next wait would end
        // at once.
        game.Log.Clear();

        game.ComeBackAfter(daysOff);
        await LoggedAsync(game, "Error getting server time");

        Assert.Equal((day, points), (DailyRewardDataManager.Instance.CurrentDay, PlayerPreferConfig.GetPointDailyMission()));
    }

    /// <summary>
    /// Alternates a real delay, in which the reply can arrive, with a game frame, in which it can
    /// be handled. It gives up after 3000 rounds, at least 30 seconds, and puts the log in the
    /// failure message.
    /// </summary>
    private static async Task LoggedAsync(GameDriver game, string start)
    {
        for (int frames = 0; !game.Log.Any(line => line.StartsWith(start, StringComparison.Ordinal)); frames++)
        {
            Assert.True(frames < 3000, $"'{start}' was never logged: {string.Join(" | ", game.Log)}");
            await Task.Delay(10);
            game.Frame();
        }
    }
}
