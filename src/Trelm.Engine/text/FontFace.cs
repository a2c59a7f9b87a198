using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Trelm.Engine;

/// <summary>One installed font, ready to shape with. It is never changed, so threads may share it.</summary>
internal sealed class FontFace
{
    private readonly Font shaper;
    private readonly float unitsPerEm;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(string text, int start, int length, List<Glyph> into)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / unitsPerEm;
            into.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance / unitsPerEm, offset));
        }
    }
}

/// <summary>A shaped glyph. Index is its place in the text; lengths are in ems, +y down; Id 0 is a missing one.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset, float Fattening = 0);
