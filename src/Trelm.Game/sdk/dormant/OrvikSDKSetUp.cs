namespace Zeltar;

/// <summary>Starts the SDK from a scene, for a game that does not start it from code.</summary>
public sealed class OrvikSDKSetUp : Component
{
    [SerializeOrvikSetUp]
    public IOrvikSetUp? setUp;

    protected override void OnStart()
    {
        var once = Run.Local<Once>();
        if (once.inited)
            return;

        once.inited = true;
        (setUp ?? throw new InvalidOperationException("请选择启动方式")).InitSDK();
    }

    private sealed class Once
    {
        public bool inited;
    }
}

/// <summary>A way to start the SDK.</summary>
public interface IOrvikSetUp
{
    string GetName();
    void InitSDK();
}

/// <summary>Marks a field in which an editor lets the designer pick an <see cref="IOrvikSetUp"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeOrvikSetUpAttribute : Attribute;
