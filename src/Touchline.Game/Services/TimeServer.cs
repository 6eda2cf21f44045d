using System.Globalization;
using System.Net.NetworkInformation;
using System.Text.Json;

namespace Touchline.Game.Services;

/// <summary>An HTTPS endpoint whose root path answers with the time.</summary>
public sealed record TimeServer(Uri Address)
{
    private const int LongestReply = 16 * 1024;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>Makes the connection. The default checks the certificate against the system's roots.</summary>
    public Func<HttpMessageHandler> Connect { get; init; } = () => new SocketsHttpHandler();

    /// <summary>Asks the device whether it has a network. A server on the device itself needs none.</summary>
    public Func<bool> IsNetworkUp { get; init; } = () => Address.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <returns>Null for anything but an HTTPS address.</returns>
    public static TimeServer? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme == Uri.UriSchemeHttps
            ? new TimeServer(new Uri(address, "/"))
            : null;

    /// <summary>Asks for the time in UTC, wholly off the calling thread.</summary>
    public Task<DateTime> AskAsync() => Task.Run(async () =>
    {
        using var client = new HttpClient(Connect()) { Timeout = Timeout, MaxResponseContentBufferSize = LongestReply };
        ServerTimeResponse? reply =
            JsonSerializer.Deserialize(await client.GetStringAsync(Address), GameJson.Default.ServerTimeResponse);
        DateTime time = DateTimeOffset.Parse(
            reply?.ServerTime ?? "", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime;

        // The calendar reckons a month ahead, and time zones a day either way.
        return time.Year is > 1 and < 9999 ? time : throw new FormatException($"{time:O} is no time to play at.");
    });
}
