namespace Zeltar;

/// <summary>How the ads of one ad key are drawn.</summary>
public sealed class AdLoadConfig
{
    public required string adKey;
    public DisplayAdKind immersiveAdType;
    public AdAspect aspectRatioType = AdAspect.Square;

    /// <summary>For a panel whose renderer has no material.</summary>
    public required Material adMaterial;

    /// <summary>Copied as the panel of every load; it must carry a mesh renderer.</summary>
    public required Template rendererBoard;

    /// <summary>The shading that a panel's own material is given before an ad shows.</summary>
    public bool unlit = true;
}

/// <summary>The configurations of all ad keys.</summary>
public sealed class AdLoadConfigCollection
{
    public const string Path = "Data/SO_Data/AdLoadConfigCollection";

    public List<AdLoadConfig> adLoadConfigs = [];

    public AdLoadConfig? GetConfig(string adKey) => adLoadConfigs.Find(config => config.adKey == adKey);

    public bool Contains(AdLoadConfig config) => GetConfig(config.adKey) is not null;
}
