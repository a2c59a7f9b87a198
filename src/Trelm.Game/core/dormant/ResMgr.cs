namespace Zeltar;

/// <summary>Loads resources by path. A template is asked for as a <see cref="Node"/> and comes back as a new copy.</summary>
public sealed class ResMgr : Singleton<ResMgr>
{
    public T? Load<T>(string name) where T : class
    {
        var resource = Resources.Load<object>(name);
        return (resource is Template template && typeof(T) == typeof(Node) ? template.Instantiate() : resource) as T;
    }

    /// <summary>Calls back on a later frame, with null when there is no such resource.</summary>
    public void LoadAsync<T>(string name, Action<T?> callback) where T : class
    {
        IEnumertorMgr.Instance.StartIEnumertorMethod(LoadLater());

        async Task LoadLater()
        {
            await Wait.NextFrame();
            callback(Load<T>(name));
        }
    }
}
