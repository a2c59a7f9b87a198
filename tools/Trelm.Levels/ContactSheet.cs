/*
 * Lays levels out as tiles, eight to a row, and writes them as one PNG. Save moves the canvas to
 * each tile, writes the caption in pixels, then switches to lot units for Draw. Draw paints the
 * lot, the pieces and the vehicles in that order, so later shapes cover earlier ones. Fill relies
 * on the transform that Save has set, and leaves it as it was.
 */
using SkiaSharp;

namespace Trelm.Levels;

/// <summary>Draws many lots from above on one picture.</summary>
public static class ContactSheet
{
    private const int Columns = 8;
    private const int TileWidth = 240;
    private const int TileHeight = 200;
    private const float PixelsPerUnit = 11;

    private static readonly SKColor[] Colours =
        [0xFFF0413E, 0xFF2F7DF6, 0xFFFFCB2B, 0xFF3FC24F, 0xFF9B51E0, 0xFFFF8A24, 0xFFFF7EC2, 0xFF2FD6DB];

    public static void Save(IReadOnlyList<(Recipe Recipe, LevelPlan Level)> levels, string path)
    {
        // The division rounds up to whole rows: 10 levels give 8 * 240 = 1920 by (10 + 7) / 8 *
        // 200 = 400 pixels.
        using var bitmap = new SKBitmap(
            Math.Min(levels.Count, Columns) * TileWidth, (levels.Count + Columns - 1) / Columns * TileHeight);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, (recipe, level)) in levels.Index())
        {
            // Transforms add up, so without the reset each tile would start from the last one's
            // scale and offset.
            canvas.ResetMatrix();
            canvas.Translate((index % Columns + 0.5f) * TileWidth, index / Columns * TileHeight);
            var caption = $"{recipe.Id} {level.Name} {level.Vehicles.Count} {recipe.Grade}";
            canvas.DrawText(caption, 0, 20, SKTextAlign.Center, font, ink);

            // Foreshortened as the game's camera sees the ground.
            canvas.Translate(0, TileHeight / 2 + 12);
            // The minus turns the lot's upward y axis against the canvas's downward one. The
            // caption comes before this, or it would be scaled and mirrored too.
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit * float.SinPi(BoardLayout.CameraPitch / 180));
            canvas.Translate(-BoardLayout.Lot.Centre.X, -BoardLayout.Lot.Centre.Y);
            Draw(canvas, level);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static void Draw(SKCanvas canvas, LevelPlan level)
    {
        Fill(canvas, BoardLayout.Lot, 0xFFE9E6DF);
        foreach (var piece in level.Pieces)
        {
            var ground = Sightline.KeepOff(piece, level.Scale) ?? PieceLayout.Ground(piece, level.Scale);
            // A corner radius of half the length rounds the turntable's square into a circle.
            Fill(canvas, ground, 0xFF8A7F76, piece.Kind == PieceKind.Turntable ? piece.Length / 2 : 0.1f);
        }
        // Drawn from last to first, so that a vehicle earlier in the list lies on top where
        // footprints overlap.
        foreach (var (_, plan, body, _, colour) in LevelDeal.Vehicles(level).Reverse())
        {
            Fill(canvas, body, plan.Kind switch
            {
                E_CarType.Black => 0xFF33363F,
                E_CarType.Ice => 0xFFB5DDF5,
                _ => Colours[colour],
            });
            var size = body.Width * 0.3f;
            Vector2[] arrow = [body.Point(0, 1.6f * size), body.Point(size, -size), body.Point(-size, -size)];
            using var paint = new SKPaint { Color = plan.Kind == E_CarType.VipCar ? SKColors.Black : SKColors.White };
            canvas.DrawVertices(SKVertexMode.Triangles, [.. arrow.Select(point => new SKPoint(point.X, point.Y))], null, paint);
        }
    }

    private static void Fill(SKCanvas canvas, Footprint ground, SKColor colour, float corner = 0.3f)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.Save();
        canvas.Translate(ground.Centre.X, ground.Centre.Y);
        // Under the flipped y axis a positive angle turns anticlockwise on the picture, so the
        // negated yaw turns clockwise.
        canvas.RotateDegrees(-ground.Yaw);
        canvas.DrawRoundRect(-ground.Width / 2, -ground.Length / 2, ground.Width, ground.Length, corner, corner, paint);
        canvas.Restore();
    }
}
