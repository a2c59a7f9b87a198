/*
 * Lists the skins as data, with an id, the colour number of the picture, and only those values
 * that differ from the defaults in VehicleStyle. Hull turns the lengths into the tiers of a body
 * for one size, and the methods given as OnRoof and OnBody draw the trim from that Hull.
 * VehicleModels keeps finished meshes by skin id and seats, so ids must be unique: two skins with
 * the same id would share whichever meshes were made first. The list is built once, when the class
 * is first used, and is read-only to its callers.
 */
namespace Trelm.Content;

/// <summary>
/// The vehicle skins. Each changes the silhouette and the trim; the body keeps the colour that the level gives it.
/// </summary>
internal static class VehicleSkins
{
    /// <summary>
    /// Hull adjusts these numbers, so a change may show on some sizes only. Bonnet is a minimum:
    /// the 0.4 of 1004 does nothing where the size already has 0.44 or 0.5. The cabin's corner is
    /// Corner * 0.55, capped at 0.36, so 0.7 gives 0.36, not 0.385. A RoofLoad above 0.45 moves the
    /// load of the smallest car to its bonnet, as for 1011 with 0.52; at 0.36 it stays on the roof
    /// and takes 0.16 from the arrow there, but 0.28 on larger sizes. Parts placed at Hull.Load
    /// need a RoofLoad, or the arrow leaves them no room.
    /// </summary>
    public static IReadOnlyList<VehicleStyle> All { get; } =
    [
        new(1001, 0) { OnRoof = TownParts.Vents },
        new(1002, 2)
        {
            ShowroomSeats = 4, Bonnet = 0.6f, Boot = 0.45f, RoofLoad = 0.36f, OnRoof = TownParts.TaxiSign,
            OnBody = TownParts.Chequers,
        },
        new(1003, 5)
        {
            ShowroomSeats = 10, Bonnet = 0.75f, Rake = 0.14f, Corner = 0.3f, Headroom = 0.1f, Bumper = Paints.Rubber,
            Stripe = Paints.Rubber, OnRoof = TownParts.SchoolSigns, OnBody = TownParts.Grille,
        },
        new(1004, 6) { Bonnet = 0.4f, Rake = 0.2f, Stripe = Paints.Cream, RoofLoad = 0.5f, OnRoof = TownParts.IceCream },
        new(1005, 1)
        {
            ShowroomSeats = 4, Bonnet = 0.6f, Boot = 0.3f, Bumper = Paints.Rubber, RoofLoad = 0.36f, OnRoof = TownParts.LightBar,
            OnBody = TownParts.PoliceDoors,
        },
        new(1006, 0)
        {
            ShowroomSeats = 10, Rake = 0.16f, Corner = 0.28f, Stripe = Paints.White, RoofLoad = 0.4f, OnRoof = TownParts.Ladder,
        },
        new(1007, 7)
        {
            Corner = 0.55f, Rake = 0.24f, Hub = Paints.Cream, Stripe = Paints.Cream, RoofLoad = 0.3f, OnRoof = TownParts.Camping,
        },
        new(1008, 3)
        {
            ShowroomSeats = 10, Corner = 0.66f, Rake = 0.1f, Headroom = 0.1f, Wheel = 0.24f, Bumper = Paints.Slate,
            Stripe = Paints.Cream, RoofLoad = 0.4f, OnRoof = TownParts.Pantograph,
        },
        new(1009, 0)
        {
            Bonnet = 0.9f, Boot = 0.35f, Headroom = -0.22f, Rake = 0.42f, Corner = 0.55f, Wheel = 0.39f, Hub = Paints.Gold,
            Bumper = Paints.Rubber, OnBody = ShowParts.Racing,
        },
        new(1010, 3)
        {
            Bonnet = 0.95f, Rake = 0.08f, Headroom = 0.12f, Corner = 0.34f, Wheel = 0.38f, Hub = Paints.Cream,
            Bumper = Paints.Gold, OnBody = ShowParts.Mudguards,
        },
        new(1011, 4)
        {
            ShowroomSeats = 10, Bonnet = 0.75f, Boot = 0.35f, Headroom = -0.14f, Hub = Paints.Gold, Bumper = Paints.Gold,
            Stripe = Paints.Gold, RoofLoad = 0.52f, OnRoof = ShowParts.RoofCrown, OnBody = TownParts.Grille,
        },
        new(1012, 1)
        {
            Bonnet = 1.35f, Rake = 0.06f, Headroom = 0.14f, Corner = 0.24f, Wheel = 0.4f, Hub = Paints.Gold,
            Bumper = Paints.Slate, OnRoof = ShowParts.Boiler, OnBody = ShowParts.Funnel,
        },
        new(1013, 7)
        {
            Bonnet = 0.7f, Boot = 0.2f, Headroom = -0.1f, Corner = 0.7f, Wheel = 0, Bumper = Paint.Shade(0.8f),
            OnBody = ShowParts.Rocket,
        },
        new(1014, 5)
        {
            ShowroomSeats = 4, Bonnet = 0.7f, Rake = 0.24f, Headroom = 0.08f, Corner = 0.3f, Wheel = 0.54f, Hub = Paints.Gold,
            Bumper = Paints.Slate, OnRoof = ShowParts.Stacks, OnBody = TownParts.Grille,
        },
        new(1015, 3)
        {
            Bonnet = 0.65f, Rake = 0.14f, Corner = 0.26f, Wheel = 0.41f, Hub = Paints.Wafer, Bumper = Paints.Slate,
            RoofLoad = 0.5f, OnRoof = ShowParts.Luggage, OnBody = TownParts.Grille,
        },
        new(1016, 4) { Hub = Paints.Orange, Bumper = Paints.Rubber, RoofLoad = 0.48f, OnRoof = FeastParts.Halloween },
        new(1017, 5)
        {
            ShowroomSeats = 4, Bonnet = 0.55f, Corner = 0.55f, Hub = Paints.Wafer, Bumper = Paints.Wood,
            OnBody = FeastParts.Turkey,
        },
        new(1018, 0)
        {
            Bonnet = 0.5f, Hub = Paints.Gold, Bumper = Paints.White, Stripe = Paints.White, RoofLoad = 0.48f,
            OnRoof = FeastParts.Antlers, OnBody = FeastParts.RedNose,
        },
        new(1019, 6)
        {
            ShowroomSeats = 4, Corner = 0.58f, Hub = Paints.Pink, Bumper = Paints.White, RoofLoad = 0.3f,
            OnRoof = FeastParts.WingedHeart, OnBody = FeastParts.Hearts,
        },
        new(1020, 7)
        {
            ShowroomSeats = 4, Bonnet = 0.5f, Corner = 0.6f, Hub = Paints.Pink, Bumper = Paints.White,
            OnRoof = FeastParts.BunnyEars, OnBody = FeastParts.BunnyFace,
        },
    ];
}
