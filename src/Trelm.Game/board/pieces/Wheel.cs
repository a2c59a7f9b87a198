/*
 * Adds RotateSpeed times the elapsed seconds to the node's y angle on each frame that MovingPiece
 * neither pauses nor delays.
 */
namespace Zeltar;

/// <summary>A turntable.</summary>
public sealed class Wheel() : MovingPiece(E_CollectTool.Wheel)
{
    /// <summary>Degrees a second.</summary>
    public float RotateSpeed = 20;

    public string GetCustomAttr() => $"ZhuanPan_{RotateSpeed}_{Node.Position}_{Node.EulerAngles}";

    protected override void Advance(float seconds) => Node.LocalEulerAngles += new Vector3(0, RotateSpeed * seconds, 0);
}
