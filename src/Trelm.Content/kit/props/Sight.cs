namespace Trelm.Content;

/// <summary>A large prop. Its wheel, if any, turns about its own y and leans back, to look round from above.</summary>
internal sealed record Sight(Mesh Frame, Mesh? Wheel = null, Vector3 Hub = default)
{
    private static readonly Vector3 Lean = new(-64, 0, 0);

    private static readonly AnimationClip Turning =
        new AnimationClip("Turning", 40, loop: true).Curve("Wheel", Channel.RotateY, turns => turns * 360);

    /// <summary>Frame and wheel in one.</summary>
    public Mesh Still => Wheel is null ? Frame : new MeshBuilder().Add(Frame).At(Hub, Lean, hub => hub.Add(Wheel)).Build();

    public static implicit operator Sight(Mesh frame) => new(frame);

    /// <summary>Sets the wheel turning on a frame that stands at <paramref name="foot"/>.</summary>
    public void AddWheel(Node parent, Vector3 foot = default)
    {
        if (Wheel is null)
            return;
        var hub = new Node("Hub", parent) { LocalPosition = foot + Hub, LocalEulerAngles = Lean };
        new Node("Wheel", hub).AddMesh(Wheel);
        hub.Add(new Animator { Clips = [Turning] });
    }
}
