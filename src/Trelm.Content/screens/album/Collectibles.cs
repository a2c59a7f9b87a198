/*
 * Makes one picture for each vehicle and house model when the type is first used, then registers
 * it in colour and greyed. Other screens take the same pictures by name through PictureOf.
 */
namespace Trelm.Content;

/// <summary>The collectibles' pictures, at "Award/" and a name; with "_gray" after it, those not yet won.</summary>
internal sealed class Collectibles : IContentModule
{
    /// <summary>
    /// Has to stay above Pictures, whose initialiser reads it: static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Vector2 Size = new(320);

    /// <summary>
    /// A name found in both lists, or twice in one, makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Picture> Pictures = CollectibleVehicles.All
        .Select(row => (row.Name, Picture.FromModel(Size, row.Model, new Portrait { Tint = Color.Hex(row.Paint) })))
        .Concat(CollectibleHouses.All.Select(row => (row.Name, Picture.FromModel(Size, row.Model, CollectibleHouses.View))))
        .ToDictionary();

    /// <summary>
    /// An unknown name throws.
    /// </summary>
    public static Picture PictureOf(string name) => Pictures[name];

    public void Register(AssetCatalog catalog)
    {
        foreach (var (name, picture) in Pictures)
        {
            catalog.Add($"Award/{name}", () => picture);
            catalog.AddShared($"Award/{name}_gray", picture.Greyed);
        }
    }
}
