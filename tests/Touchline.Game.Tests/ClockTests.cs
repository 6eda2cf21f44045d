namespace Touchline.Game.Tests;

public class ClockTests
{
    private static readonly DateTime DeviceDay = new(2027, 3, 10);

    private static CustomTimeManager Clock => CustomTimeManager.Instance;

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

    [Fact]
    public async Task An_unknown_certificate_is_refused_and_the_device_stands_in()
    {
        using var server = new LoopbackServer("""{"serverTime":"2029-07-04T08:00:00Z"}""");
        using var game =
            new GameDriver(adjust: settings => settings with { TimeServer = new TimeServer(server.Trusted.Address) });
        await LoggedAsync(game, "Error getting server time");
        Assert.Equal(DeviceDay, Clock.CheckedDay);
        game.Press("Daily");
        Assert.IsType<DailyRewardScreen>(ScreenManager.Instance.Current);
    }

    [Fact]
    public void The_day_turns_at_standard_midnight_and_long_play_does_not_drift()
    {
        using var game = new GameDriver(now: new DateTimeOffset(2027, 7, 1, 22, 30, 0, TimeSpan.Zero));
        game.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        game.ComeBackAfter(0);
        Assert.Equal(new DateTime(2027, 7, 1), Clock.CheckedDay);

        game.Stage.Update(TimeSpan.FromDays(2).TotalSeconds);
        DateTime before = Clock.GetCurrentTime();
        game.FrameSeconds = 0.002;
        game.Wait(1);
        Assert.Equal(1, (Clock.GetCurrentTime() - before).TotalSeconds, 0.001);
    }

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
