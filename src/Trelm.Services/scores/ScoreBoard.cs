/*
 * Answers one request of the score protocol at a time, given its path, body and the current time.
 * Answer picks an operation by path, parses the body with ScoreRequest and runs the operation
 * under a lock, since a ScoreStore serves one thread at a time. Report and List first let the
 * request check its own members and only then reach for the store. Failures come back as a code in
 * the JSON reply, whose status stays 200; an unknown path alone gets a plain 404.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Trelm.Services;

/// <summary>The score server's protocol, apart from any transport. It trusts its clients. Safe to use from any thread.</summary>
/// <param name="storeAt">Asked only by requests that need scores, so that registering opens no file.</param>
/// <param name="homeCountry">The upper-case code that every player is given.</param>
public sealed class ScoreBoard(Func<DateTimeOffset, ScoreStore> storeAt, string homeCountry)
{
    public const int MaxBodyBytes = 4096;

    private const int Succeeded = 0;
    private const int BadRequest = 1;
    private const int Unavailable = 3;

    private readonly Lock turn = new();

    private delegate object? Operation(ScoreRequest request, DateTimeOffset now);

    public static bool IsCountryCode(string text) => text.Length == 2 && text.All(char.IsAsciiLetter);

    public (int Status, string Text) Answer(string path, ReadOnlySpan<byte> body, DateTimeOffset now)
    {
        if (OperationAt(path) is not { } operation)
            return (404, "404 page not found");
        if (body.Length > MaxBodyBytes)
            return Reply(BadRequest, $"the body must have at most {MaxBodyBytes} bytes");
        try
        {
            var request = ScoreRequest.Parse(Encoding.UTF8.GetString(body));
            // The operation runs before Reply, so a FormatException from ToEntry or ToPage still
            // lands in the catch below and becomes code 1.
            lock (turn)
                return Reply(Succeeded, "success", operation(request, now));
        }
        catch (FormatException error)
        {
            return Reply(BadRequest, error.Message);
        }
        catch (Exception error) when (error is SqliteException || DataFolder.IsFileError(error))
        {
            return Reply(Unavailable, "the scores cannot be reached");
        }

        (int, string) Reply(int code, string msg, object? data = null) =>
            (200, RecordJson.Write(new { code, msg, utime = now.ToUnixTimeSeconds(), data }));
    }

    private Operation? OperationAt(string path) => path switch
    {
        "/api/server/rank/register" => (_, _) => new { CountryCode = homeCountry },
        "/api/server/androidRank/report" or "/api/server/rank/report" => Report,
        "/api/server/androidRank/getData" or "/api/server/rank/getData" => List,
        _ => null,
    };

    private object? Report(ScoreRequest request, DateTimeOffset now)
    {
        var entry = request.ToEntry(homeCountry, now);
        // A score report writes the whole line, while a profile report only updates an existing
        // one: for a player without a line this week it changes nothing, yet still succeeds.
        if (request.RequestType == ScoreRequest.ScoreReport)
            Scores(now).Put(entry);
        else
            Scores(now).Rename(entry.OpenId, entry.NickName, entry.UserImg);
        return null;
    }

    private object List(ScoreRequest request, DateTimeOffset now)
    {
        var (country, skip, take) = request.ToPage(homeCountry);
        var scores = Scores(now);
        var own = scores.Find(request.OpenId);
        // The player has a rank only in a list that includes them: with a line from DE, a request
        // for FR gives Rank 0, though selfItem still carries the line.
        var listed = own is not null && (country is null || own.Country == country);
        return new
        {
            items = scores.Best(country, skip, take),
            selfItem = new { Rank = listed ? scores.PlaceOf(own!, country) : 0, item = own },
            selfUserInfo = own is null ? null : new { own.OpenId, own.NickName, own.UserImg, own.Country },
            request.pageNum,
            totalNum = scores.Count(country),
        };
    }

    private ScoreStore Scores(DateTimeOffset now)
    {
        var store = storeAt(now);
        // Must come before any other use of the store: it drops other weeks' scores and sets the
        // week that Put writes into each row.
        store.TurnTo(now);
        return store;
    }
}
