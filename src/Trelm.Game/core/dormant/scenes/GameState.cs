namespace Zeltar;

/// <summary>What a scene does when it is entered, loaded and left; driven by <see cref="GameStateMgr"/>.</summary>
public abstract class GameState
{
    public void Start() => OnStart();

    public void Stop() => OnStop();

    public void LoadComplete(params object?[] args) => OnLoadComplete(args);

    protected abstract void OnStart();

    protected abstract void OnStop();

    protected abstract void OnLoadComplete(object?[] args);
}
