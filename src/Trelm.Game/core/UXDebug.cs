/*
 * Formats messages and hands them to the engine's log, under an alias because Log here means this
 * class's own methods. The overload taking a FilterName drops the muted channels, colours the Game
 * channel and passes the rest to the overload taking a string, which filters nothing.
 */
using EngineLog = Trelm.Engine.Log;

namespace Zeltar;

/// <summary>The game's diagnostic output, tagged by channel. The chattiest channels are dropped at the source.</summary>
public static class UXDebug
{
    public const string red = "<color=#FF0000>{0}</color>";
    public const string green = "<color=#00FF00>{0}</color>";

    public enum FilterName
    {
        Default,
        Localaztion,
        OnlineParams,
        Pool,
        Game,
        Point,
    }

    public static void Log(string? message, FilterName inFilterName = FilterName.Default, Node? inContext = null)
    {
        if (inFilterName is FilterName.Localaztion or FilterName.Pool or FilterName.Point)
            return;
        // The message is an argument, not the format, so braces in it are printed as they are.
        Log(inFilterName == FilterName.Game ? string.Format(green, message) : message, inFilterName.ToString(), inContext);
    }

    public static void Log(string? message, string inFilterName, Node? inContext = null) =>
        EngineLog.Info($"[{inFilterName}] {WithContext(message, inContext)}");

    public static void LogWarning(string? message, Node? inContext = null) => EngineLog.Warning(WithContext(message, inContext));

    public static void LogError(string? message, Node? inContext = null) => EngineLog.Error(WithContext(message, inContext));

    /// <summary>
    /// A null message becomes empty text; "lost" with a node named Bus gives "lost (Bus)".
    /// </summary>
    private static string WithContext(string? message, Node? context) =>
        context is null ? message ?? "" : $"{message} ({context.Name})";
}
