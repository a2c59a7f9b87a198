namespace Zeltar;

/// <summary>One pool: inactive objects under a container, handed out oldest first.</summary>
internal sealed class PoolData(string name, Node poolParent)
{
    private readonly Node fatherObj = new(name, poolParent);
    private readonly Queue<Node> poolList = [];

    /// <summary>An object pushed twice is kept once, or two callers would be handed the same one.</summary>
    public void PushObj(Node obj)
    {
        if (obj.Parent == fatherObj && poolList.Contains(obj))
            return;
        obj.SetActive(false);
        poolList.Enqueue(obj);
        obj.SetParent(fatherObj, keepWorldPose: true);
    }

    /// <summary>The oldest object that has not been destroyed meanwhile, active and without a parent; null if none.</summary>
    public Node? GetObj()
    {
        while (poolList.TryDequeue(out var obj))
        {
            if (!obj.IsAlive())
                continue;
            obj.SetActive(true);
            obj.SetParent(null, keepWorldPose: true);
            return obj;
        }
        return null;
    }

    public void Clear()
    {
        foreach (var obj in poolList.Reverse())
            obj.Destroy();
        poolList.Clear();
    }

    public void Destroy()
    {
        Clear();
        fatherObj.Destroy();
    }
}
