/*
 * Starts the device's vibration by a level or by a pattern, and stops it.
 */
namespace Zeltar;

/// <summary>The device's vibration.</summary>
public interface IVibrate
{
    void Trigger(int level);
    void Trigger(long[] pattern, int repeat);
    void Stop();
}
