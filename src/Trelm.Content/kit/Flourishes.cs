namespace Trelm.Content;

/// <summary>Ornaments, and the idle motions that keep a panel alive.</summary>
internal static class Flourishes
{
    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static RectNode AddRays(this Node parent, float size, Color? color = null) =>
        parent.AddImage("Rays", Skins.Rays, size).Tinted(color ?? Palette.Gold).With(new IdleMotion { Spin = -14 });

    public static RectNode AddGlow(this Node parent, float size, Color? color = null, string name = "Glow") =>
        parent.AddImage(name, Skins.Glow, size).Tinted(color ?? Color.White);

    /// <summary>A few stars that twinkle around the middle of a box.</summary>
    public static RectNode AddSparkles(this Node parent, float width, float height, int count = 5)
    {
        const float goldenAngle = 2.4f;
        var group = parent.AddGroup("Sparkles", width, height);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(0.6f + i * goldenAngle);
            var reach = 0.5f - i % 3 * 0.07f;
            group.AddImage("Sparkle", Art.Kit("sparkle"), 44 - i % 3 * 8).Center(cos * width * reach, sin * height * reach)
                .With(new IdleMotion { Pulse = 0.6f, Period = 1.8f, Offset = i * 0.37f });
        }
        return group;
    }

    /// <summary>Lets the node breathe. Not for one whose scale the panel's code tweens.</summary>
    public static RectNode Pulsing(this RectNode node, float amount = 0.04f) => node.With(new IdleMotion { Pulse = amount });

    /// <summary>Lets the node float up and down. Not for one that the panel's code or a layout moves.</summary>
    public static RectNode Bobbing(this RectNode node, float distance = 10) =>
        node.With(new IdleMotion { Bob = distance, Period = 2.4f });

    /// <summary>Lets the node rock from side to side.</summary>
    public static RectNode Swaying(this RectNode node, float degrees = 4) =>
        node.With(new IdleMotion { Sway = degrees, Period = 2.8f });
}
