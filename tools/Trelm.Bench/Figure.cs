namespace Trelm.Benchmarks;

/// <summary>One line of the report: something measured, and its target if it has one.</summary>
internal sealed record Figure(string What, double Value, string Unit)
{
    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    /// <summary>Judged as printed, so that a figure made to lie on its bound does not miss it by a rounding error.</summary>
    public bool Misses => Printed > AtMost || Printed < AtLeast;

    private double Printed => Math.Round(Value, 2);

    private string Target => (AtLeast, AtMost) switch
    {
        ({ } least, { } most) => $"{least} to {most} {Unit}",
        (_, { } most) => $"at most {most} {Unit}",
        _ => $"at least {AtLeast} {Unit}",
    };

    public override string ToString()
    {
        var measured = $"{What,-68}{Value.ToString(Value >= 100 || Unit == "" ? "0" : "0.00"),8} {Unit}";
        return (AtMost ?? AtLeast) is null ? measured : $"{measured,-84}{Target,-22}{(Misses ? "MISSED" : "ok")}";
    }
}
