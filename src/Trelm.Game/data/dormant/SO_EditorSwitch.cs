namespace Zeltar;

/// <summary>The name and artwork of each product built from this code base.</summary>
public class SO_EditorSwitch
{
    public List<EditorTypeItem> types = [];

    public EditorTypeItem GetItem() => types.Find(item => item.key == E_EditorType.trelm);

    public string? GetName() => GetItem().name;

    public Picture? GetIcon() => GetItem().icon;

    public Picture? GetTitle() => GetItem().title;

    public string? GetShareImgUrl() => GetItem().shareImgUrl;

    public string GetChannelGameID() => GetItem().key.ToString();
}

/// <summary>One product.</summary>
public readonly record struct EditorTypeItem(E_EditorType key, string? name, Picture? icon, Picture? title, string? shareImgUrl);

/// <summary>Product codes.</summary>
public enum E_EditorType
{
    trelm,
}
