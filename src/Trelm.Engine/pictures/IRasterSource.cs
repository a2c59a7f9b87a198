namespace Trelm.Engine;

/// <summary>Something that can be turned into pixels, on any thread. Equal sources give equal pixels.</summary>
internal interface IRasterSource
{
    Texture Rasterise(int width, int height);
}
