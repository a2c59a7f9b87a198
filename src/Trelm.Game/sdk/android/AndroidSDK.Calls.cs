using System.Runtime.CompilerServices;

namespace Zeltar;

public sealed partial class AndroidSDK
{
    private INativeHost? m_nativeClass;

    public INativeHost NativeClass => m_nativeClass ??= Run.Service<INativeHost>();

    private static Argument Arg(object? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(name, value, value is string[] texts ? string.Join(',', texts) : value);

    private static Argument Secret(string? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(name, value, LogSecrets.Hidden);

    private static string NativeName(string operation) => char.ToLowerInvariant(operation[0]) + operation[1..];

    private static void LogCall(string method, string separator, Argument[] arguments, string result = "")
    {
        // An argument can be the whole cloud archive, which is not worth copying and searching for a log that is off.
        if (Log.Enabled)
            Log.Info(LogSecrets.Mask($"调用安卓{method}{separator}{string.Concat(arguments)}{result}"));
    }

    /// <summary>Calls the native method named after the calling operation, and logs its result.</summary>
    private T? Ask<T>(Argument[] arguments, [CallerMemberName] string operation = "")
    {
        var method = NativeName(operation);
        var result = Call(method, arguments) is { } answer ? (T)answer : default;
        LogCall(method, ":: ", arguments, $" 返回值为：[{result}]");
        return result;
    }

    /// <summary>Calls the native method named after the calling operation, and logs no result.</summary>
    private object? Tell(Argument[] arguments, string separator = ": ", [CallerMemberName] string operation = "")
    {
        var method = NativeName(operation);
        var result = Call(method, arguments);
        LogCall(method, separator, arguments);
        return result;
    }

    private object? Call(string method, Argument[] arguments) =>
        NativeClass.Call(method, Array.ConvertAll(arguments, argument => argument.Value));

    private readonly record struct Argument(string Name, object? Value, object? Logged)
    {
        public override string ToString() => $"{Name}[{Logged}]";
    }
}
