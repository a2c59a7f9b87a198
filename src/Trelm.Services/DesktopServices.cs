using System.Reflection;

namespace Trelm.Services;

/// <summary>Stands in for the phone's native half: finds the service behind each method name and calls it.</summary>
public sealed class DesktopServices : INativeHost
{
    private readonly Dictionary<string, (object Service, MethodInfo Method)> methods = [];

    /// <summary>Starts the services in the current run. To add one, list it here and mark its methods [Native].</summary>
    public DesktopServices(UserSettings settings)
    {
        var answers = new Answers();
        var device = new Device(settings);
        var cloud = new Cloud(settings, answers);
        var dialogs = new Dialogs();
        var toasts = new Toasts(settings);
        var pages = new Pages(dialogs, answers);
        Add(
            device,
            cloud,
            toasts,
            pages,
            new ServerClock(settings),
            new RemoteParameters(settings),
            new AnalyticsSink(),
            new Account(settings, answers, device, cloud, pages, toasts),
            new Ads(settings, answers, dialogs),
            new Store(settings, answers, dialogs, toasts));
    }

    /// <summary>The methods that do something; any other is accepted and answers nothing.</summary>
    public IEnumerable<string> MethodNames => methods.Keys;

    public object? Call(string method, params object?[] arguments) => methods.TryGetValue(method, out var target)
        ? target.Method.Invoke(target.Service, BindingFlags.DoNotWrapExceptions, null, arguments, null)
        : null;

    private void Add(params object[] services)
    {
        foreach (var service in services)
        {
            foreach (var method in service.GetType().GetMethods().Where(method => method.IsDefined(typeof(NativeAttribute))))
                methods.Add(char.ToLowerInvariant(method.Name[0]) + method.Name[1..], (service, method));
        }
    }
}
