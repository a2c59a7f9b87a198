/*
 * Holds the base particle effects that the board and screen effects copy and adjust, so a change
 * here reaches each copy that does not override that value. Flash starts a picture at its width
 * divided by 2.5 and lets it grow 2.5 times: a width of 7 starts at 2.8. AddLayers needs at least
 * one layer, since it returns the first emitter, on which callers chain Sounding.
 */
namespace Trelm.Content;

/// <summary>The particles from which the board's effects are put together.</summary>
internal static class Sparks
{
    /// <summary>
    /// Has to be declared before Twinkles, whose initialiser reads it.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFD83D);

    /// <summary>
    /// Complete with its own Burst, so AddCheer and AddUnlock use it unchanged.
    /// </summary>
    public static readonly ParticleEffect Stars = new()
    {
        Picture = Art.Kit("star"),
        Burst = 7,
        Spread = (25, 80),
        Speed = (7, 11),
        Drag = 4,
        Gravity = new(0, -8, 0),
        Life = (0.5f, 0.75f),
        Size = (0.6f, 1),
        EndScale = 0.5f,
        Spin = (-300, 300),
        FadeOut = 0.25f,
    };

    /// <summary>
    /// Sets neither Burst nor Rate; each use supplies them.
    /// </summary>
    public static readonly ParticleEffect Twinkles = new()
    {
        Picture = ParticleShapes.Spark,
        Colors = [Color.White, Gold],
        Life = (0.45f, 0.8f),
        Size = (0.7f, 1.3f),
        Speed = (0.5f, 2),
        Spread = (0, 40),
        GrowIn = 0.35f,
        EndScale = 0.3f,
    };

    /// <summary>
    /// Leaves out Speed, Life and the amount, which AddCheer and ScreenEffects.AddWin set.
    /// </summary>
    public static readonly ParticleEffect Confetti = new()
    {
        Picture = ParticleShapes.Confetti,
        Colors = BoardPalettes.All,
        Size = (0.3f, 0.48f),
        Angle = (0, 360),
        Spin = (-280, 280),
        Flutter = 2.5f,
        GrowIn = 0.03f,
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Puffs swell as they fade: one of size 1 ends at 1.9.
    /// </summary>
    public static readonly ParticleEffect Dust = new()
    {
        Picture = ParticleShapes.Puff,
        Colors = [Color.White.WithAlpha(0.95f), Color.Hex(0xC9C4D6, 0.85f)],
        Speed = (0.6f, 1.8f),
        Spread = (10, 80),
        Drag = 2,
        Life = (0.35f, 0.6f),
        Size = (0.6f, 1),
        EndScale = 1.9f,
        Angle = (0, 360),
        Spin = (-90, 90),
        FadeOut = 0.7f,
    };

    /// <summary>One picture that swells to a width and fades.</summary>
    public static ParticleEffect Flash(Picture picture, Color colour, float width, float seconds) => new()
    {
        Picture = picture,
        Colors = [colour],
        Burst = 1,
        Life = (seconds, seconds),
        Size = (width / 2.5f, width / 2.5f),
        EndScale = 2.5f,
        GrowIn = 0.2f,
        FadeOut = 0.6f,
    };

    /// <summary>Gives each effect a child node of its own; later ones lie over earlier ones. Returns the first.</summary>
    public static ParticleEmitter AddLayers(this Node node, params ParticleEffect[] layers) =>
        Array.ConvertAll(layers, layer => new Node("Particles", node).AddParticles(layer, onTop: true))[0];
}
