using System.Collections.Frozen;
using System.Reflection;

namespace Zeltar;

/// <summary>The methods of T that a native message may name: public, in camel case, and taking one string.</summary>
internal static class NativeReceivers<T>
{
    private static readonly FrozenDictionary<string, Action<T, string>> ByName = typeof(T)
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(method => char.IsLower(method.Name[0]) && !method.IsSpecialName)
        .Where(method => method.GetParameters() is [var only] && only.ParameterType == typeof(string))
        .ToFrozenDictionary(method => method.Name, method => method.CreateDelegate<Action<T, string>>());

    /// <returns>False when there is no such receiver.</returns>
    public static bool Deliver(T target, string method, string text)
    {
        var receiver = ByName.GetValueOrDefault(method);
        receiver?.Invoke(target, text);
        return receiver is not null;
    }
}
