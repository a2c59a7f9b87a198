namespace Zeltar;

/// <summary>A numbered tile of the album: a collectible with its name, or else a question mark.</summary>
public sealed class Item_AwardCollectible : Component
{
    private static readonly Color CollectedNumber = Color.Hex(0x2E7CDD);
    private static readonly Color MissingNumber = new(0.5f, 0.5f, 0.5f);

    /// <summary>Shows the tile at the position <paramref name="id"/>, counted from 0; the name is a text key.</summary>
    public void RefreshValue(bool isOpen, int id, string name, Picture? icon, Color color)
    {
        var txt_Id = Node.At<Text>("txt_ID");
        txt_Id.Value = $"No.{id + 1:000}";
        txt_Id.Color = isOpen ? CollectedNumber : MissingNumber;

        var img_Icon = Node.At<Image>("img_Icon");
        img_Icon.Picture = icon ?? img_Icon.Picture;
        img_Icon.Color = color;

        Node.At<LocalizedText>("txt_Name").Key = name;
        Node.At("txt_Name").SetActive(isOpen);
        Node.At("bg_on").SetActive(isOpen);
        Node.At("bg_off").SetActive(!isOpen);
        Node.At("Question").SetActive(!isOpen);
    }
}
