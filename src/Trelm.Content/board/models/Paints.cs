/*
 * Gathers the paints that several model builders share, so a colour changed here changes in each
 * shape that names it. Shapes meant to take a vehicle's or passenger's colour use Paint.Body or
 * Paint.Shade instead.
 */
namespace Trelm.Content;

/// <summary>The fixed paints of the board's models: all that is not a vehicle's or passenger's own colour.</summary>
internal static class Paints
{
    /// <summary>
    /// A plain Color converts to a Paint by itself; Rubber calls the constructor because it also
    /// sets Gloss.
    /// </summary>
    public static readonly Paint White = Color.Hex(0xFFFFFF);
    public static readonly Paint Cream = Color.Hex(0xFFF1D0);
    public static readonly Paint Chrome = Color.Hex(0xDDE5F0);
    public static readonly Paint Steel = Color.Hex(0x8E9AB3);
    public static readonly Paint Slate = Color.Hex(0x4A5270);
    public static readonly Paint Rubber = new(Color.Hex(0x2B2D3F), Gloss: 0.3f);
    /// <summary>
    /// Figure.Face layers this between two Bright discs for an eye.
    /// </summary>
    public static readonly Paint Ink = Paint.Glow(Color.Hex(0x241B33));
    public static readonly Paint Gold = Color.Hex(0xFFC933);
    public static readonly Paint Wood = Color.Hex(0xB9743A);
    public static readonly Paint Wafer = Color.Hex(0xEDB873);
    public static readonly Paint Red = Color.Hex(0xF2334A);
    public static readonly Paint Blue = Color.Hex(0x2F8DF6);
    public static readonly Paint Pink = Color.Hex(0xFFB3D1);
    public static readonly Paint Orange = Color.Hex(0xFF8A1E);
    public static readonly Paint Leaf = Color.Hex(0x2F9E4F);
    public static readonly Paint Lamp = Paint.Glow(Color.Hex(0xFFF8D2));
    public static readonly Paint Bright = Paint.Glow(Color.White);
}
