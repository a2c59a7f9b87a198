namespace Trelm.Content;

/// <summary>
/// How loud each clip is made: the RMS of its loudest tenth of a second in dB, before the mixer's master gain. Every
/// effect sits at one level, give or take a small offset, and the music well under them.
/// </summary>
public static class Loudness
{
    public const float Effects = -16;

    public const float Music = -17f;

    /// <summary>
    /// The reward stands out, half a decibel more than any other may, over the vehicle that fills just before it; what
    /// is heard often or for long stays back.
    /// </summary>
    private static readonly Dictionary<string, float> Offsets = new()
    {
        [nameof(E_Audio.Win)] = 3.5f,
        [nameof(E_Audio.Lose)] = 1,
        [nameof(E_Audio.BtnClick)] = -2,
        [nameof(E_Audio.SeatMax)] = -3,
        [nameof(E_Audio.InSeat)] = -2,
        [nameof(Cues.Tick)] = -2,
        [nameof(E_Audio.Drive)] = -3,
        [nameof(E_Audio.Plane)] = -2,
    };

    public static float Of(string effect) => Effects + Offsets.GetValueOrDefault(effect);
}
