/*
 * Gives the mini-game features a default that does nothing but warn: methods with an answer go
 * through Unsupported, the others straight to Warn. Being virtual, each can be overridden singly.
 */
using System.Runtime.CompilerServices;

namespace Zeltar;

/// <summary>Features of the mini-game platforms. This platform has none, so each request warns and answers no.</summary>
public class XYXHandler
{
    public virtual bool Get_DebugMode() => Unsupported(false);

    public virtual bool IsSupportSide() => Unsupported(false);

    /// <summary>
    /// The callback runs before this method returns, and may be null.
    /// </summary>
    public virtual void CheckSupportSide(Action<bool>? callback) => Unsupported(false, callback);

    public virtual bool CheckLaunchFormSide() => Unsupported(false);

    public virtual void JumpToSide() => Warn();

    public virtual void IsShortcutExist(Action<bool>? isExist) => Unsupported(false, isExist);

    public virtual void CreateShortcut(Action<bool>? isSuccess) => Unsupported(false, isSuccess);

    public virtual string GetJsonValue(string key) => Unsupported("");

    public virtual void InputFieldAdapter(Node inputField) => Warn();

    /// <summary>
    /// Both overloads share one member name, so each passes its own text to tell them apart in the
    /// log.
    /// </summary>
    public virtual void GetLaunchScene(Action<LaunchScene>? callback) =>
        Unsupported(LaunchScene.None, callback, "LaunchScene =======  GetLaunchScene");

    public virtual void GetLaunchScene(Action<string>? callback) =>
        Unsupported(nameof(LaunchScene.None), callback, "string =======  GetLaunchScene");

    private static T Unsupported<T>(T answer, Action<T>? callback = null, [CallerMemberName] string operation = "")
    {
        // Passes the name on; without it Warn would log "Unsupported" instead of the feature
        // called.
        Warn(operation);
        callback?.Invoke(answer);
        return answer;
    }

    private static void Warn([CallerMemberName] string operation = "") => Log.Warning("未实现接口 " + operation);
}

/// <summary>From where a mini-game platform started the game.</summary>
public enum LaunchScene { None, Side, DesktopShortcut, Feed }
