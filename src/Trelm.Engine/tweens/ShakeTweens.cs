/*
 * Shakes a node's local position or Euler angles around the value read when the tween starts.
 * Shake draws the whole path of offsets once, when the tween is made, and Swing adds the eased
 * point on that path to the start value each time it shows. The path begins and ends at zero, so a
 * full pass lands back on the start value.
 */
namespace Trelm.Engine;

/// <summary>Swings that fade out and leave the node as they found it. Vibrato is swings per second.</summary>
public static class ShakeTweens
{
    extension(Node node)
    {
        /// <summary>Each swing goes opposite to the last, give or take <paramref name="randomness"/> degrees.</summary>
        public Tween TweenShakePosition(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) => Swing(
            node, seconds, Shake(seconds * vibrato, strength, randomness), () => node.LocalPosition, v => node.LocalPosition = v);

        public Tween TweenShakeRotation(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) => Swing(
            node,
            seconds,
            Shake(seconds * vibrato, strength, randomness),
            () => node.LocalEulerAngles,
            value => node.LocalEulerAngles = value);
    }

    private static Vector3[] Shake(float swings, Vector3 strength, float randomness)
    {
        var dice = Run.Local<EffectDice>();
        // One second at vibrato 10 gives 11 points; the loop fills 1 to 9, fading from 1 to 0.2,
        // and both ends stay zero.
        var offsets = new Vector3[Math.Max((int)swings, 2) + 1];
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            var stray = dice.InCube() * float.DegreesToRadians(randomness) / 2;
            var fade = 1 - (i - 1f) / (offsets.Length - 1);
            offsets[i] = strength * Vector3.Cos(stray) * (i % 2 == 1 ? fade : -fade);
        }

        return offsets;
    }

    private static ValueTween<Vector3> Swing(
        Node node, float seconds, Vector3[] offsets, Func<Vector3> read, Action<Vector3> show) =>
        new(node, seconds, read, (rest, t) =>
        {
            var place = Math.Clamp(t, 0, 1) * (offsets.Length - 1);
            // At t = 1 place is the last index, so index stops one short and Lerp still reaches
            // the final zero.
            var index = Math.Min((int)place, offsets.Length - 2);
            show(rest + Vector3.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.Apply(place - index)));
        });
}
