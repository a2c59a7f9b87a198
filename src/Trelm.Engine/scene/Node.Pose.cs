/*
 * Keeps a node's position, rotation and scale relative to its parent and derives its pose in the
 * world from them. World setters convert their value through the parent and store it locally. Each
 * local setter here marks the node and its descendants stale, and LocalToWorld rebuilds its cached
 * matrix at the next read. Rotation and WorldScale bypass that cache and walk up the parents.
 */
namespace Trelm.Engine;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool poseIsStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Undoes the parent's turn, the left factor in the getter; normalising removes the
        // rounding drift of the product.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a turned node is stretched by its parent.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            // A zero on any axis above would make the division infinite or NaN, so the local scale
            // then stays as it was. Under a parent scale of 2, a value of 6 stores 3.
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value / above;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Look(value);
    }

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!poseIsStale)
                return localToWorld;
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            // Read through the virtual property, so that an override's position enters the matrix.
            local.Translation = LocalPosition;
            localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
            // Cleared after the parent's matrix was read, which freshens the ancestors too;
            // InvalidatePose relies on this when it stops at a stale node.
            poseIsStale = false;
            return localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        // A target within about 0.00001 units gives no usable direction, so the node keeps its
        // rotation.
        if (direction.LengthSquared() > 1e-10f)
            Forward = direction;
    }

    // A stale node has only stale descendants, so the walk can stop at one.
    protected void InvalidatePose()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
