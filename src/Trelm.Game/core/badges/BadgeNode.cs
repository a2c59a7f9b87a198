namespace Zeltar;

/// <summary>A node of the red-dot tree: a leaf holds the number set on it, an inner node the sum of its children.</summary>
public sealed class BadgeNode
{
    public delegate void OnPointNumberChanged(BadgeNode node);

    /// <summary>Raised on every set at or below this node, also when no number changed.</summary>
    public event OnPointNumberChanged? OnPointNumberChangedEvent;

    public string NodeName { get; init; } = "";

    public BadgeNode? Parent { get; init; }

    public int PointNumber { get; private set; }

    public Dictionary<string, BadgeNode> ChildNodeDict { get; set; } = [];

    public void SetNumber(int number)
    {
        if (ChildNodeDict.Count > 0)
            Log.Error($"Only can set last node: {NodeName}");
        else
            Publish(number);
    }

    public void ChangePredPointNum() => Publish(ChildNodeDict.Values.Sum(child => child.PointNumber));

    public void SetCallback(bool subscribe, OnPointNumberChanged callback)
    {
        if (subscribe)
            OnPointNumberChangedEvent += callback;
        else
            OnPointNumberChangedEvent -= callback;
    }

    private void Publish(int number)
    {
        PointNumber = number;
        OnPointNumberChangedEvent?.Invoke(this);
        Parent?.ChangePredPointNum();
    }
}
