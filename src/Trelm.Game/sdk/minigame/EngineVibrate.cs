namespace Zeltar;

/// <summary>Answers every request with one medium pulse, which is over too soon to be stopped.</summary>
public sealed class EngineVibrate : IVibrate
{
    private const long PulseMilliseconds = 40;
    private const int MediumImpact = 1;

    public void Trigger(int level) => Pulse();

    public void Trigger(long[] pattern, int repeat) => Pulse();

    public void Stop() { }

    private static void Pulse() => OrvikSDKManager.I.sdkInterface.VibrateStatic(PulseMilliseconds, MediumImpact);
}
