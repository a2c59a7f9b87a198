namespace Trelm.Services;

/// <summary>Carries the game's requests: to the score board inside the process, or else out to the network.</summary>
public sealed class DesktopTransport : IHttpTransport, IDisposable
{
    private const string FileName = "services/scores.db";
    private const string UsualCountry = "US";

    private readonly DataFolder folder = DataFolder.Current;
    private readonly TextWriter log = Run.Current.Options.Log;
    private readonly bool mustReplay = Run.Current.Options.SteppedClock;
    private readonly string country = CountryOf(Run.Current.Options.SystemLocale);
    private readonly NetworkTransport network = new();
    private readonly ScoreBoard board;
    private Task lastAnswer = Task.CompletedTask;
    private ScoreStore? store;
    private int? inventedOn;

    public DesktopTransport() => board = new(StoreAt, country);

    public Task<HttpReply> Send(Uri address, HttpRequest request)
    {
        if (address.Host != Http.InProcessHost)
            return network.Send(address, request);

        // A replay needs each answer on the same frame every time; live play needs the disk kept off the game's thread.
        var now = new DateTimeOffset(Clock.UtcNow);
        var answer = mustReplay ? Task.FromResult(Answer()) : lastAnswer.ContinueWith(_ => Answer(), TaskScheduler.Default);
        lastAnswer = answer;
        return answer;

        HttpReply Answer()
        {
            var (status, text) = board.Answer(address.AbsolutePath, request.Body, now);
            return HttpReply.Answered(status, text);
        }
    }

    public void Dispose()
    {
        network.Dispose();
        lastAnswer.Wait();
        store?.Dispose();
    }

    /// <summary>Reads locales of both usual forms: "pt_BR.UTF-8" and "zh-Hant-HK".</summary>
    private static string CountryOf(string locale) =>
        locale.Split('.', '@')[0].Split('_', '-').Skip(1).FirstOrDefault(ScoreBoard.IsCountryCode)?.ToUpperInvariant()
        ?? UsualCountry;

    // A new file costs little: the invented players are put back, and the game reports its score again.
    private ScoreStore OpenStore()
    {
        var path = folder.Prepare(FileName);
        if (folder.Exists(FileName) && ScoreStore.IsDamaged(path))
            log.WriteLine($"trelm: {FileName} is unreadable and was set aside as {folder.SetAside(FileName)}.");
        return new ScoreStore(path);
    }

    private ScoreStore StoreAt(DateTimeOffset now)
    {
        store ??= OpenStore();
        if (inventedOn != ScoreWeek.DayOf(now))
        {
            store.TurnTo(now);
            store.Put(InventedPlayers.At(now, country));
            inventedOn = ScoreWeek.DayOf(now);
        }
        return store;
    }
}
