namespace Zeltar;

/// <summary>Counts the passengers still to board, on the station's sign.</summary>
public sealed class Text_PeopleMaxCountReceptor : Component
{
    public required WorldText text;

    protected override void OnCreate() => EventMgr.Instance.AddEventListener<int>(E_Event.Int_PeopleMaxCountChange, Show);

    protected override void OnDestroy() => EventMgr.Instance.RemoveEventListener<int>(E_Event.Int_PeopleMaxCountChange, Show);

    private void Show(int count) => text.Value = count.ToString();
}
