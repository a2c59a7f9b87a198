namespace Zeltar;

public sealed partial class TimerMgr
{
    /// <summary>One named timer.</summary>
    private sealed class Timer(TimerMgr manager, string name, TIMER_MODE mode, float duration, TimerManagerHandler? handler)
    {
        // Sums of frames fall a rounding error short of a duration.
        private const float Tolerance = 1e-5f;

        private bool m_Break;
        private float m_BreakStart;
        private float m_BreakDuration;

        public float StartTime { get; private set; } = Time.Now;

        /// <summary>Keeps shrinking during a pause, which is given back only when it ends.</summary>
        public float TimeLeft => Math.Max(0, m_BreakDuration + duration - (Time.Now - StartTime));

        public void Run()
        {
            if (m_Break || TimeLeft > Tolerance)
                return;

            // Settled before the callback, so that one that throws does not fire again on every frame.
            if (mode == TIMER_MODE.NORMAL)
                manager.Destroy(name);
            else
                (StartTime, m_BreakDuration) = (Time.Now, 0);
            handler?.Invoke();
        }

        public void Break()
        {
            if (!m_Break)
                (m_Break, m_BreakStart) = (true, Time.Now);
        }

        public void Resume()
        {
            if (m_Break)
                m_BreakDuration += Time.Now - m_BreakStart;
            m_Break = false;
        }
    }
}
