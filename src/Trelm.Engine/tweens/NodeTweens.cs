namespace Trelm.Engine;

/// <summary>Tweens of a node's position, scale and rotation. Angles are degrees.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            Tweens.Value(() => node.Position, to, seconds, value => node.Position = value).SetTarget(node);

        public Tween TweenMoveY(float to, float seconds) =>
            Tweens.Value(() => node.Position.Y, to, seconds, y => node.Position = node.Position with { Y = y }).SetTarget(node);

        public Tween TweenLocalMoveZ(float to, float seconds) => Tweens
            .Value(() => node.LocalPosition.Z, to, seconds, z => node.LocalPosition = node.LocalPosition with { Z = z })
            .SetTarget(node);

        /// <summary>Moves to a world point in arcs that rise <paramref name="height"/> above the straight way.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float seconds) => new ValueTween<Vector3>(
            node, seconds, () => node.Position, (from, t) => node.Position = Jump(from, to, height, jumps, t));

        public Tween TweenLocalJump(Vector3 to, float height, int jumps, float seconds) => new ValueTween<Vector3>(
            node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Jump(from, to, height, jumps, t));

        /// <summary>Travels at an even speed from where it stands through world points, straight from one to the next.</summary>
        public PathTween TweenPath(IEnumerable<Vector3> points, float seconds) => new(node, [.. points], seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tweens.Value(() => node.LocalScale, to, seconds, value => node.LocalScale = value).SetTarget(node);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns each angle the short way or, with <paramref name="beyond360"/>, through the full difference.</summary>
        public Tween TweenRotate(Vector3 to, float seconds, bool beyond360 = false) => new ValueTween<Vector3>(
            node, seconds, () => node.EulerAngles, (from, t) => node.EulerAngles = Turn(from, to, beyond360, t));

        public Tween TweenLocalRotate(Vector3 to, float seconds, bool beyond360 = false) => new ValueTween<Vector3>(
            node, seconds, () => node.LocalEulerAngles, (from, t) => node.LocalEulerAngles = Turn(from, to, beyond360, t));

        /// <summary>Turns to face a world point as seen from where the node stands when the tween starts.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds) => new ValueTween<(Quaternion From, Quaternion To)>(
            node,
            seconds,
            () => (node.Rotation, Facing(point - node.Position, node.Rotation)),
            (turn, t) => node.Rotation = Quaternion.Slerp(turn.From, turn.To, t));
    }

    internal static Quaternion Facing(Vector3 direction, Quaternion otherwise) =>
        direction.LengthSquared() > 1e-10f ? Rotations.Look(direction) : otherwise;

    private static Vector3 Jump(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        var arc = Math.Clamp(t, 0, 1) * jumps % 1;
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    }

    private static Vector3 Turn(Vector3 from, Vector3 to, bool beyond360, float t)
    {
        var change = to - from;
        return from + (beyond360 ? change : change - 360 * Vector3.Round(change / 360)) * t;
    }
}
