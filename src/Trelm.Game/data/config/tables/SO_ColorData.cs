namespace Zeltar;

/// <summary>A palette, indexed by the colour number of a vehicle or passenger.</summary>
public class SO_ColorData
{
    public Material[] materials = [];
}
