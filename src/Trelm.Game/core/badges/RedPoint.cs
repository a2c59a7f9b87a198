namespace Zeltar;

/// <summary>Shows a button's dot while its node of the red-dot tree is above zero.</summary>
public sealed class RedPoint : Component
{
    /// <summary>The node to follow; <see cref="BadgeName.Null"/> for a list row that binds by key later.</summary>
    public BadgeName m_BadgeName;
    public bool m_InvokeEnable;
    public Node? m_PointObj;
    public bool autoInit = true;

    private string key = "";

    public bool Inited { get; private set; }

    public void InitRedPoint() => InitRedPoint(m_BadgeName.ToString());

    /// <summary>Binds the dot; only the first call counts.</summary>
    public void InitRedPoint(string key)
    {
        if (Inited)
            return;
        Inited = true;
        this.key = key;
        BadgeGraphService.SetBadgeNodeCallback(key, true, OnBadgePointChanged, m_InvokeEnable);
        m_PointObj?.SetActive(BadgeGraphService.GetNodeNumber(key) > 0);
    }

    public void OnBadgePointChanged(BadgeNode node) => m_PointObj?.SetActive(node.PointNumber > 0);

    protected override void OnCreate()
    {
        // A row that was bound while still inactive is created only now, and keeps its dot.
        if (m_BadgeName == BadgeName.Null && !Inited)
            m_PointObj?.SetActive(false);
        else if (autoInit)
            InitRedPoint();
    }

    protected override void OnDestroy()
    {
        if (key != "")
            BadgeGraphService.SetBadgeNodeCallback(key, false, OnBadgePointChanged);
    }
}
