namespace Zeltar;

/// <summary>Makes the game's own classes by name, so that no list of them has to be kept.</summary>
internal static class GameClasses
{
    /// <summary>Null when there is no such class or it is not a <typeparamref name="T"/>.</summary>
    public static T? Create<T>(string name) where T : class =>
        typeof(GameClasses).Assembly.GetType($"{nameof(Zeltar)}.{name}") is { IsAbstract: false } type
            && type.IsAssignableTo(typeof(T))
            ? (T?)Activator.CreateInstance(type)
            : null;
}
