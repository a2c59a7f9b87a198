namespace Zeltar;

/// <summary>A row of lamps that light one by one as the level's passengers board.</summary>
public sealed class Component_ObjProgressReceptor : Component
{
    public required MeshRenderer[] renderers;
    public required Material gray;
    public required Material light;

    /// <summary>The lamps lit so far.</summary>
    private int index;

    protected override void OnEnable() => EventMgr.Instance.AddEventListener(E_Event.LevelInitOver, Event_LevelInitOver);

    protected override void OnDisable() => EventMgr.Instance.RemoveEventListener(E_Event.LevelInitOver, Event_LevelInitOver);

    private void Event_LevelInitOver()
    {
        Array.ForEach(renderers, lamp => lamp.Material = gray);
        index = 0;
        LevelMgr.Level!.Info.OnLevelProgressChange += Show;
    }

    private void Show(float progress)
    {
        var lit = Math.Min((int)(progress * renderers.Length), renderers.Length);
        for (; index < lit; index++)
            renderers[index].Material = light;
        index = lit;
    }
}
