namespace Trelm.Engine;

/// <summary>Where an ad is drawn.</summary>
public enum DisplayAdKind
{
    InScene,
    OnCanvas,
}

/// <summary>The shape of an ad, width to height.</summary>
public readonly record struct AdAspect(int Width, int Height)
{
    public static AdAspect Square => new(1, 1);
}

/// <summary>What a loader is to fetch. The panel is a unit square, which its scale stretches to the aspect.</summary>
public sealed record DisplayAdOrder(string UnitId, Node Panel, AdAspect Aspect, DisplayAdKind Kind, bool Clickable);

/// <summary>Why no ad came.</summary>
public record AdLoadError(int Code, string Domain, string Message)
{
    public sealed override string ToString() => Message;
}

/// <summary>What an impression earned, in millionths of the currency.</summary>
public sealed record AdPayment(string Precision, long Micros, string CurrencyCode);
