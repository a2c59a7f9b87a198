namespace Zeltar;

/// <summary>What a piece holds, and the label that counts it.</summary>
public sealed class CollectToolInfo<T>(E_CollectTool state)
{
    public readonly E_CollectTool state = state;
    public Node _ItemParent = null!;

    private int lastCount = -1;

    public WorldText? CollectText { get; set; }

    /// <summary>Reading it brings the label up to date.</summary>
    public List<T> Items
    {
        get
        {
            if (field.Count != lastCount)
            {
                lastCount = field.Count;
                CollectText?.Value = lastCount.ToString();
            }
            return field;
        }
    } = [];
}
