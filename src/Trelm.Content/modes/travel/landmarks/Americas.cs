/*
 * Describes sights of North, Central and South America as models built from blocks, drums, beams
 * and domes. Each entry gives a name, a setting and a function that draws the model on the builder
 * it receives. Repeated parts are written once in an inner function, which Pair, Row, Ring, Times
 * or Storeys calls for each copy, often with an index or a width to vary it. Solids stack upwards,
 * but beams and At take explicit heights, so changing one part's height can mean changing numbers
 * further along the chain. TravelLook's skyline refers to "new_york" by name.
 */
using static Trelm.Content.Setting;
using static Trelm.Content.Stone;

namespace Trelm.Content;

/// <summary>The landmarks of the Americas.</summary>
internal static class Americas
{
    /// <summary>
    /// Several numbers depend on each other. In "san_francisco" four storeys of 0.95 make towers
    /// 3.8 high at x 1.4, just where the cables peak. In "chichen_itza" seven steps of 0.36 reach
    /// 2.52, and so do the twelve stairs of 0.21. In "brasilia" the ribs bend at 1.2 and 2.2, the
    /// tops of the two drums. In "alaska" each face is 0.45 + 0.55 + 0.1 = 1.1 high, the spacing
    /// used for i, and the wings start at 3.3, the base of the fourth. The "new_york" rays lean by
    /// -64, -32, 0, 32 and 64 degrees.
    /// </summary>
    public static IReadOnlyList<Monument> Landmarks { get; } =
    [
        new("new_york", Water, m => m.In(Granite).Drum(1.9f, 0.4f).In(Lime).Block(1.7f, 0.5f, top: 0.8f).Block(1.2f, 1.1f)
            .Windows(3)
            .Cornice().In(Jade).Drum(0.58f, 1.9f, 0.62f).Beam(-0.3f, -0.3f, -0.65f, 1.1f, 0.13f)
            .Beam(0.35f, -0.2f, 0.55f, -0.8f, 0.19f)
            .Dome(0.38f, 0.5f).Ball(0.3f).Times(5, (ray, i) => ray.At(0, 0, -0.1f)
                .Leaning(i * 32 - 64, tip => tip.Spire(0.1f, 0.6f)))
            .At(-0.65f, 0, 5.05f).Drum(0.1f, 0.2f, 2.2f).In(Gilt).Onion(0.2f)),
        new("washington", Blossom, m => m.Block(4.6f, 1.2f, 1.5f).Windows(12, 2).Cornice().Drum(1.1f, 0.8f).Arches(16).Cornice()
            .Drum(0.9f, 0.4f).Windows(14).Dome(0.9f, 1.2f).Drum(0.18f, 0.4f).Finial()
            .In(Marble).At(0, -1).Colonnade(6, 1.8f, 1.05f, 0.8f).Gable(2, 0.45f, 0.9f)),
        new("san_francisco", Water, m => m.In(Lacquer)
            .Pair(1.4f, 0, tower => tower.Storeys(4, 0.7f, 0.55f, (frame, w) => frame.Arcade(1, w, 0.95f, 0.35f)))
            .Pair(0, -0.22f, cable => cable.Beam(0, 1.8f, 0.7f, 2.4f).Beam(0.7f, 2.4f, 1.4f, 3.8f).Beam(1.4f, 3.8f, 2.7f, 1.2f)
                .Beam(0, 1.1f, 0, 1.8f, 0.03f).Beam(0.35f, 1.1f, 0.35f, 2.1f, 0.03f).Beam(0.7f, 1.1f, 0.7f, 2.4f, 0.03f))
            .At(0, 0, 1).Block(5.4f, 0.22f, 0.7f).At(0.2f, -1.7f).Prop(Furniture.Boat(Cobalt), 0.5f)),
        new("seattle", Alps, m => m.Ring(3, 0, (leg, _) => leg.Beam(1, 0, 0.25f, 2.7f, 0.13f)
            .Beam(0.25f, 2.7f, 0.6f, 4.2f, 0.11f))
            .Drum(0.16f, 1.2f).Drum(0.8f, 0.14f).Drum(0.16f, 2.7f).Drum(0.6f, 0.3f, 2.5f).In(Slate).Drum(1.25f, 0.28f)
            .In(Palette.Amber).Drum(1.45f, 0.4f, 0.25f).In(Marble).Spire(0.14f, 1)),
        new("toronto", Town, m => m.At(1.2f, -0.3f).Drum(1.15f, 0.5f).Windows(12, 1, Pane).Dome(1.15f, 0.6f)
            .In(Lacquer).At(-1.8f, 0.5f).Block(0.8f, 2).Windows(2, 5, Marble)
            .In(Steel).At(-0.5f, 0).Drum(0.5f, 3.8f, 0.35f).Blob(1.3f, 0.4f).In(Lacquer).Drum(0.6f, 0.22f).In(Steel)
            .Drum(0.5f, 0.25f, 0.4f).Drum(0.14f, 0.7f).Ball(0.2f).Spire(0.1f, 1.2f)),
        new("chicago", Dusk, m => m.In(Slate).At(0, 0.4f)
            .Storeys(3, 1.7f, 0.9f, (tier, w) => tier.Block(w, 1.65f).Windows(4, 4, Gilt))
            .In(Marble).Pair(0.25f, 0, mast => mast.Spire(0.09f, 1.2f))
            .In(Lime).At(-1.6f, 0).Block(1.1f, 2.6f).Windows(3, 5).Block(0.7f, 0.7f).Clock().Pyramid(0.7f, 0.6f)
            .In(Pane).At(1.6f, 0).Drum(0.6f, 3).Windows(9, 7, Marble).In(Steel).At(0, -1.6f).Blob(1.7f, 0.9f, 0.9f)),
        new("niagara", Water, m => m.Pair(1.7f, 0.5f, cliff => cliff.In(Granite).Drum(0.9f, 2.4f, 0.9f).In(Moss)
            .Dome(0.85f, 0.35f)
                .Prop(Plants.Pine(Moss), 0.36f))
            .Row(7, 0.34f, (fall, i) => fall.At(0, 0.7f).In(i % 2 == 0 ? Pane : Pane.Lighter(0.55f)).Block(0.34f, 2.3f, 1.7f))
            .Row(6, 0.5f, (foam, i) => foam.At(0, -0.4f).Ball(0.34f + i % 2 * 0.12f)).At(0.4f, -1.8f)
            .Prop(Furniture.Boat(Lacquer), 0.5f)),
        new("chichen_itza", Jungle, m => m.In(Lime).Storeys(7, 4, 1.7f, (step, w) => step.Block(w, 0.36f, top: 0.94f))
            .Block(1.25f, 0.8f).Windows(3).Cornice().Block(1.25f, 0.2f)
            .In(Ochre).At(0, 0).Ring(4, 0, (side, _) => side.Times(12, (stair, i) => stair.At(0, i * 0.11f - 1.95f, i * 0.21f)
                .Block(0.8f, 0.21f, 0.5f)))),
        new("rio", Beach, m => m.In(Granite).At(1.7f, 0.6f).Dome(0.8f, 2.4f).In(Moss).At(-0.3f, 0)
            .Mountain(2, 2.4f, Granite, 0.6f)
            .In(Marble).Block(0.65f, 0.3f).Drum(0.36f, 1.5f, 0.8f).Block(0.9f, 0.2f, 0.3f).Block(2.4f, 0.26f, 0.28f)
            .Blob(0.4f, 0.52f)),
        new("machu_picchu", Jungle, m => m.In(Moss.Shade(0.15f)).At(0.6f, 1.2f).Dome(1.4f, 3.2f).At(-1.2f, 1.2f).Dome(1, 2.7f)
            .At(0, -0.4f).Storeys(4, 2.3f, 1.5f, (terrace, r) => terrace.In(Granite).Drum(r, 0.26f).In(Moss.Lighter(0.2f))
                .Drum(r, 0.07f))
            .At(0, -1, 1.3f).Row(3, 0.85f, (hut, _) => hut.In(Lime).Block(0.65f, 0.5f).Windows(1).In(Ochre)
                .Gable(0.8f, 0.5f, 0.75f))),
        new("buenos_aires", Blossom, m => m.At(0, 0.9f)
            .Row(4, 1.1f, (house, i) => house.In(Gay[i]).Block(1.05f, 1.5f + i % 2 * 0.5f, 0.9f).Windows(2, 3, Marble)
                .Cornice(0.05f))
            .At(0, -0.7f).Drum(0.9f, 0.2f).Block(0.8f, 4.8f, top: 0.6f).Pyramid(0.48f, 0.55f)),
        new("brasilia", Park, m => m.In(Pane).Drum(1.9f, 1.2f, 0.5f).Drum(0.95f, 1, 0.7f).In(Marble).At(0, 0)
            .Ring(16, 0, (rib, _) => rib.Beam(2.1f, 0, 1.05f, 1.2f, 0.11f).Beam(1.05f, 1.2f, 0.72f, 2.2f, 0.11f)
                .Beam(0.72f, 2.2f, 1.3f, 3.4f, 0.07f))
            .At(0, 0, 2.2f).Drum(0.06f, 1.5f).Finial()),
        new("havana", Beach, m => m.At(0, 0.5f)
            .Row(4, 1.1f, (house, i) => house.In(Gay[i + 1]).Arcade(2, 1.08f, 1, 1.1f).Block(1.08f, 1.2f + i % 3 * 0.5f)
                .Arches(2, 2).Cornice(0.06f))
            .At(0, -1.7f).Corners(0.6f, 0.3f, wheel => wheel.In(Soot).Ball(0.24f))
            .In(Lacquer).At(0, -1.7f, 0.2f).Block(2, 0.36f, 0.75f).In(Marble).Block(1, 0.36f, 0.65f).Windows(2, 1, Pane)),
        new("alaska", Winter, m => m.In(Timber).At(1.1f, 0.7f).Block(1.8f, 1.2f).Windows(2, 1, Gilt).In(Marble)
            .Gable(2.3f, 0.9f, 2)
            .At(-0.8f, -0.5f).Times(4, (face, i) => face.At(0, 0, i * 1.1f).In(Gay[(i + 1) % 3]).Block(0.95f, 0.45f).Windows(1)
                .Block(0.95f, 0.55f).Windows(2, 1, Marble).In(Timber).Block(1.05f, 0.1f))
            .In(Lacquer).At(-0.8f, -0.5f, 3.3f)
            .Pair(0.4f, 0, wing => wing.Slab(0.2f, new(0, 0), new(0.9f, 0.3f), new(1.3f, 1), new(0, 0.8f)))),
    ];
}
