namespace Zeltar;

/// <summary>The flags of the rank rows.</summary>
public class SO_CountryCodesData
{
    public List<FlagPicture> spriteList = [];

    private Dictionary<string, Picture> spriteDictionary = [];

    /// <param name="countryCode">In upper case; any other spelling finds nothing.</param>
    public Picture? GetCountrySprites(string? countryCode)
    {
        if (spriteDictionary.Count == 0)
            spriteDictionary = spriteList.ToDictionary(flag => flag.name.ToUpperInvariant(), flag => flag.picture);
        return spriteDictionary.GetValueOrDefault(countryCode ?? "");
    }
}

/// <summary>A flag, named by its country's code.</summary>
public class FlagPicture
{
    public required string name;
    public required Picture picture;
}
