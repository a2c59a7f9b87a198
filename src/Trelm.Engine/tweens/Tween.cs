using System.Runtime.CompilerServices;

namespace Trelm.Engine;

/// <summary>A change over time. It plays from the frame it is made, also on an inactive node, and dies with its target.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Seconds forgiven at the end, so that rounding in a sum of frame times never costs a frame.</summary>
    private protected const float Tolerance = 1e-4f;

    private TaskCompletionSource? awaited;
    private int currentPass;

    private protected Tween(Node? target, float seconds)
    {
        Target = target;
        Duration = Math.Max(seconds, 0);
        Run.Local<TweenRunner>().Add(this);
    }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal Node? Target { get; set; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool Unscaled { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Sequence? Owner { get; set; }
    internal bool HasStarted { get; private set; }
    internal bool IsAtEnd { get; private set; }

    /// <summary>Seconds played by the runner, the delay included.</summary>
    internal double Elapsed { get; set; }

    internal float TotalSeconds => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    internal virtual bool HasLostTarget => Target is not null && !Target.IsAlive();

    /// <summary>Stops it where it is or, with <paramref name="complete"/>, at its end and with its completion run.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete && float.IsFinite(TotalSeconds) && !HasLostTarget)
            Seek(TotalSeconds);
        IsActive = false;
        awaited?.TrySetResult();
    }

    /// <summary>Resumes when it completes or is killed; is cancelled when its target is destroyed.</summary>
    public TaskAwaiter GetAwaiter() => (IsActive ? (awaited ??= new()).Task : Task.CompletedTask).GetAwaiter();

    internal void Abandon()
    {
        IsActive = false;
        awaited?.TrySetCanceled();
    }

    /// <summary>Shows the state at a time since it was made. A looping sequence also moves its members backwards.</summary>
    internal void Seek(double time)
    {
        var played = time - Delay;
        if (played < -Tolerance)
        {
            Reset();
            return;
        }

        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
        }

        var atEnd = time >= TotalSeconds - Tolerance;
        var pass = atEnd ? Loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        FinishPassesBefore(pass);
        if (!IsActive)
            return;
        var position = atEnd ? Duration : (float)Math.Max(pass == 0 ? played : played - pass * (double)Duration, 0);
        ShowInPass(position, atEnd);
        Updated?.Invoke();

        var arrived = atEnd && !IsAtEnd;
        IsAtEnd = atEnd;
        if (arrived && IsActive)
            Complete();
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at an eased progress, which an overshooting ease takes beyond 0 to 1.</summary>
    private protected abstract void Show(float progress, float seconds);

    private protected virtual void Rewind() => Show(0, 0);

    private void Reset()
    {
        if (!HasStarted || currentPass < 0)
            return;
        currentPass = -1;
        IsAtEnd = false;
        Rewind();
    }

    /// <summary>A long frame may cross several passes; each is played out, so that no callback of a sequence is lost.</summary>
    private void FinishPassesBefore(int pass)
    {
        for (currentPass = Math.Clamp(currentPass, 0, pass); currentPass < pass && IsActive; currentPass++)
        {
            ShowInPass(Duration, atEnd: true);
            if (LoopType == LoopType.Restart && IsActive)
                Rewind();
        }
    }

    private void ShowInPass(float position, bool atEnd)
    {
        var progress = atEnd || Duration == 0 ? 1 : position / Duration;
        if (LoopType == LoopType.Yoyo && currentPass % 2 == 1)
            Show(Ease.Apply(1 - progress), Duration - position);
        else
            Show(Ease.Apply(progress), position);
    }

    private void Complete()
    {
        // A member stays active, since its sequence may loop.
        IsActive = Owner is not null;
        try
        {
            Completed?.Invoke();
        }
        finally
        {
            awaited?.TrySetResult();
        }
    }
}
