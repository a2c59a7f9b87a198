/*
 * Turns one float per channel into a node's transform, alpha and active state. Rig marks channels
 * with Drive while binding, then for each pose calls Relax, writes the track values through the
 * indexer and calls Show. Show blends in place, so BeginFade copies the pose last shown, even in
 * mid-fade.
 */
namespace Trelm.Engine;

/// <summary>A node that clips drive. It writes only the properties that some track names; the rest is the game's.</summary>
internal sealed class Bone(Node node)
{
    private const int ChannelCount = (int)Channel.Active + 1;

    private readonly Vector3 position = node.LocalPosition;
    private readonly Quaternion rotation = node.LocalRotation;
    private readonly Vector3 scale = node.LocalScale;
    /// <summary>
    /// In the order of Channel: offsets of 0 and factors of 1 leave the captured transform
    /// unchanged, while alpha and active are the node's own values.
    /// </summary>
    private readonly float[] rest = [0, 0, 0, 0, 0, 0, 1, 1, 1, 1, AlphaOf(node), node.ActiveSelf ? 1 : 0];
    private readonly float[] fadingFrom = new float[ChannelCount];
    private readonly float[] values = new float[ChannelCount];
    private int driven;

    public ref float this[Channel channel] => ref values[(int)channel];

    public void Drive(Channel channel) => driven |= 1 << (int)channel;

    public void BeginFade() => values.CopyTo(fadingFrom, 0);

    public void Relax() => rest.CopyTo(values, 0);

    /// <summary>Poses the node, <paramref name="weight"/> of the way from the pose at which a fade began.</summary>
    public void Show(float weight)
    {
        if (!node.IsAlive())
            return;
        // Active is left out, so it switches at once. At weight 0.25, a channel going from 0 to 4
        // gives 1.
        for (var i = 0; weight < 1 && i < (int)Channel.Active; i++)
            values[i] = float.Lerp(fadingFrom[i], values[i], weight);
        // One driven axis is enough to write all three; the others get their resting value.
        if (Drives(Channel.X, Channel.Z))
            node.LocalPosition = position + Triple(Channel.X);
        if (Drives(Channel.RotateX, Channel.RotateZ))
            node.LocalRotation = rotation * Rotations.Euler(Triple(Channel.RotateX));
        if (Drives(Channel.ScaleX, Channel.Scale))
            node.LocalScale = scale * Triple(Channel.ScaleX) * this[Channel.Scale];
        if (Drives(Channel.Alpha, Channel.Alpha))
            ShowAlpha(Math.Clamp(this[Channel.Alpha], 0, 1));
        if (Drives(Channel.Active, Channel.Active))
            node.SetActive(this[Channel.Active] != 0);
    }

    private static float AlphaOf(Node node) => node.Get<CanvasGroup>()?.Alpha ?? node.Get<Graphic>()?.Color.A ?? 1;

    private void ShowAlpha(float alpha)
    {
        if (node.Get<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else if (node.Get<Graphic>() is { } graphic)
            graphic.Color = graphic.Color.WithAlpha(alpha);
    }

    /// <summary>
    /// Masks bits first to last: X to Z is 8 - 1 = 7, ScaleX to Scale 1024 - 64 = 960.
    /// </summary>
    private bool Drives(Channel first, Channel last) => (driven & (2 << (int)last) - (1 << (int)first)) != 0;

    private Vector3 Triple(Channel first) => new(values.AsSpan((int)first));
}
