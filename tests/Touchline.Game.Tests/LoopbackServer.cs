/*
 * Answers HTTPS requests on the loopback address with whatever `Reply` holds, so that a client's
 * time lookup can be run over real TLS. The constructor starts the listener and a background loop,
 * which serves one connection at a time until disposal. `Trusted` builds the matching client
 * settings from the listener's address and the same certificate that the loop presents.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Touchline.Game.Tests;

/// <summary>A real HTTPS server on this machine, with a certificate of its own making.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the real one is known only after `Start`.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate = SelfSigned();

    public LoopbackServer(string body)
    {
        Reply = ("200 OK", body);
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    /// <summary>Without a status it never answers.</summary>
    public (string? Status, string Body) Reply { get; set; }

    /// <summary>The setting for a game that checks the certificate against this server's own as its root.</summary>
    public TimeServer Trusted => new(new Uri($"https://{_listener.LocalEndpoint}/"))
    {
        Timeout = TimeSpan.FromSeconds(4),
        Connect = () => new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions =
            {
                CertificateChainPolicy = new X509ChainPolicy
                {
                    TrustMode = X509ChainTrustMode.CustomRootTrust,
                    CustomTrustStore = { _certificate },
                    RevocationMode = X509RevocationMode.NoCheck,
                },
            },
        },
    };

    public void Dispose()
    {
        _listener.Dispose();
        _certificate.Dispose();
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The client connects by IP address, so the certificate must carry that address; the
        // subject name would not match it.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using X509Certificate2 made = request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        // The PKCS#12 round trip gives a certificate with a key that outlives `key` and `made`,
        // and that Windows also accepts for a TLS server.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    // Ends when the listener is disposed.
    private async Task ServeAsync()
    {
        while (true)
        {
            using TcpClient client = await _listener.AcceptTcpClientAsync();
            await using var stream = new SslStream(client.GetStream());
            try
            {
                await stream.AuthenticateAsServerAsync(_certificate);
                using var request = new StreamReader(stream);
                // Skips the request line and headers, stopping at the blank line or at the end of
                // the stream.
                while (await request.ReadLineAsync() is { Length: > 0 })
                    continue;

                // A null status fails this pattern, so nothing is written and the client waits
                // until its own timeout.
                if (Reply is (string status, string body))
                    await stream.WriteAsync(
                        Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

                // Holds the connection open until the client closes it; only then is the next one
                // accepted.
                await request.ReadToEndAsync();
            }
            catch (Exception error) when (error is IOException or AuthenticationException)
            {
                // The game has hung up, as it should on a bad reply or certificate.
            }
        }
    }
}
