namespace Trelm.Engine;

/// <summary>One particle in flight. Age runs from 0 to 1 over its life.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public float Flip;

    public void Advance(ParticleEffect effect, float seconds)
    {
        Age += seconds / Life;
        Velocity = (Velocity + effect.Gravity * seconds) * float.Exp(-effect.Drag * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Flip += effect.Flutter * seconds;
    }

    /// <summary>Given a target it flies freely for the first third of its life, and is then drawn in ever faster.</summary>
    public readonly Vector3 PositionTowards(Vector3? target) =>
        target is { } home ? Vector3.Lerp(Position, home, Ease.InCubic.Apply(Age * 1.5f - 0.5f)) : Position;

    public readonly Vector2 SizeNow(ParticleEffect effect)
    {
        var grown = effect.GrowIn > 0 ? Ease.OutQuad.Apply(Age / effect.GrowIn) : 1;
        var width = Size * grown * float.Lerp(1, effect.EndScale, Ease.OutQuad.Apply(Age));
        var facing = effect.Flutter > 0 ? Math.Max(Math.Abs(float.CosPi(Flip)), 0.15f) : 1;
        return new Vector2(width * facing, width * effect.Picture.Size.Y / effect.Picture.Size.X);
    }

    public readonly Color ColorNow(ParticleEffect effect)
    {
        var color = Color * Color.Lerp(Color.White, effect.EndTint, Age);
        return effect.FadeOut > 0 ? color.WithAlpha(color.A * Math.Min((1 - Age) / effect.FadeOut, 1)) : color;
    }
}
