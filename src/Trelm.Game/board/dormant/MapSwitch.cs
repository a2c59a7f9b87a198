namespace Zeltar;

/// <summary>The objects that one map shows, and those that it hides.</summary>
public record struct MapSwitch(E_MapType mapType, bool activeSelf, Node[] showObjs, Node[] hideObjs)
{
    /// <summary>Switching a map off does not bring back what it hid.</summary>
    public void SetActive(bool activeSelf)
    {
        Array.ForEach(showObjs, node => node.SetActive(activeSelf));
        if (activeSelf)
            Array.ForEach(hideObjs, node => node.SetActive(false));
        this.activeSelf = activeSelf;
    }
}
