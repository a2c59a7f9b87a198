namespace Trelm.Engine;

/// <summary>Everything from outside that decides how a run plays.</summary>
public sealed record RunOptions
{
    /// <summary>Where the run keeps its files.</summary>
    public required string DataPath { get; init; }

    public AssetCatalog Catalog { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>The local time at which the clocks start; the machine's when absent.</summary>
    public DateTime? StartTime { get; init; }

    /// <summary>Local time minus UTC; the machine's when absent.</summary>
    public TimeSpan? UtcOffset { get; init; }

    /// <summary>True: the clocks move with the frames. False: with the machine's clock.</summary>
    public bool SteppedClock { get; init; } = true;

    /// <summary>The automation agent plays the run.</summary>
    public bool Driven { get; init; }

    /// <summary>The user's locale as the system names it, such as "pt_BR" or "zh-Hant".</summary>
    public string SystemLocale { get; init; } = "en";

    public TextWriter Log { get; init; } = TextWriter.Null;
}
