using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Trelm.ScoreServer;

/// <summary>The score board behind plain HTTP. It listens from its making until it is disposed.</summary>
public sealed class Server : IDisposable
{
    private readonly ServerOptions options;
    private readonly ScoreStore store;
    private readonly ScoreBoard board;
    private readonly WebApplication app;

    public Server(ServerOptions options)
    {
        this.options = options;
        store = options.OpenStore();
        board = new(_ => store, options.Country);

        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            foreach (var port in options.Ports)
                kestrel.Listen(options.Address, port);
        });
        app = builder.Build();
        app.Run(Serve);
        try
        {
            Block(() => app.StartAsync());
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public IEnumerable<Uri> Addresses => app.Urls.Select(url => new Uri(url));

    /// <summary>Returns after Ctrl+C or a request to terminate.</summary>
    public void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose()
    {
        Block(() => app.StopAsync());
        Block(() => app.DisposeAsync().AsTask());
        store.Dispose();
    }

    // On the pool, since the caller's thread may be one that a game's frame loop has claimed.
    private static void Block(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private async Task Serve(HttpContext context)
    {
        // One byte over the limit is enough for the board to refuse the body; the rest is never held in memory.
        var body = new byte[ScoreBoard.MaxBodyBytes + 1];
        var length = await context.Request.Body.ReadAtLeastAsync(
            body, body.Length, throwOnEndOfStream: false, context.RequestAborted);
        var (status, text) = board.Answer(context.Request.Path.Value ?? "", body.AsSpan(0, length), options.Now());
        context.Response.StatusCode = status;
        context.Response.ContentType = status == StatusCodes.Status200OK ? "application/json; charset=utf-8" : "text/plain";
        await context.Response.WriteAsync(text, context.RequestAborted);
    }
}
