namespace Trelm.Engine;

/// <summary>What an <see cref="Image"/> shows. Safe to share, and free until it is measured or drawn.</summary>
public sealed class Picture
{
    private const string WarmUpSample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><defs>
        <linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-opacity=".5"/></linearGradient>
        <radialGradient id="b"><stop offset="0" stop-color="red"/></radialGradient>
        <clipPath id="c"><circle r="9"/></clipPath></defs>
        <g transform="rotate(5) scale(2)" opacity=".5" clip-path="url(#c)" stroke="#000" stroke-linejoin="round">
        <rect id="d" width="5" height="5" rx="1" fill="url(#a)"/><use href="#d"/><ellipse rx="2" ry="1" fill="url(#b)"/>
        <path d="M0 0L1 1C2 2 3 1 4 4Q1 2 3 3A2 2 0 0 1 1 1Z"/><polygon points="0,0 1,1 2,0"/></g></svg>
        """;

    private readonly Lazy<IRasterSource> source;
    private readonly Lazy<Vector2> size;
    private readonly Vector2? knownSize;

    private Picture(Func<IRasterSource> makeSource, Vector2? knownSize, Insets border)
    {
        source = new Lazy<IRasterSource>(makeSource);
        size = new Lazy<Vector2>(() => knownSize ?? ((SvgSource)Source).ReadSize());
        this.knownSize = knownSize;
        Border = border;
    }

    /// <summary>The picture's own size in canvas units.</summary>
    public Vector2 Size => size.Value;

    /// <summary>The margins that slicing does not stretch, in the picture's own units.</summary>
    public Insets Border { get; }

    internal IRasterSource Source => source.Value;

    public static Picture FromSvg(string svg, Insets border = default) => FromSvg(() => svg, border);

    public static Picture FromSvg(Func<string> build, Insets border = default) => new(() => new SvgSource(build()), null, border);

    /// <summary>Pixels made by code, once, on the game's thread, when they are first drawn.</summary>
    public static Picture FromTexture(Vector2 size, Func<Texture> make) => new(() => new FixedSource(make()), size, default);

    /// <summary>A model, lit and outlined, fitted into a picture of the given size.</summary>
    public static Picture FromModel(Vector2 size, Action<MeshBuilder> model, Portrait? portrait = null) =>
        new(() => new ModelSource(model, portrait ?? new Portrait()), size, default);

    /// <summary>Pictures laid over one another, the first at the back. Each fills its area, given from the top left.</summary>
    public static Picture Collage(Vector2 size, params (Picture Picture, Rect Area)[] layers) =>
        new(() => new CollageSource(size, [.. layers.Select(layer => (layer.Picture.Source, layer.Area))]), size, default);

    /// <summary>The SVG library is slow on its first use; a host that will draw calls this early.</summary>
    public static void WarmUp() => RasterCache.Request(new SvgSource(WarmUpSample), new Vector2(16));

    public Picture WithBorder(Insets border) => new(() => Source, knownSize, border);

    /// <summary>The same picture drained of colour.</summary>
    public Picture Greyed() => new(() => new GreySource(Source), Size, Border);

    /// <summary>The pixels at a size, from the shared cache. Do not write to them.</summary>
    public Texture Rasterise(int width, int height) =>
        RasterCache.Request(Source, new Vector2(width, height), urgent: true).GetAwaiter().GetResult();

    private sealed record FixedSource(Texture Texture) : IRasterSource
    {
        public Texture Rasterise(int width, int height) => Texture;
    }
}
