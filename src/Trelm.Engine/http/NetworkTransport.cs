/*
 * Runs each exchange on a pool thread, through one HttpClient that the first exchange creates and
 * later ones share. Exchange links its request to the closing token, so Dispose ends those in
 * flight. Timeouts and network errors come back as ConnectionError replies, and statuses from 400
 * up as ProtocolError.
 */
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Trelm.Engine;

/// <summary>Sends requests over the machine's network. Even its setting up is done off the game's thread.</summary>
public sealed class NetworkTransport : IHttpTransport, IDisposable
{
    /// <summary>
    /// A body over 1,048,576 bytes makes SendAsync throw, which Exchange turns into a failed reply.
    /// </summary>
    private const int MaxReplyBytes = 1 << 20;

    private readonly CancellationTokenSource closing = new();
    private readonly Lazy<HttpClient> client;

    /// <param name="trust">Whose certificates to accept in place of the system's roots.</param>
    public NetworkTransport(X509ChainPolicy? trust = null) => client = new(() =>
        new HttpClient(new SocketsHttpHandler { SslOptions = { CertificateChainPolicy = trust }, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        });

    public Task<HttpReply> Send(Uri address, HttpRequest request) => Task.Run(() => Exchange(address, request));

    public void Dispose()
    {
        closing.Cancel();
        // Reading Value unasked would build a client only to dispose of it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<HttpReply> Exchange(Uri address, HttpRequest request)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        // The limit covers connecting, headers and body together; the default, infinite, never
        // runs out.
        patience.CancelAfter(request.Timeout);
        using var message = new HttpRequestMessage(request.Method, address) { Content = new ByteArrayContent(request.Body) };
        message.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
        try
        {
            using var response = await client.Value.SendAsync(message, patience.Token);
            var body = await response.Content.ReadAsByteArrayAsync(patience.Token);
            return HttpReply.Answered((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (OperationCanceledException)
        {
            // Cancelling by Dispose lands here too, with the same text.
            return HttpReply.Failed("Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or ObjectDisposedException)
        {
            return HttpReply.Failed(error.Message);
        }
    }
}
