namespace Zeltar;

/// <summary>The shipped list of countries, in display order.</summary>
public sealed class CountryCodesData
{
    public const string ResourcePath = "Codes/CountryCode";

    public List<CountryCode> data = [];

    /// <summary>Null when the list is not shipped.</summary>
    public static CountryCodesData? Load() => JsonUtils.ConvertToObject<CountryCodesData>(Resources.Load<string>(ResourcePath));
}

/// <summary>One country of the list.</summary>
public sealed class CountryCode
{
    public string country_code = "";
    public string country_en = "";

    /// <summary>The calling code, without its plus sign.</summary>
    public string phone_code = "";

    public string country_cn = "";

    public Picture? LoadFlag() => Resources.Load<Picture>("Flags/" + country_code.ToLowerInvariant());
}
