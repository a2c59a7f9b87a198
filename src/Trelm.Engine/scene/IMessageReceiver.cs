namespace Trelm.Engine;

/// <summary>A component that takes messages sent to its node by name; see <see cref="World.SendMessage"/>.</summary>
public interface IMessageReceiver
{
    /// <returns>False when it has no such method.</returns>
    bool Receive(string method, string argument);
}
