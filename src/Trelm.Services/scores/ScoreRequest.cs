/*
 * Holds a request body and turns it into what the score store needs. Parse checks what all
 * requests share, the JSON and the OpenId; ToEntry and ToPage then check just the members that
 * their own operation uses. A failed check throws through Require, and ScoreBoard.Answer sends the
 * message back to the client.
 */
using System.Text;

namespace Trelm.Services;

/// <summary>The members of all three request bodies. A failed check throws a <see cref="FormatException"/>.</summary>
internal sealed record ScoreRequest
{
    public const int ScoreReport = 1;
    public const int ProfileReport = 2;

    private const int MaxIdLength = 64;
    private const int MaxNameLength = 32;
    private const int MaxPictureLength = 16;
    private const int MaxPageSize = 100;
    private const int MaxPage = 1000;

    public string OpenId { get; init; } = "";
    public string Country { get; init; } = "";
    public string NickName { get; init; } = "";
    public string UserImg { get; init; } = "";
    public int Value { get; init; }
    public int RequestType { get; init; }
    public string relationType { get; init; } = "";
    public int pageNum { get; init; }
    public int pageSize { get; init; }

    public static ScoreRequest Parse(string body)
    {
        Require(RecordJson.TryRead(body, out ScoreRequest? request), "the body must be a JSON object of the right members");
        Require(request!.OpenId.Length is > 0 and <= MaxIdLength, $"OpenId must have 1 to {MaxIdLength} characters");
        return request;
    }

    /// <summary>A name that is too long is cut, since refusing it would cost its player the score.</summary>
    public Entry ToEntry(string homeCountry, DateTimeOffset now)
    {
        Require(RequestType is ScoreReport or ProfileReport, "RequestType must be 1 or 2");
        Require(Value >= 0, "Value must not be negative");
        Require(UserImg.Length <= MaxPictureLength, $"UserImg must have at most {MaxPictureLength} characters");
        // Control characters go before the cut, so they use up none of the 32 places. Counting
        // runes instead of chars keeps surrogate pairs whole: 32 emoji of two chars each stay as
        // 64 chars.
        var name = string.Concat(NickName.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxNameLength));
        return new(Value, name, UserImg, CountryOr(homeCountry), OpenId, now.ToUnixTimeSeconds());
    }

    /// <summary>The page asked for; its country is null for the world.</summary>
    public (string? Country, int Skip, int Take) ToPage(string homeCountry)
    {
        Require(relationType is "global" or "country", "relationType must be global or country");
        Require(pageNum is > 0 and <= MaxPage, $"pageNum must be 1 to {MaxPage}");
        Require(pageSize is > 0 and <= MaxPageSize, $"pageSize must be 1 to {MaxPageSize}");
        // Page 3 of size 20 skips 40 lines and takes 20. The limits above keep the largest skip at
        // 999 * 100 = 99900, far from overflow. Country is checked only for a country list.
        return (relationType == "global" ? null : CountryOr(homeCountry), (pageNum - 1) * pageSize, pageSize);
    }

    private static void Require(bool condition, string message)
    {
        if (!condition)
            throw new FormatException(message);
    }

    // A client has no country until its registration is answered.
    private string CountryOr(string homeCountry)
    {
        Require(Country == "" || ScoreBoard.IsCountryCode(Country), "Country must be two letters");
        // Upper case matters because the store compares countries exactly, so "de" and "DE" would
        // otherwise be two lists. homeCountry is returned as it stands and must already be
        // upper-case.
        return Country == "" ? homeCountry : Country.ToUpperInvariant();
    }
}
