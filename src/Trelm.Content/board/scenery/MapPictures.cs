/*
 * Pairs every map in MapThemes.All, and the grand tour, with a portrait of a small island, and
 * Register puts them in the catalog. Island builds the model from whatever theme ThemeOf returns,
 * taking the first props of its lists.
 */
namespace Trelm.Content;

/// <summary>The picture of each map skin, at "Skin/" and its id: a little island of the place itself.</summary>
internal sealed class MapPictures : IContentModule
{
    /// <summary>
    /// Has no entry in MapThemes.All, so it is prepended below; adding one there would make
    /// ToDictionary throw on the duplicate key.
    /// </summary>
    private const int GrandTour = 3001;
    private const float Side = 10;

    /// <summary>
    /// Must stay above Pictures: static fields are set in textual order, and Pictures passes this
    /// on as it is built.
    /// </summary>
    private static readonly Portrait Pose = new() { Yaw = -24, Pitch = 32, OutlineWidth = 0.016f };

    private static readonly Dictionary<int, Picture> Pictures = MapThemes.All.Keys.Prepend(GrandTour).ToDictionary(id => id, id =>
        Picture.FromModel(new(320), mesh => Island(mesh, ThemeOf(id)), Pose));

    public void Register(AssetCatalog catalog)
    {
        foreach (var (skin, picture) in Pictures)
            catalog.Add($"Skin/{skin}", () => picture);
    }

    /// <summary>The default skin visits six maps, so its island has something of several.</summary>
    private static MapTheme ThemeOf(int id) => id != GrandTour ? MapThemes.All[id]() : ThemeOf(3002) with
    {
        Sight = Furniture.Balloon(Color.Hex(0xF2695A), PropParts.Gold).Scaled(1.3f),
        Houses = [ThemeOf(3006).Houses[0]],
        Trees = [ThemeOf(3003).Trees[0], ThemeOf(3004).Trees[0]],
        Trinkets = [ThemeOf(3004).Trinkets[0], ThemeOf(3003).Trinkets[0], ThemeOf(3006).Trinkets[0]],
    };

    /// <summary>
    /// Needs at least one house, tree and feature, and two trinkets. The second tree wraps round:
    /// with a single tree, 1 % 1 gives 0 and it is used twice. Paving, asphalt and dashes rise in
    /// steps of 0.03 so that none hides another.
    /// </summary>
    private static void Island(MeshBuilder mesh, MapTheme theme) => mesh
        .RoundedBox(new(0, -0.3f, 0), new(Side, 0.5f, Side - 1), 0.1f, Paint.Matte(theme.Land), corner: 1.4f, segments: 3)
        .RoundedBox(new(0, -0.9f, 0), new(Side - 0.3f, 0.9f, Side - 1.3f), 0.2f, PropParts.Wood, corner: 1.3f, segments: 3)
        .Quad(new(0, 0, -1.5f), new(Side - 0.1f, 2.3f), theme.Paving)
        .Quad(new(0, 0.03f, -1.5f), new(Side - 0.1f, 1.7f), theme.Asphalt)
        .Row(5, 1.9f, (dash, _) => dash.Quad(new(0, 0.06f, -1.5f), new(1, 0.18f), Color.White))
        .RoundedRect(new(0, 0, -3.55f), new(4, 1.3f), 0.65f, theme.Foreground == Foreground.Field ? PropParts.Wood : theme.Water)
        .Add(theme.Sight.Still, new(-2.1f, 0, 2), 10, 1.15f)
        .Add(theme.Houses[0], new(2.7f, 0, 1.5f), 0, 0.95f)
        .Add(theme.Trees[0], new(1, 0, 3.6f), 0, 1.3f)
        .Add(theme.Trees[1 % theme.Trees.Length], new(-4, 0, -3.2f), 0, 0.85f)
        .Add(theme.Features[0], new(-0.2f, 0, -3.5f), 20, 0.9f)
        .Add(theme.Trinkets[0], new(3.2f, 0, -3.3f), 20, 1.4f)
        .Add(theme.Trinkets[1], new(0.3f, 0, 0.1f), 20);
}
