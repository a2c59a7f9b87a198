// A namespace of its own: the bare name would collide with the other timers wherever Zeltar is imported.
namespace Zeltar.OrvikSDK;

/// <summary>Counts real play time and hands it over in steps, as whole seconds of the step and of the total.</summary>
public sealed class Timer(Action<int, int>? TriggerTimerStep)
{
    // Seconds. A longer frame is a hitch or a return from the background, not play.
    const float LongestFrame = 1;

    float m_totalTime;
    float m_StepTime;
    bool m_IsPause;
    bool m_IsStart;

    public int TotalTime => (int)m_totalTime;
    public int StepTime => (int)m_StepTime;

    public void Update()
    {
        var frame = Time.UncappedDelta;
        if (!m_IsStart || m_IsPause || frame > LongestFrame)
            return;
        m_StepTime += frame;
        m_totalTime += frame;
        if (m_StepTime >= GameConst.ReportIntervalTimes)
            RunStep();
    }

    /// <summary>Ends the current step. Its fraction of a second is dropped; only the total keeps it.</summary>
    public void RunStep()
    {
        var step = StepTime;
        m_StepTime = 0;
        if (step == 0)
            Log.Info("上报：计时器步长为0，不触发回调");
        else
            TriggerTimerStep?.Invoke(step, TotalTime);
    }

    /// <summary>Starts from zero without reporting a step that was under way.</summary>
    public void Start()
    {
        Reset();
        m_IsPause = false;
        m_IsStart = true;
    }

    public void Reset() => m_totalTime = m_StepTime = 0;

    public void Stop()
    {
        if (!m_IsStart)
            return;
        RunStep();
        m_IsPause = m_IsStart = false;
        m_totalTime = 0;
    }

    /// <summary>Pauses and reports the step that was under way.</summary>
    public void Pause()
    {
        if (!m_IsStart)
            return;
        m_IsPause = true;
        RunStep();
    }

    public void Continue() => m_IsPause = false;
}
