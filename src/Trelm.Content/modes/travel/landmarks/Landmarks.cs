/*
 * Gathers the goal and the landmarks of five regions into one table by name, then registers a
 * postcard, a grey copy and a travel-world template for each. Register hands the catalog functions
 * rather than finished pictures or nodes. Named looks up the same table.
 */
using static Trelm.Content.Stone;

namespace Trelm.Content;

/// <summary>Registers each landmark's model and its two pictures, which the destination table names by address.</summary>
internal sealed class Landmarks : IContentModule
{
    /// <summary>
    /// Pair and Row leave the foot on the ground, so the plinth starts there after the posts and
    /// flags. The cup's stem widens from 0.2 by 3.3 to 0.66, the foot radius of the bowl above it.
    /// </summary>
    private static readonly Monument Goal = new("goal", Setting.Sunset, m => m
        .Pair(2.1f, 0.6f, post => post.In(Lacquer).Drum(0.16f, 5).In(Gilt).Ball(0.26f))
        .Row(8, 0.5f, (flag, i) => flag.At(0, 0.6f, 3.9f).In(i % 2 == 0 ? Soot : Marble).Block(0.5f, 0.5f, 0.1f)
            .In(i % 2 == 0 ? Marble : Soot).Block(0.5f, 0.5f, 0.1f))
        .In(Cobalt).Block(3.2f, 0.45f, 1.4f).In(Lacquer).Block(1.3f, 0.45f).In(Gilt).Drum(0.5f, 0.3f, 0.3f).Drum(0.15f, 0.4f)
        .Pair(0, 0, handle => handle.Beam(0.4f, 0.3f, 1.25f, 0.9f, 0.09f).Beam(1.25f, 0.9f, 1.2f, 1.3f, 0.09f)
            .Beam(1.2f, 1.3f, 0.7f, 1.3f, 0.09f))
        .Drum(0.2f, 0.4f, 3.3f).Drum(0.66f, 1.1f, 1.25f).Cornice(0.22f));

    /// <summary>
    /// Must stay below Goal, since static fields are set in textual order and Goal would still be
    /// null here. A name used twice, even in two regions, makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Monument> All =
        new[] { [Goal], Europe.Landmarks, Asia.Landmarks, Africa.Landmarks, Americas.Landmarks, Pacific.Landmarks }
            .SelectMany(region => region).ToDictionary(landmark => landmark.Name);

    /// <summary>
    /// Throws KeyNotFoundException for a name that no region lists.
    /// </summary>
    public static Monument Named(string name) => All[name];

    public void Register(AssetCatalog catalog)
    {
        foreach (var (name, landmark) in All)
        {
            var address = "Landmark/" + name;
            catalog.AddShared(address, landmark.Postcard);
            catalog.AddShared(address + "_grey", () => landmark.Postcard().Greyed());
            catalog.AddTemplate(address, () => Place(landmark));
        }
    }

    private static Node Place(Monument landmark)
    {
        var root = new Node("Landmark");
        var world = BoardContent.AddTravelWorld(root);
        new Node("Model", world) { LocalPosition = BoardLayout.Landmark }.AddMesh(landmark.ForBoard());
        return root;
    }
}
