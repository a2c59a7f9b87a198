namespace Trelm.Content;

/// <summary>
/// A piece of a portrait, as SVG shapes in front of the head, behind it, or in its place. The usual head is an oval around
/// (100, 108), 108 wide and 100 high, with the eyes at y 110 and the mouth at y 132.
/// </summary>
internal sealed record FacePart(string Front = "", string Back = "", string? Head = null)
{
    // The three paints that each portrait chooses.
    public const string Skin = "url(#skin)";
    public const string Hair = "url(#hair)";
    public const string Cloth = "url(#cloth)";

    public const string White = "#FFFDF8";
    public const string Dark = "#3A3548";
    public const string Gold = "#FFC21F";
    public const string Red = "#F0413E";
    public const string Pink = "#FFA6BC";
    public const string Orange = "#FF9A2B";

    public static FacePart operator +(FacePart under, FacePart over) =>
        new(under.Front + over.Front, under.Back + over.Back, over.Head ?? under.Head);
}
