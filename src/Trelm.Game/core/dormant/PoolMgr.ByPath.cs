namespace Zeltar;

public sealed partial class PoolMgr
{
    /// <summary>
    /// A pooled object at once, or else, on a later frame, a copy of the resource at path <paramref name="name"/>.
    /// </summary>
    public void GetObj(string name, Action<Node> callBack)
    {
        UXDebug.Log("从对象池准备获得---" + name, UXDebug.FilterName.Pool);
        if (TakePooled(name) is { } pooled)
        {
            callBack(pooled);
            return;
        }
        ResMgr.Instance.LoadAsync<Node>(name, copy =>
        {
            if (copy is null)
            {
                UXDebug.LogError("找不到当前物品" + name);
                return;
            }
            copy.Name = name;
            callBack(copy);
        });
    }
}
