namespace Zeltar;

/// <summary>
/// Pools of scene objects keyed by name. An object comes back with the pose and state it was returned in;
/// callers set both after taking it.
/// </summary>
public sealed partial class PoolMgr : MonoSingleton<PoolMgr>
{
    private readonly Dictionary<string, PoolData> poolDic = [];

    public Node PoolParent => Node;

    /// <summary>A pooled object, or else a new one that bears the template's name.</summary>
    public Node GetObj(Template template) => TakePooled(template.Name) ?? template.Instantiate();

    /// <summary>Calls back before it returns, or not at all without a template.</summary>
    public void GetObj(Template? template, Action<Node> callBack)
    {
        if (template is null)
            UXDebug.LogError("当前预制体对象为空！");
        else
            callBack(GetObj(template));
    }

    public void PushObj(string name, Node obj)
    {
        if (!poolDic.TryGetValue(name, out var pool))
            poolDic[name] = pool = new PoolData(name, PoolParent);
        pool.PushObj(obj);
    }

    /// <summary>Fills a new pool in advance; false when the name has one already.</summary>
    public bool CreatPool(string poolName, int count, Template template)
    {
        if (poolDic.ContainsKey(poolName))
        {
            UXDebug.LogWarning(poolName + "创建失败，当前已存在该对象池！");
            return false;
        }
        for (var i = 0; i < count; i++)
            PushObj(poolName, template.Instantiate());
        return true;
    }

    /// <summary>True when there is no such pool; a pool with no objects still counts as one.</summary>
    public bool IsNullOrEmpty(string poolName) => !poolDic.ContainsKey(poolName);

    /// <summary>Destroys a pool and what lies in it; objects that are handed out live on.</summary>
    public void RemoveInScene(string poolName)
    {
        if (poolDic.Remove(poolName, out var pool))
            pool.Destroy();
    }

    /// <summary>Forgets every pool without destroying anything.</summary>
    public void Clear() => poolDic.Clear();

    private Node? TakePooled(string name)
    {
        var obj = poolDic.GetValueOrDefault(name)?.GetObj();
        if (obj is not null)
            UXDebug.Log("从对象池里面获得了" + name, UXDebug.FilterName.Pool);
        return obj;
    }
}
