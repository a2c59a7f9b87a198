/*
 * Builds one picture for each vehicle style and passenger costume and keeps them in one dictionary
 * by skin id. Register puts those same pictures in the catalog, while Of hands them out directly.
 */
namespace Trelm.Content;

/// <summary>The picture of each vehicle and passenger skin, drawn from its own model, at "Skin/" and its id.</summary>
internal sealed class SkinPictures : IContentModule
{
    /// <summary>
    /// Must stay above Pictures: static fields initialise in textual order, and building Pictures
    /// reads Size.
    /// </summary>
    private static readonly Vector2 Size = new(320);

    /// <summary>
    /// Vehicle and passenger ids share these keys, so a repeated id makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<int, Picture> Pictures = VehicleSkins.All
        .Select(style => (style.Id, Vehicle(style, style.ShowroomSeats, style.Showroom)))
        .Concat(PassengerSkins.All.Select(costume => (costume.Id, Passenger(costume, costume.Showroom))))
        .ToDictionary();

    /// <summary>
    /// Throws for an id that neither list holds.
    /// </summary>
    public static Picture Of(int skin) => Pictures[skin];

    public static Picture Vehicle(VehicleStyle style, int seats, int colour) => Picture.FromModel(Size, mesh =>
    {
        var hull = new Hull(style, VehicleSize.WithSeats(seats));
        mesh.Closed(hull).At(hull.ArrowCentre, roof => roof.Arrow(hull));
    }, new Portrait { Tint = BoardPalettes.Colour(colour) });

    public static Picture Passenger(Costume costume, int colour) => Picture.FromModel(Size, mesh => mesh.Waving(costume),
        new Portrait { Tint = BoardPalettes.Colour(colour), Yaw = 162, Pitch = 20 });

    public void Register(AssetCatalog catalog)
    {
        foreach (var (skin, picture) in Pictures)
            catalog.Add($"Skin/{skin}", () => picture);
    }
}
