/*
 * Keeps a run's standalone tweens and moves them on in the Timers phase of the frame loop. Tweens
 * add themselves on construction; Advance passes their elapsed time to Seek, then drops those that
 * have ended or joined a sequence. Kill ends tweens but leaves them listed until that sweep.
 */
namespace Trelm.Engine;

/// <summary>Advances a run's tweens once a frame, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public TweenRunner() => Run.Current.Loop.Add(Phase.Timers, Advance);

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Any(Node target) => tweens.Exists(tween => Plays(tween, target));

    public void Kill(Node target, bool complete)
    {
        // FindAll copies the matches, so a completion callback may add tweens while this loop
        // runs.
        foreach (var tween in tweens.FindAll(tween => Plays(tween, target)))
            tween.Kill(complete);
    }

    private static bool IsRunning(Tween tween) => tween.IsActive && tween.Owner is null;

    private static bool Plays(Tween tween, Node target) => IsRunning(tween) && tween.Target == target;

    private void Advance()
    {
        // Tweens that callbacks make now start with the next frame's time.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsRunning(tweens[i]))
                Advance(tweens[i]);
        }

        tweens.RemoveAll(static tween => !IsRunning(tween));
    }

    private static void Advance(Tween tween)
    {
        if (tween.HasLostTarget)
        {
            tween.Abandon();
            return;
        }

        try
        {
            tween.Seek(tween.Elapsed += tween.Unscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception error)
        {
            // An error ends only the tween that threw; code awaiting it sees a cancellation.
            Run.Current.Errors.Report(error);
            tween.Abandon();
        }
    }
}
