namespace Zeltar;

/// <summary>Marks a pooled effect: keeps it on its target and returns it to the pool when its time is up.</summary>
public abstract class VFXTarget : Component
{
    public Vector3 targetOffect;

    /// <summary>The effect's lifetime in seconds.</summary>
    public float delayRemove;

    public Node? Target
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    /// <summary>Takes one variant of an effect from the pool and puts it on a target; none if there is no such effect.</summary>
    public static Node? Play(E_FX effect, Node? target = null)
    {
        if (DataMgr.FXData.GetFX(effect) is not { } template)
            return null;
        var node = PoolMgr.Instance.GetObj(template);
        node.Require<VFXTarget>().Target = target;
        return node;
    }

    /// <summary>Returns every playing effect to its pool.</summary>
    public static void RemoveAll() => World.FindComponents<VFXTarget>().ToList().ForEach(effect => effect.Remove());

    protected virtual async Task DelayRemove()
    {
        await Wait.Seconds(delayRemove, WhileActive);
        Remove();
    }

    protected override void OnEnable() => DelayRemove().Forget();

    // Late, because tweens move the target after the updates.
    protected override void OnLateUpdate() => Follow();

    private void Remove() => PoolMgr.Instance.PushObj(Node.Name, Node);

    private void Follow()
    {
        if (Target.IsAlive())
            Node.Position = Target.Position + targetOffect;
    }
}
