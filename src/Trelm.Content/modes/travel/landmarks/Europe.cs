/*
 * Describes European sights as models built from stacked solids. Each entry ties a name to a
 * setting and to a function that draws the model in one chain, from the ground up and then again
 * from each new At. Corners, Pair, Row and Ring repeat a part, and Leaning tilts whatever its
 * inner function draws, so a part that must tilt with the rest belongs inside that function. Most
 * shapes are drawn here, while "amsterdam" places a ready-made windmill with Prop. TravelLook's
 * skyline asks for "london" and "paris" by name, so those two names are shared with it.
 */
using static Trelm.Content.Setting;
using static Trelm.Content.Stone;

namespace Trelm.Content;

/// <summary>The landmarks of Europe.</summary>
internal static class Europe
{
    /// <summary>
    /// Index tests make the irregular outlines. In "rome" bays 1 to 14 rise to 0.9 and the other
    /// four to 0.15, while only bays 2 to 12 carry the upper wall, which gives the broken rim. The
    /// "reykjavik" pipes grow with a square, from 0.7 at both ends to 3.7 beside the middle and 0.7
    /// + 36 * 0.12 = 5.02 at index 6. In "stonehenge" the lintels start at 1.5 and 2.6, the heights
    /// of their posts, so each pair must change together. In "zermatt" the rock's top is 3.4 *
    /// 0.52, about 1.77, the width of the marble block above it.
    /// </summary>
    public static IReadOnlyList<Monument> Landmarks { get; } =
    [
        new("paris", Blossom, m => m.In(Clay).Pylon(2.8f, Ochre)),
        new("london", Town, m => m.In(Ochre).At(-1, 0).Block(1.2f, 3.4f).Windows(3, 3).Cornice().Block(1.45f, 1.25f).Clock()
            .Cornice().In(Slate).Block(1.4f, 0.5f, top: 0.55f).In(Gilt).Block(0.7f, 0.3f).In(Slate).Pyramid(0.85f, 1).Finial(0.2f)
            .In(Ochre).At(0.9f, 0.2f).Block(2.7f, 1.6f, 1.3f).Arches(6, 2).Battlements(6).In(Slate).Ridge(2.6f, 0.7f, 1.1f)),
        new("amsterdam", Park, m => m.At(0, 0.4f).Prop(Sights.Windmill(Lime, Brick).Still, 0.85f)
            .At(0, -2).Row(5, 0.6f, (bed, i) => bed.In(Moss).Drum(0.04f, 0.3f).In(Gay[i]).Blob(0.36f, 0.45f))),
        new("brussels", Park, m => m.In(Granite).Beam(0, 0, 0, 5, 0.12f)
            .Pair(0, 0, side => side.Beam(0, 0.8f, 1.8f, 1.9f, 0.12f).Beam(1.8f, 1.9f, 1.8f, 3.9f, 0.12f)
                .Beam(1.8f, 3.9f, 0, 5, 0.12f).Beam(-1.8f, 1.9f, 1.8f, 3.9f, 0.12f).Beam(1.6f, 0, 1.8f, 1.9f))
            .In(Steel).At(0, 0, 2.45f).Ball(0.56f).At(0, 0, 2.9f)
            .Times(6, (arm, i) => arm.Leaning(i * 60, atom => atom.At(0, 0, 1.65f).Ball(0.56f)))),
        new("berlin", Sunset, m => m.In(Lime).Block(4.6f, 0.15f, 1.6f).Colonnade(6, 4.2f, 2.2f, 1.3f).Block(4.3f, 0.4f, 1.4f)
            .Windows(10).Cornice().Block(2, 0.4f, 1).In(Jade)
            .Row(4, 0.34f, (horse, _) => horse.Block(0.22f, 0.5f, 0.7f).At(0, -0.3f, 0.5f).Blob(0.22f, 0.4f, 0.36f))
            .Drum(0.16f, 1.1f).Ball(0.18f)),
        new("cologne", Dusk, m => m.In(Granite)
            .Pair(1.05f, -0.5f, tower => tower.Block(1.25f, 3).Arches(2, 3).Cornice()
                .Corners(0.55f, 0.55f, pin => pin.Spire(0.15f, 1.1f)).Drum(0.52f, 0.9f).Arches(6).In(Slate).Spire(0.55f, 2.3f))
            .At(0, 0.5f).Block(1.1f, 2.6f, 3).Arches(1, 2).In(Slate).Gable(1.1f, 1.2f, 3)),
        new("bavaria", Alps, m => m.In(Granite).Drum(2.3f, 0.6f, 0.85f).In(Marble)
            .Pair(1.5f, -0.5f, tower => tower.Drum(0.38f, 2.2f).Windows(6, 3).Cornice().In(Cobalt).Spire(0.5f, 1.2f))
            .Block(2.6f, 2.3f, 1.4f).Arches(5, 3).In(Cobalt).Ridge(2.7f, 1, 1.6f)
            .In(Marble).At(0.6f, 0.6f, 0.6f).Drum(0.42f, 3.9f).Cornice().Drum(0.3f, 0.5f).Arches(5).In(Cobalt).Spire(0.42f, 1.2f)
            .In(Brick).At(-0.3f, -1.1f, 0.6f).Block(1.2f, 0.9f, 0.6f).Arches(1).Battlements(3)),
        new("rome", Sunset, m => m.In(Ochre).Storeys(2, 2.3f, 2.25f, (floor, r) => floor.Drum(r, 0.9f).Arches(18).Cornice(0.06f))
            .Ring(18, 2.05f, (bay, i) => bay.Arcade(1, 0.78f, i is > 0 and < 15 ? 0.9f : 0.15f, 0.3f)
                .Block(0.78f, i is > 1 and < 13 ? 0.5f : 0.02f, 0.34f))
            .In(Clay).Drum(1.8f, 0.03f)),
        new("pisa", Park, m => m.Leaning(-7, tower => tower.At(-0.3f, 0, -0.1f)
            .Storeys(6, 1.05f, 0.95f, (floor, r) => floor.Drum(r, 0.68f).Arches(13).Cornice())
            .Drum(0.68f, 0.7f).Arches(8).Cornice().Finial())),
        new("venice", Water, m => m.In(Brick).At(-1.2f, 0.8f).Block(0.95f, 3.2f).Windows(3, 1).In(Marble).Cornice()
            .Block(0.95f, 0.7f).Arches(3).In(Brick).Block(0.95f, 0.4f).In(Jade).Pyramid(1, 1.3f).Finial(0.2f)
            .In(Marble).At(0.2f, -0.5f).Arcade(1, 4, 1.1f, 0.9f).In(Rose).Block(3.4f, 0.7f, 0.8f).Arches(7).In(Brick)
            .Gable(3.8f, 0.5f, 1).In(Soot).At(0.2f, -2)
            .Slab(0.4f, new(-0.8f, 0), new(0.8f, 0), new(1.2f, 0.6f), new(0.7f, 0.22f), new(-0.7f, 0.22f), new(-1.2f, 0.6f))),
        new("athens", Beach, m => m.In(Ochre).Drum(2.7f, 0.5f, 0.92f).In(Marble)
            .Storeys(2, 4.3f, 4, (step, w) => step.Block(w, 0.16f, w - 1.6f)).Colonnade(8, 3.8f, 1.8f, 2.2f)
            .In(Lime).Block(3.8f, 0.25f, 2.2f).Windows(10).In(Marble).Gable(4.1f, 0.8f, 2.4f)),
        new("santorini", Water, m => m.In(Clay).Drum(2.5f, 0.5f, 0.9f).In(Marble)
            .Pair(1.35f, -0.6f, house => house.Block(1.2f, 1).Windows(2, 1, Cobalt).In(Cobalt).Dome(0.5f))
            .At(0, 0.5f, 0.5f).Block(2, 2).Arches(3, 2).Drum(0.85f, 0.6f).Windows(8, 1, Cobalt).In(Cobalt).Dome(0.9f).Finial()),
        new("barcelona", Town, m => m.In(Ochre).Block(3.4f, 1.5f, 1.6f).Arches(3)
            .Row(4, 0.86f, (tower, i) => tower.Drum(0.4f, i is 1 or 2 ? 1.8f : 1.1f).Windows(7, 3).Drum(0.4f, 2.2f, 0.25f)
                .In(Gay[i]).Ball(0.2f))
            .In(Clay).At(0, -0.7f, 1.5f).Gable(1.5f, 1.1f, 0.3f)),
        new("florence", Sunset, m => m.At(0.6f, 0).Block(2.9f, 1.3f, 2.4f).Arches(5).In(Jade).Block(3, 0.12f, 2.5f).In(Marble)
            .Drum(1.25f, 0.7f).Arches(8).Cornice().In(Brick).Dome(1.25f, 1.35f).In(Marble).Drum(0.22f, 0.45f).Finial()
            .At(-1.6f, -0.4f).Storeys(4, 0.85f, 0.85f, (floor, w) => floor.In(Marble).Block(w, 0.9f).Arches(2).In(Rose)
                .Cornice())),
        new("moscow", Winter, m => m.In(Brick).Block(3.8f, 1, 2).Arches(6).Cornice()
            .Row(4, 1.05f, (tower, i) => tower.At(0, i is 1 or 2 ? -0.65f : 0.2f).Drum(0.38f, i is 1 or 2 ? 0.6f : 1.5f).Arches(6)
                .Cornice().In(Gay[i + 1]).Onion(0.52f).Finial(0.25f))
            .At(0, 0.4f, 1).Drum(0.65f, 2).Arches(8, 2).Cornice().In(Marble).Drum(0.6f, 1.4f, 0.3f).In(Gilt).Onion(0.34f)
            .Finial()),
        new("prague", Dusk, m => m.In(Lime)
            .Pair(1.1f, 0.3f, tower => tower.Block(1.15f, 3.2f).Arches(1, 3).Cornice().In(Slate)
                .Corners(0.55f, 0.55f, pin => pin.Spire(0.2f, 1)).Pyramid(1.1f, 2).Finial(0.2f))
            .At(0, 0.3f).Block(1.1f, 1.7f).Block(1.1f, 1).Clock().In(Brick).Gable(1.1f, 1, 1)
            .At(0, -1).Row(3, 1, (house, i) => house.In(Gay[i + 1]).Block(0.95f, 1, 0.7f).Arches(2).In(Brick)
                .Gable(1, 0.6f, 0.8f))),
        new("stonehenge", Sunset, m => m.In(Granite)
            .Ring(7, 1.95f, (gate, _) => gate.Pair(0.45f, 0, post => post.Block(0.5f, 1.5f, 0.45f, 0.85f))
                .At(0, -1.95f, 1.5f).Block(1.5f, 0.38f, 0.5f))
            .Pair(0.5f, 0.3f, post => post.Block(0.62f, 2.6f, 0.5f, 0.85f)).At(0, 0.3f, 2.6f).Block(1.8f, 0.45f, 0.6f)),
        new("reykjavik", Winter, m => m.In(Steel)
            .Row(13, 0.33f, (pipe, i) => pipe.Block(0.3f, 0.7f + MathF.Pow(6 - Math.Abs(i - 6), 2) * 0.12f, 0.8f)
                .Pyramid(0.3f, 0.25f))
            .At(0, -0.2f).Block(0.95f, 1.4f).Arches(1).Block(0.95f, 2).Windows(3).Block(0.95f, 0.8f).Clock().Block(0.8f, 0.6f)
            .Arches(2).Pyramid(0.8f, 1.3f).Finial(0.3f)),
        new("zermatt", Alps, m => m.In(Slate).At(0.2f, 0.6f).Leaning(5, peak => peak.Block(3.4f, 2.4f, top: 0.52f)
                .In(Marble).Block(1.77f, 1.3f, top: 0.6f).Leaning(14, tip => tip.At(0, 0, -0.1f).Pyramid(1.1f, 1.4f)))
            .At(0, -1.8f).Row(2, 1.3f, (hut, _) => hut.In(Timber).Block(0.9f, 0.65f, 0.7f).Windows(2, 1, Gilt).In(Lacquer)
                .Gable(1.2f, 0.5f, 0.9f))),
        new("istanbul", Sunset, m => m.Corners(2, 0.9f, tower => tower.Minaret(4, Slate))
            .In(Rose).Block(3.2f, 1.1f, 2.4f).Arches(5).Cornice().Corners(1.15f, 0.8f, dome => dome.In(Slate).Dome(0.5f))
            .Block(2, 0.8f, 1.8f).Arches(3).Drum(1.05f, 0.35f).Arches(14).In(Slate).Dome(1.1f, 0.8f).Finial()),
        new("lisbon", Water, m => m.In(Lime).Block(3.8f, 1, 2.8f).Windows(6).Battlements(8)
            .Pair(1.8f, -1.3f, turret => turret.Drum(0.26f, 0.5f).Onion(0.3f))
            .At(0, 0.4f, 1).Block(1.9f, 2.4f, 1.7f).Arches(3, 3).Cornice().Battlements(5)
            .Corners(0.95f, 0.85f, turret => turret.Drum(0.2f, 0.45f).Onion(0.24f)).Block(1.2f, 0.8f).Arches(2).Battlements(3)),
    ];
}
