namespace Zeltar;

/// <summary>One row of the in-level toast.</summary>
public sealed class Item_Tip : UiComponent
{
    public Text Text
    {
        get => field ??= Node.GetInChildren<Text>(includeInactive: true)!;
        set;
    }
}
