namespace Trelm.Content;

/// <summary>
/// The mark of a vehicle's or passenger's colour, shown while it wears a colour-blind palette. It faces the camera, so a
/// figure never turns into another.
/// </summary>
internal sealed class ColourMark : WorldPicture
{
    private static readonly string[] Figures =
    [
        "M32 17a15 15 0 1 0 .01 0Z",
        "M11 25H53V39H11Z",
        "M32 11L51 44H13Z",
        "M26 12H38V26H52V38H38V52H26V38H12V26H26Z",
        "M32 9L38 24L54 25L42 36L46 51L32 43L18 51L22 36L10 25L26 24Z",
        "M16 16H48V48H16ZM25 25V39H39V25Z",
        "M32 52C4 34 14 8 32 22C50 8 60 34 32 52Z",
        "M18 15H28V49H18ZM36 15H46V49H36Z",
    ];

    private static readonly Picture[] Marks = [.. Figures.Select(figure => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
        <circle cx="32" cy="32" r="29.5" fill="#fff" stroke="#241B33" stroke-width="3"/><path d="{figure}" fill="#241B33"/></svg>
        """))];

    /// <summary>Whose material tells the colour.</summary>
    public required MeshRenderer Body { get; init; }

    /// <summary>While this node shows, the mark does not.</summary>
    public Node? Unless { get; init; }

    public override Picture? Picture => Unless is { ActiveSelf: true } || Number < 0 ? null : Marks[Number];

    private int Number => BoardPalettes.ColourBlindNumber(Body.Material?.Color ?? Color.Clear);
}
