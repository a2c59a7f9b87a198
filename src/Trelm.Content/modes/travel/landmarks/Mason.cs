namespace Trelm.Content;

/// <summary>
/// Builds a landmark course by course: each shape stands on the one before it, in the colour last given, facing -z.
/// </summary>
internal sealed partial class Mason(MeshBuilder mesh, Color colour)
{
    private const int Sides = 12;
    private const float Point = 0.02f;

    private Vector3 foot;
    private Course last;

    private Color Colour { get; set; } = colour;

    public Mason In(Color tone)
    {
        Colour = tone;
        return this;
    }

    /// <summary>Starts a new stack.</summary>
    public Mason At(float x, float z, float y = 0)
    {
        foot = new(x, y, z);
        return this;
    }

    /// <summary>A box, square unless it has a depth, that narrows to the share <paramref name="top"/>.</summary>
    public Mason Block(float width, float height, float? depth = null, float top = 1)
    {
        var size = new Vector3(width, height, depth ?? width);
        mesh.TaperedBox(Middle(height), size, new(top), Colour);
        return Lay(size, round: false);
    }

    public Mason Drum(float radius, float height, float top = 1)
    {
        mesh.Cone(Middle(height), radius, height, Colour, Sides, radius * top);
        return Lay(new(radius * 2, height, radius * 2), round: true);
    }

    public Mason Spire(float radius, float height) => Drum(radius, height, 0);

    public Mason Pyramid(float width, float height) => Block(width, height, top: Point);

    /// <summary>A roof whose ridge runs from side to side.</summary>
    public Mason Ridge(float width, float height, float depth)
    {
        mesh.TaperedBox(Middle(height), new(width, height, depth), new(0.9f, Point), Colour);
        return Rise(height);
    }

    /// <summary>A roof that shows its triangle.</summary>
    public Mason Gable(float width, float height, float depth) =>
        Slab(depth, new(-width / 2, 0), new(width / 2, 0), new(0, height));

    /// <summary>A roof with a wide, shallow brim.</summary>
    public Mason Eaves(float width, float? depth = null) =>
        Block(width, 0.07f, depth).Block(width, 0.2f, depth, 0.72f).Block(width * 0.72f, 0.25f, depth * 0.72f, 0.7f);

    public Mason Dome(float radius, float stretch = 1)
    {
        mesh.At(foot, default, new(1, stretch, 1), dome => dome.Dome(default, radius, Colour, Sides));
        return Rise(radius * stretch * 0.95f);
    }

    public Mason Onion(float radius) =>
        Turned(radius, new(0.7f, 0), new(0.96f, 0.35f), new(1, 0.7f), new(0.8f, 1.15f), new(0.3f, 1.6f), new(0.04f, 2.1f));

    public Mason Bell(float radius) =>
        Turned(radius, new(1, 0), new(0.8f, 0.25f), new(0.7f, 0.8f), new(0.5f, 1.15f), new(0.26f, 1.35f));

    /// <summary>A golden tip.</summary>
    public Mason Finial(float height = 0.5f) => In(PropParts.Gold).Ball(0.11f).Spire(0.06f, height);

    public Mason Ball(float radius) => Blob(radius * 2, radius * 2);

    /// <summary>An egg shape, sunk a little into its neighbours.</summary>
    public Mason Blob(float width, float height, float? depth = null)
    {
        mesh.Ellipsoid(Middle(height * 0.8f), new(width, height, depth ?? width), Colour);
        return Rise(height * 0.8f);
    }

    /// <summary>A shape given by its front view.</summary>
    public Mason Slab(float depth, params Vector2[] outline)
    {
        mesh.Upright(foot, upright => upright.Extrude(default, outline, depth, Colour));
        return Rise(outline.Max(corner => corner.Y));
    }

    /// <summary>A wall with open arches through it.</summary>
    public Mason Arcade(int arches, float width, float height, float depth)
    {
        var (bay, radius) = (width / arches, Math.Min(width / arches * 0.3f, height * 0.7f));
        var spring = Math.Max(height * 0.76f - radius, 0.02f);
        List<Vector2> outline = [new(-width / 2, 0)];
        for (var arch = 0; arch < arches; arch++)
        {
            var centre = new Vector2((arch + 0.5f) * bay - width / 2, spring);
            outline.Add(new(centre.X - radius, 0));
            outline.AddRange(Enumerable.Range(-3, 7).Select(step => centre + Outlines.Clockwise(step / 12f) * radius));
            outline.Add(new(centre.X + radius, 0));
        }
        return Slab(depth, [.. outline, new(width / 2, 0), new(width / 2, height), new(-width / 2, height)]);
    }

    /// <summary>A rod between two points of the front view, measured from the top of the stack.</summary>
    public Mason Beam(float x1, float y1, float x2, float y2, float radius = 0.05f)
    {
        mesh.Rod(foot + new Vector3(x1, y1, 0), foot + new Vector3(x2, y2, 0), radius, Colour);
        return this;
    }

    public Mason Prop(Mesh prop, float scale = 1)
    {
        mesh.Add(prop, foot, scale: scale);
        return this;
    }

    /// <summary>Builds from the top of the stack without raising it.</summary>
    public Mason Aside(Action<Mason> build) => Branch(default, default, build);

    public Mason Times(int count, Action<Mason, int> build) => Row(count, 0, build);

    /// <summary>As <see cref="Aside"/>, tilted to the left by some degrees.</summary>
    public Mason Leaning(float degrees, Action<Mason> build) => Branch(default, new(0, 0, degrees), build);

    /// <summary>Builds left and right, mirrored.</summary>
    public Mason Pair(float x, float z, Action<Mason> build)
    {
        mesh.At(foot, centred => centred.MirrorX(side => build(new Mason(side, Colour).At(x, z))));
        return this;
    }

    public Mason Corners(float x, float z, Action<Mason> build) => Pair(x, -z, build).Pair(x, z, build);

    public Mason Row(int count, float pitch, Action<Mason, int> build) =>
        Repeat(count, i => Branch(new((i - (count - 1) / 2f) * pitch, 0, 0), default, mason => build(mason, i)));

    /// <summary>Builds in a circle, each facing outwards.</summary>
    public Mason Ring(int count, float radius, Action<Mason, int> build) =>
        Repeat(count, i => Branch(default, new(0, 360f * i / count, 0), mason => build(mason.At(0, -radius), i)));

    /// <summary>Stacks storeys whose width goes evenly from the first to the last.</summary>
    public Mason Storeys(int count, float first, float final, Action<Mason, float> build) =>
        Repeat(count, i => build(this, float.Lerp(first, final, i / (count - 1f))));

    private Mason Repeat(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
            build(i);
        return this;
    }

    private Mason Branch(Vector3 offset, Vector3 euler, Action<Mason> build)
    {
        mesh.At(foot + offset, euler, moved => build(new Mason(moved, Colour)));
        return this;
    }

    private Mason Turned(float radius, params Vector2[] profile)
    {
        mesh.Lathe(foot, [.. profile.Select(point => point * radius)], Colour, Sides);
        return Rise(profile[^1].Y * radius * 0.95f);
    }

    private Vector3 Middle(float height) => foot + new Vector3(0, height / 2, 0);

    private Mason Lay(Vector3 size, bool round)
    {
        last = new(foot, size, round);
        return Rise(size.Y);
    }

    private Mason Rise(float height)
    {
        foot.Y += height;
        return this;
    }

    /// <summary>The block or drum laid last, which trimmings go on.</summary>
    private readonly record struct Course(Vector3 Foot, Vector3 Size, bool Round);
}
