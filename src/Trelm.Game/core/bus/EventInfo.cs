namespace Zeltar;

/// <summary>The listeners of one key of <see cref="EventMgr"/>, whatever their signature.</summary>
internal interface IEventInfo;

/// <summary>The listeners of a key whose callbacks are of type <typeparamref name="TAction"/>.</summary>
internal sealed class EventInfo<TAction> : IEventInfo where TAction : Delegate
{
    public TAction? actions;
}
