namespace Trelm.Game.Tests;

/// <summary>The facade in a bare run, over a platform that only records what it is asked.</summary>
public abstract class FacadeTest : EngineTest
{
    protected FacadeTest()
    {
        Engine.Provide<INativeHost>(new Recorder(Calls, Results));
        Facade.InitSDK(ELangType.EN, "trelm");
        Log.Written += Logged.Add;
        Calls.Clear();
    }

    protected static OrvikSDKManager Facade => OrvikSDKManager.I;

    /// <summary>Each as "method(a,b)".</summary>
    protected List<string> Calls { get; } = [];

    protected List<string> Logged { get; } = [];

    protected Dictionary<string, object> Results { get; } = [];

    /// <summary>Sends a native answer; single quotes stand for double ones.</summary>
    protected static void Answer(string receiver, string json) =>
        Assert.True(World.SendMessage(OrvikSDKManager.adsObjName, receiver, json.Replace('\'', '"')));

    private sealed class Recorder(List<string> calls, Dictionary<string, object> results) : INativeHost
    {
        public object? Call(string method, params object?[] arguments)
        {
            calls.Add($"{method}({string.Join(',', arguments)})");
            return results.GetValueOrDefault(method);
        }
    }
}
