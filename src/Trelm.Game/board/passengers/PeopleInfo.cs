namespace Zeltar;

/// <summary>What a passenger's template tells about it.</summary>
public sealed class PeopleInfo
{
    /// <summary>The palette in use.</summary>
    public SO_ColorData colorData = null!;

    /// <summary>The meshes that take the colour and the skin.</summary>
    public MeshRenderer[] renderers = [];

    /// <summary>The meshes that take the colour alone.</summary>
    public MeshRenderer[] limbs = [];

    /// <summary>World units a second.</summary>
    public float moveSpeed;
}
