namespace Zeltar;

/// <summary>A numbered place that holds one vehicle or passenger, and tells it when it is taken or let go.</summary>
public abstract class CheckPoint<T>(int id, int type) where T : Component, IInstantiate
{
    public readonly int id = id;

    /// <summary>A passenger's colour; 0 for a bay.</summary>
    public int type = type;

    public T? Entity
    {
        get;
        set
        {
            if (field != value)
                field?.Dispose();
            field = value;
            value?.Instantiate();
        }
    }
}
