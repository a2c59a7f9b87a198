/*
 * Plays its members by seeking each to the sequence's position less the member's start. Append,
 * Join and Insert build the timeline and lengthen Duration; Show and Rewind then drive it through
 * MoveTo, which compares against the last playhead to tell the direction.
 */
namespace Trelm.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. It dies when an unfinished member loses its target.</summary>
public sealed class Sequence : Tween
{
    /// <summary>Ordered by start, then by the order of adding.</summary>
    private readonly List<(float Start, Tween Tween)> members = [];
    /// <summary>
    /// Where Join places its tween. A pause moves it too, so a Join after AppendInterval starts
    /// along with the pause.
    /// </summary>
    private float lastAppended;
    private float playhead;

    internal Sequence() : base(null, 0)
    {
    }

    internal override bool HasLostTarget =>
        base.HasLostTarget || members.Exists(static member => !member.Tween.IsAtEnd && member.Tween.HasLostTarget);

    public Sequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.Owner = this;
        // Goes behind members with an equal start: adding at 1 to starts 0, 1, 3 gives index 2.
        // With no earlier member, -1 + 1 puts it first.
        members.Insert(members.FindLastIndex(member => member.Start <= atSeconds) + 1, (atSeconds, tween));
        Duration = Math.Max(Duration, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppended = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(lastAppended = Duration, action);

    /// <summary>
    /// An empty sequence has no length, so it completes as soon as the playhead reaches it.
    /// </summary>
    public Sequence InsertCallback(float atSeconds, Action action) => Insert(atSeconds, new Sequence().OnComplete(action));

    /// <summary>
    /// Clamped because curves such as OutBack leave the range 0 to 1.
    /// </summary>
    private protected override void Show(float progress, float seconds) =>
        MoveTo(Ease == Ease.Linear ? seconds : Math.Clamp(progress, 0, 1) * Duration);

    private protected override void Rewind() => MoveTo(-1);

    private void MoveTo(float position)
    {
        var forwards = position >= playhead;
        playhead = position;
        for (var i = 0; i < members.Count && IsActive; i++)
        {
            // Backwards, later members are undone before earlier ones.
            var (start, tween) = members[forwards ? i : members.Count - 1 - i];
            // Going back, a member starting at 2 and lasting 3 is left alone until the position
            // drops below 5.
            var isDue = forwards ? !tween.IsAtEnd : tween.HasStarted && position < start + tween.TotalSeconds;
            if (isDue && tween.IsActive && !tween.HasLostTarget)
                tween.Seek(position - start);
        }
    }
}
