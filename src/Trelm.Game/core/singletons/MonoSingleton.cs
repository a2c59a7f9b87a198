namespace Zeltar;

/// <summary>A component manager: the one in the scene if there is one, else one made under the start-up object.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var slot = Run.Local<Slot>();
            if (!slot.instance.IsAlive())
                slot.instance = World.FindComponent<T>();
            if (slot.instance is null)
            {
                // Stored before it is attached, since its first hooks may ask for it.
                slot.instance = new T();
                new Node($"(singleton) {typeof(T).FullName}", SingletonHolder.Find()).Add(slot.instance);
            }
            return slot.instance;
        }
    }

    private sealed class Slot
    {
        public T? instance;
    }
}
