/*
 * Renders a mesh in software into a colour and a depth buffer, inks its outlines and averages the
 * result down to a texture. Draw must come first, since it fills the depths from which Outline
 * tells figure from background and finds inner edges; Shrunk then reads the finished colours.
 * Depth is in the same pixel scale as x and y, and smaller is nearer. Both buffers are native
 * memory that the canvas owns, so it must be disposed, and its spans must not be used afterwards.
 */
using System.Runtime.InteropServices;

namespace Trelm.Engine;

/// <summary>Premultiplied colours with a depth for each pixel, into which a mesh is drawn as seen along +z.</summary>
/// <remarks>
/// Its pixels are outside the collected heap: a picture's take some megabytes and are dropped as soon as it is made,
/// and on the heap of large objects they would soon call for a full collection, which stops the game for a frame.
/// </remarks>
internal sealed unsafe class ModelCanvas : IDisposable
{
    /// <summary>
    /// The depth of a pixel that no opaque triangle has covered. As the greatest float it lets a
    /// surface at any lesser depth pass the depth test, and it is only copied, so testing for it
    /// with == is exact.
    /// </summary>
    private const float Empty = float.MaxValue;

    /// <summary>A step in depth of this many outline widths gets an inner line.</summary>
    private const float Overlap = 2.2f;

    /// <summary>
    /// Normals keep the mesh's axes, with +y up, although positions are flipped. The key light and
    /// the sheen therefore come from the upper left, on the viewer's side.
    /// </summary>
    private static readonly Vector3 ToKey = Vector3.Normalize(new Vector3(-0.4f, 0.75f, -0.55f));
    private static readonly Vector3 ToSheen = Vector3.Normalize(new Vector3(-0.42f, 0.58f, -0.7f));
    private static readonly Vector3 Shade = new(0.66f, 0.62f, 0.73f);
    private static readonly Vector3 Light = new(1.12f, 1.1f, 1.05f);

    private readonly int width;
    private readonly int height;
    private readonly int count;
    private readonly Vector4* colourPixels;
    private readonly float* depthPixels;

    public ModelCanvas(int width, int height)
    {
        (this.width, this.height, count) = (width, height, width * height);
        // Zeroed memory is transparent black. The depths are not cleared by their allocation, so
        // they are filled below.
        colourPixels = (Vector4*)NativeMemory.AllocZeroed((nuint)count, (nuint)sizeof(Vector4));
        depthPixels = (float*)NativeMemory.Alloc((nuint)count, sizeof(float));
        Depths.Fill(Empty);
    }

    private Span<Vector4> Colours => new(colourPixels, count);

    private Span<float> Depths => new(depthPixels, count);

    /// <summary>
    /// The pointers are not reset, so this must be called once only.
    /// </summary>
    public void Dispose()
    {
        NativeMemory.Free(colourPixels);
        NativeMemory.Free(depthPixels);
    }

    /// <summary>Draws the mesh as large as fits. Its shadows show only where they fall on the mesh itself.</summary>
    public void Draw(Mesh mesh, Color tint, float margin)
    {
        var corners = mesh.Vertices.ToArray();
        // Shadow corners are left out so that they do not shrink the figure. At least one corner
        // must have a caster height of 0, because Aggregate throws on an empty list.
        var body = corners.Where(corner => corner.CasterHeight == 0).Select(corner => corner.Position).ToList();
        var (min, max) = (body.Aggregate(Vector3.Min), body.Aggregate(Vector3.Max));
        // The tighter side decides: 300 by 300 pixels with a margin of 10 and a body 2 wide and 4
        // high give the lesser of 140 and 70.
        var scale = Math.Min((width - 2 * margin) / (max.X - min.X), (height - 2 * margin) / (max.Y - min.Y));
        var placed = Array.ConvertAll(corners, corner =>
        {
            // Moves a shadow slightly nearer the viewer, so that the surface it lies on does not
            // hide it.
            var (paint, lift) = (corner.Paint, corner.CasterHeight > 0 ? 0.1f : 0);
            // Centres the body on the origin and turns y downwards for pixel rows. Depth gets the
            // same scale, so that Outline can compare it with a width in pixels.
            var position = (corner.Position - (min + max) / 2 - Vector3.UnitZ * lift) * new Vector3(scale, -scale, scale);
            return corner with
            {
                Position = position + new Vector3(width, height, 0) / 2,
                Paint = paint.Tinted ? paint with { Color = paint.Color * tint } : paint,
            };
        });
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Fill(placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]]);
    }

    /// <summary>Inks round the figure, and more thinly where one part stands before another.</summary>
    public void Outline(Color ink, float thickness)
    {
        var colours = Colours;
        var depths = Depths;
        var solidInk = Premultiplied(ink);
        var reach = Math.Max(1, (int)(thickness * 0.3f));
        var distancePixels = (float*)NativeMemory.Alloc((nuint)count, sizeof(float));
        try
        {
            var distances = new Span<float>(distancePixels, count);
            FindDistancesToFigure(distances);
            for (var i = 0; i < colours.Length; i++)
            {
                // Ink goes beneath any translucent colour here and fades over the last pixel: with
                // a thickness of 10, a distance of 9.4 gives 0.6 of it.
                if (depths[i] == Empty)
                    colours[i] += solidInk * Math.Clamp(thickness - distances[i], 0, 1) * (1 - colours[i].W);
                else if (LiesBehindEdge(i, reach, thickness * Overlap) || LiesBehindEdge(i, reach * width, thickness * Overlap))
                    colours[i] = Vector4.Lerp(colours[i], solidInk, 0.7f);
            }
        }
        finally
        {
            NativeMemory.Free(distancePixels);
        }
    }

    public Texture Shrunk(int samples)
    {
        var colours = Colours;
        var texture = new Texture(width / samples, height / samples);
        for (var i = 0; i < texture.Width * texture.Height; i++)
        {
            // The top left sample of the block: for a texture 4 wide with 3 samples, pixel 5 is in
            // row 1, column 1, and starts at (12 + 1) * 3 = 39, which is row 3, column 3 of the
            // canvas.
            var first = (i / texture.Width * width + i % texture.Width) * samples;
            var sum = Vector4.Zero;
            // Premultiplied colours can be averaged directly, as transparent samples add no colour
            // of their own.
            for (var sample = 0; sample < samples * samples; sample++)
                sum += colours[first + sample / samples * width + sample % samples];
            for (var channel = 0; channel < 4; channel++)
                texture.Pixels[i * 4 + channel] = (byte)(sum[channel] * 255 / (samples * samples) + 0.5f);
        }
        return texture;
    }

    private static Vector4 Premultiplied(Color colour) => new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;

    /// <summary>
    /// Twice the signed area of a triangle, positive when its corners run clockwise on screen,
    /// where y points down.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    /// <summary>
    /// Light and sheen can push a channel above 1, so each is capped at alpha, as premultiplied
    /// colour requires. Alpha itself stays unchanged.
    /// </summary>
    private static Vector4 Lit(Vector4 colour, Vector3 normal, float gloss)
    {
        var light = Vector3.Lerp(Shade, Light, Math.Clamp(Vector3.Dot(normal, ToKey) * 0.72f + 0.38f, 0, 1));
        var sheen = MathF.Pow(Math.Max(Vector3.Dot(normal, ToSheen), 0), 36) * gloss * 0.42f;
        return Vector4.Min(colour * new Vector4(light, 1) + new Vector4(sheen, sheen, sheen, 0), new Vector4(colour.W));
    }

    /// <summary>
    /// Blends one triangle over what is there, so order matters: a translucent triangle must come
    /// after the opaque ones behind it, and a shadow after the body that it falls on. The first
    /// corner decides lighting, gloss and whether it is a shadow.
    /// </summary>
    private void Fill(in MeshVertex a, in MeshVertex b, in MeshVertex c)
    {
        var area = Area(a.Position, b.Position, c.Position.X, c.Position.Y);
        // Drops triangles that face away, and flat ones, which would divide by zero below.
        if (area <= 0)
            return;
        var min = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)),
            new Vector3(width - 1, height - 1, 0));
        var colours = Colours;
        var depths = Depths;
        var (paintA, paintB, paintC) = (Premultiplied(a.Paint.Color), Premultiplied(b.Paint.Color), Premultiplied(c.Paint.Color));
        // Only a triangle with all three alphas at 1 writes depth, so translucent ones hide
        // nothing drawn later.
        var solid = paintA.W + paintB.W + paintC.W == 3;
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // Each weight is 1 at its own corner and 0 on the opposite side, and the three sum
                // to 1. The small tolerance below keeps rounding from leaving gaps along shared
                // sides.
                var u = Area(b.Position, c.Position, x + 0.5f, y + 0.5f) / area;
                var v = Area(c.Position, a.Position, x + 0.5f, y + 0.5f) / area;
                var w = Area(a.Position, b.Position, x + 0.5f, y + 0.5f) / area;
                var (at, depth) = (y * width + x, a.Position.Z * u + b.Position.Z * v + c.Position.Z * w);
                if (u < -1e-5f || v < -1e-5f || w < -1e-5f || depth > depths[at] || (a.CasterHeight > 0 && depths[at] == Empty))
                    continue;
                var colour = paintA * u + paintB * v + paintC * w;
                if (a.Paint.Lit)
                    colour = Lit(colour, Vector3.Normalize(a.Normal * u + b.Normal * v + c.Normal * w), a.Paint.Gloss);
                colours[at] = colour + colours[at] * (1 - colour.W);
                if (solid)
                    depths[at] = depth;
            }
        }
    }

    /// <summary>By the bend in depth rather than its slope, so that a steep surface is no edge.</summary>
    private bool LiesBehindEdge(int at, int step, float gap) =>
        at >= step && at + step < count && 2 * depthPixels[at] - depthPixels[at - step] - depthPixels[at + step] > gap;

    /// <summary>In pixels, nearly: two sweeps that each pass on the distances of the neighbours already seen.</summary>
    private void FindDistancesToFigure(Span<float> distances)
    {
        var depths = Depths;
        for (var i = 0; i < distances.Length; i++)
            distances[i] = depths[i] == Empty ? Empty : 0;
        foreach (var way in (int[])[1, -1])
        {
            // Starting one row and one pixel in keeps all four neighbours inside the buffer. The
            // second sweep runs from the end and needs the first one's results, to carry distances
            // up and to the left.
            for (var n = width + 1; n < distances.Length; n++)
            {
                var i = way > 0 ? n : distances.Length - 1 - n;
                var straight = Math.Min(distances[i - way], distances[i - way * width]) + 0.96f;
                var slanted = Math.Min(distances[i - way * width - 1], distances[i - way * width + 1]) + 1.37f;
                distances[i] = Math.Min(distances[i], Math.Min(straight, slanted));
            }
        }
    }
}
