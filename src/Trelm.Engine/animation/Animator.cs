namespace Trelm.Engine;

/// <summary>Plays one clip at a time on the nodes below it, in the scene or in the UI. It starts with its first clip.</summary>
public sealed class Animator : Component
{
    private readonly Queue<(AnimationClip Clip, bool Loop)> queue = new();

    [NotCopied]
    private Rig? rig;

    private bool hasBeenTold;
    private bool loops;
    private float time;
    private float fadeLength;
    private float fadeElapsed;

    /// <summary>A clip has started.</summary>
    public event Action<AnimationClip>? Entered;

    /// <summary>A clip that does not loop has reached its last pose.</summary>
    public event Action<AnimationClip>? Completed;

    /// <summary>Set them before the first one plays.</summary>
    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    public AnimationClip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    private Rig Rig => rig ??= new Rig(Node, Clips);

    /// <summary>Plays from the start and drops the queue. Unless told otherwise, a clip loops if it was made to.</summary>
    public void Play(string name, bool? loop = null) => Switch(Named(name), loop, 0);

    public void CrossFade(string name, float seconds) => Switch(Named(name), null, seconds);

    /// <summary>By <see cref="StableHash"/> of the name.</summary>
    public void CrossFade(int hash, float seconds) => Switch(Hashed(hash) ?? throw Missing($"with hash {hash}"), null, seconds);

    /// <summary>Plays a clip when the current one and those queued before have ended.</summary>
    public void Queue(string name, bool? loop = null)
    {
        var clip = Named(name);
        if (IsPlaying)
            queue.Enqueue((clip, loop ?? clip.Loop));
        else
            Switch(clip, loop, 0);
    }

    /// <summary>Drops the clip and the queue, and returns to the resting pose.</summary>
    public void Stop()
    {
        queue.Clear();
        (hasBeenTold, Current, IsPlaying) = (true, null, false);
        Rig.Show(null, 0, 1);
    }

    protected override void OnStart()
    {
        if (!hasBeenTold && Clips.Length > 0)
            Switch(Clips[0], null, 0);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Current is not { } clip)
            return;
        time += Time.Delta * Speed;
        fadeElapsed += Time.Delta;
        var ended = time >= clip.Seconds && (!loops || queue.Count > 0);
        time = ended ? clip.Seconds : clip.Seconds > 0 ? time % clip.Seconds : 0;
        Rig.Show(clip, time, ended || fadeElapsed >= fadeLength ? 1 : fadeElapsed / fadeLength);
        if (!ended)
            return;
        IsPlaying = false;
        if (queue.TryDequeue(out var next))
            Enter(next.Clip, next.Loop, 0);
        Completed?.Invoke(clip);
    }

    private void Switch(AnimationClip clip, bool? loop, float fadeSeconds)
    {
        queue.Clear();
        Enter(clip, loop ?? clip.Loop, fadeSeconds);
    }

    private void Enter(AnimationClip clip, bool loop, float fadeSeconds)
    {
        (hasBeenTold, Current, IsPlaying, loops) = (true, clip, true, loop);
        (time, fadeElapsed, fadeLength) = (0, 0, fadeSeconds);
        if (fadeSeconds > 0)
            Rig.BeginFade();
        else
            Rig.Show(clip, 0, 1);
        Entered?.Invoke(clip);
    }

    private AnimationClip Named(string name) => Hashed(StableHash.Of(name)) ?? throw Missing($"\"{name}\"");

    private AnimationClip? Hashed(int hash)
    {
        foreach (var clip in Clips)
        {
            if (clip.Hash == hash)
                return clip;
        }

        return null;
    }

    private KeyNotFoundException Missing(string clip) => new($"The animator of \"{Node.Name}\" has no clip {clip}");
}
