namespace Zeltar;

/// <summary>The outcome of moderating a text; code "200" means that it was checked.</summary>
public sealed class SensitiveInfoResult
{
    public string? code;
    public string? msg;
    public Result? data;

    /// <summary>The verdict: levelFlag is true for an acceptable text.</summary>
    public sealed class Result
    {
        public string? riskDescription;
        public string? requestId;
        public bool levelFlag;
    }
}
