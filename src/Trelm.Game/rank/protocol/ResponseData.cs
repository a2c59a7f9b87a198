namespace Zeltar;

/// <summary>The envelope of every reply of the score server.</summary>
public sealed class ResponseData
{
    // The years 2000 and 2200.
    private const long EarliestTime = 946_684_800;
    private const long LatestTime = 7_258_118_400;

    public int code;
    public string? msg;

    /// <summary>The server's time in Unix seconds.</summary>
    public long utime;

    public object? data;

    /// <summary>False for no time, and for one so wild that acting on it would only wipe the week's score.</summary>
    public bool HasTime() => utime is >= EarliestTime and <= LatestTime;

    /// <summary>Null when there is no payload, or it does not fit.</summary>
    public T? Payload<T>() where T : class => JsonUtils.ConvertOrNull<T>(JsonUtils.ConvertToJson(data));
}

/// <summary>The payload that answers a registration.</summary>
public sealed class ReigsterResponseData
{
    public string CountryCode = "";
}
