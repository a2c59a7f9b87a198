namespace Trelm.Content;

/// <summary>Particle effects for panels, in canvas units.</summary>
internal static class Bursts
{
    public static readonly Color[] PartyColors =
        [Palette.Red, Palette.Gold, Palette.Blue, Palette.Green, Palette.Pink, Palette.Teal, Palette.Purple, Color.White];

    /// <summary>Paper that flutters down for ever; put its node along the top of the screen.</summary>
    public static readonly ParticleEffect ConfettiRain = new()
    {
        Picture = ParticleShapes.Confetti,
        Colors = PartyColors,
        Rate = 14,
        Area = new(1080, 0, 0),
        Direction = -Vector3.UnitY,
        Spread = (0, 20),
        Speed = (260, 460),
        Life = (3, 4),
        Size = (28, 44),
        Angle = (0, 360),
        Spin = (-160, 160),
        Flutter = 1.6f,
    };

    /// <summary>Things that scatter and then, within 1.5 s, fly to their emitter's target.</summary>
    public static ParticleEffect Flight(Picture picture, int count, float size) => new()
    {
        Picture = picture,
        Burst = count,
        Speed = (300, 1100),
        Drag = 4,
        Life = (1.1f, 1.5f),
        Size = (size * 0.85f, size),
        EndScale = 0.8f,
        Spin = (-90, 90),
        FadeOut = 0,
    };
}
