namespace Trelm.Engine;

/// <summary>Draws a model on the CPU, larger than asked for, and averages it down so that its edges are smooth.</summary>
internal sealed class ModelSource(Action<MeshBuilder> model, Portrait portrait) : IRasterSource
{
    private const int Detail = 3;

    /// <summary>Pictures up to this many pixels take three samples each way, larger ones two.</summary>
    private const int SmallPicture = 200 * 200;

    public Texture Rasterise(int width, int height)
    {
        var samples = width * height <= SmallPicture ? 3 : 2;
        using var canvas = new ModelCanvas(width * samples, height * samples);
        var outline = portrait.OutlineWidth * Math.Min(width, height) * samples;
        canvas.Draw(Pose(), portrait.Tint, margin: outline + samples);
        canvas.Outline(portrait.Outline, outline);
        return canvas.Shrunk(samples);
    }

    // Not kept: in this much detail a mesh is many times larger than its picture.
    private Mesh Pose() => new MeshBuilder { Detail = Detail }
        .At(Vector3.Zero, new Vector3(-portrait.Pitch, 0, 0),
            view => view.At(Vector3.Zero, new Vector3(0, portrait.Yaw, 0), model))
        .Build();
}
