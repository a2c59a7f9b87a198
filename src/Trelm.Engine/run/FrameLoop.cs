namespace Trelm.Engine;

/// <summary>Runs the stages of a frame. Drawing is not one of them: it only reads, afterwards.</summary>
public sealed class FrameLoop
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>A longer frame counts as this long, so that a hitch does not make the game jump.</summary>
    public const float LongestFrame = 0.1f;

    private readonly List<Action>[] systems = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];
    private readonly FrameTime time = Run.Local<FrameTime>();
    private readonly ComponentHooks hooks = Run.Local<ComponentHooks>();
    private readonly Scheduler scheduler = Run.Local<Scheduler>();
    private readonly ErrorLog errors;
    private readonly FrameContext context;

    internal FrameLoop(ErrorLog errors, FrameContext context)
    {
        this.errors = errors;
        this.context = context;
        Run.Local<Clock>();
    }

    /// <summary>Runs <paramref name="system"/> in that stage of every frame from now on.</summary>
    public void Add(Phase phase, Action system) => systems[(int)phase].Add(system);

    internal void Step(float seconds)
    {
        time.BeginFrame(Math.Min(seconds, LongestFrame), seconds);
        RunStage(Phase.Input);
        context.Drain(errors);
        RunStage(Phase.Services);
        while (time.BeginPhysicsStep())
            RunStage(Phase.Physics);
        RunStage(Phase.Update);
        RunStage(Phase.Timers);
        RunStage(Phase.Late);
        RunStage(Phase.EndOfFrame);
    }

    private void RunStage(Phase phase)
    {
        hooks.RunStage(phase);
        scheduler.Resume(phase);
        var stage = systems[(int)phase];
        for (var i = 0; i < stage.Count; i++)
            errors.Guard(stage[i]);
    }
}
