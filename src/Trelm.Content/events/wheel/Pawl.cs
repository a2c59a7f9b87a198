/*
 * Compares the disc's current sector with that of the frame before, and on a change plays a tick
 * and tilts the pointer, which then swings back to rest.
 */
namespace Trelm.Content;

/// <summary>The wheel's pointer, which ticks and is knocked aside by each sector that passes.</summary>
internal sealed class Pawl : Component
{
    private const float KnockDegrees = -22;
    private const float ReturnDegreesASecond = 200;

    private int? sector;
    private float tilt;

    public required Node Disc { get; init; }

    /// <summary>
    /// Forgetting the sector prevents a tick on the first frame after the pointer is shown again.
    /// </summary>
    protected override void OnDisable() => sector = null;

    protected override void OnLateUpdate()
    {
        var passing = (int)MathF.Floor(Disc.LocalEulerAngles.Z / WheelGridInfo.Degrees);
        // Runs before the knock, so a new knock shows in full; -22 degrees take 0.11 seconds to
        // return.
        tilt = Math.Min(0, tilt + (ReturnDegreesASecond * Time.Delta));
        if (sector is { } last && last != passing)
        {
            tilt = KnockDegrees;
            AudioMgr.Instance.m_Audio.PlayOneShot(Cues.Tick);
        }
        sector = passing;
        Node.LocalEulerAngles = new(0, 0, tilt);
    }
}
