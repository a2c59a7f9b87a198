namespace Trelm.Services;

/// <summary>The paper that rains on the film's finale.</summary>
internal sealed class Confetti
{
    private const int Count = 48;
    private const float Drop = 2200;

    private static readonly uint[] Colours = [0xF0413E, 0xFFCB2B, 0x3FC24F, 0xFF7EC2, 0xFFFFFF, 0x9B51E0];

    private readonly (RectNode Node, float X, float Delay, float Speed)[] scraps;

    public Confetti(RectNode stage)
    {
        // Dice of its own, so that watching an ad does not change what the game draws next.
        var dice = new Random(Count);
        scraps = [.. Enumerable.Range(0, Count).Select(index => (
            stage.Child("Scrap", Alignment.Center, default, new(28, 16))
                .Showing(null, Color.Hex(Colours[index % Colours.Length])),
            (dice.NextSingle() - 0.5f) * HouseAd.Size.X,
            dice.NextSingle() * 1.2f,
            600 + dice.NextSingle() * 600))];
    }

    public void Pose(float time)
    {
        foreach (var (node, x, delay, speed) in scraps)
        {
            var age = time - HouseAd.FinaleStart + 0.3f - delay;
            var position = new Vector2(x + 30 * MathF.Sin(age * 4 + x), Drop / 2 - age * speed % Drop);
            node.Pose(position, age > 0 ? 1 : 0, age * speed * 0.4f);
        }
    }
}
