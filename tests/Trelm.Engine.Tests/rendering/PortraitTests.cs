/*
 * Draws a small model to pixels and samples four of them to check depth, tint, outline and
 * background.
 */
namespace Trelm.Engine.Tests;

public class PortraitTests
{
    [Fact]
    public void APortraitShowsTheNearerShapeInItsTintInsideAnOutlineOnAClearGround()
    {
        // The small ball is nearer but added first, so drawing in order would hide it. Paint.Body
        // takes the tint and the fixed blue does not. The shadow, 9 wide, must neither widen the
        // frame nor be drawn.
        var picture = Picture.FromModel(new Vector2(100), model => model
                .Sphere(new(0, 0, -2), 0.4f, Paint.Body)
                .Sphere(Vector3.Zero, 1, Color.Hex(0x0000FF))
                .Shadow(new(0, -1, 0), new(9), height: 1),
            new Portrait { Yaw = 0, Pitch = 0, Tint = Color.Hex(0xFF0000), Outline = Color.Hex(0x00FF00), OutlineWidth = 0.08f });

        var texture = picture.Rasterise(100, 100);

        Assert.True(Pixel(50, 50) is [> 150, < 60, < 60, 255], "the small ball, in front");
        Assert.True(Pixel(80, 50) is [< 60, < 60, > 150, 255], "the large ball, which fills the picture");
        Assert.Equal([0, 255, 0, 255], Pixel(5, 50));
        Assert.Equal([0, 0, 0, 0], Pixel(3, 96));

        // Pixels lie row after row, four bytes each: red, green, blue and alpha.
        byte[] Pixel(int x, int y) => texture.Pixels.AsSpan(((y * 100) + x) * 4, 4).ToArray();
    }
}
