namespace Zeltar;

/// <summary>The state of the main scene, which needs no steps of its own.</summary>
public sealed class MainState : GameState
{
    protected override void OnStart()
    {
    }

    protected override void OnStop()
    {
    }

    protected override void OnLoadComplete(object?[] args)
    {
    }
}
