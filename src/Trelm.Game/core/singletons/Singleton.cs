namespace Zeltar;

/// <summary>A plain manager, made on first access and kept for the run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => Run.Local<T>();
}
