namespace Trelm.Engine;

/// <summary>A value at a time in seconds, with the ease that leads to it. Written as a tuple: (0.2f, 1, Ease.OutBack).</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
