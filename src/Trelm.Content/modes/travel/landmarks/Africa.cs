/*
 * Describes African sights as small models put together from simple solids. Each entry pairs a
 * name with a setting and a function that shapes the model through one chain of calls. The chain
 * works like a cursor: In picks the colour for the solids after it, At moves to a new spot and,
 * given a third number, a new height, and each solid stands on the one before. The order of calls
 * is therefore part of the shape. TravelLook asks for "giza" by name, so that name must stay in
 * step with its skyline.
 */
using static Trelm.Content.Setting;
using static Trelm.Content.Stone;

namespace Trelm.Content;

/// <summary>The landmarks of Africa.</summary>
internal static class Africa
{
    /// <summary>
    /// The list is made once, when the type is initialised. A tapered block's top sets the size of
    /// what stands on it: in "giza" 3.6 * 0.22 is about 0.8, the width of the gilt pyramid that
    /// finishes the slope, and in "luxor" 0.5 * 0.65 gives the 0.33 of the obelisk's tip. Row
    /// indexes start at 0, so i == 1 is the middle of three: the "djenne" towers are 2.1, 2.7 and
    /// 2.1 high, the "madagascar" trunks 2.1, 3.4 and 2.5. The five "cape_town" huts read Gay[0] to
    /// Gay[4], so a sixth would need a sixth colour.
    /// </summary>
    public static IReadOnlyList<Monument> Landmarks { get; } =
    [
        new("giza", Desert, m => m.In(Ochre).At(0.5f, 0.5f).Block(3.6f, 2.6f, top: 0.22f).In(Gilt).Pyramid(0.8f, 0.72f)
            .In(Ochre).At(-1.7f, 0.3f).Pyramid(1.9f, 1.7f)
            .In(Clay).At(-0.3f, -1.7f).Pair(0.28f, -0.4f, paw => paw.Block(0.22f, 0.2f, 0.8f)).Block(0.8f, 0.55f, 1)
            .In(Cobalt).Block(0.85f, 0.7f, 0.35f, 0.6f).In(Clay).At(-0.3f, -1.9f, 0.6f).Blob(0.45f, 0.6f)),
        new("luxor", Desert, m => m.In(Ochre)
            .Pair(1.3f, 0.4f, pylon => pylon.Block(1.9f, 2.6f, 1.2f, 0.8f).In(Palette.Teal).Block(1.55f, 0.2f, 1).In(Ochre)
                .Cornice())
            .At(0, 0.4f).Block(1.3f, 1.8f, 1).Windows(1).Cornice()
            .In(Rose).At(-0.9f, -1.2f).Block(0.75f, 0.4f).Block(0.5f, 3.4f, top: 0.65f).In(Gilt).Pyramid(0.33f, 0.4f)
            .In(Clay).At(1, -1).Block(0.7f, 0.7f).Block(0.55f, 0.6f, 0.4f).Ball(0.25f).Spire(0.2f, 0.4f)),
        new("marrakech", Desert, m => m.In(Rose).At(0.7f, 0.3f).Block(3, 1.1f, 1.6f).Arches(5).Battlements(8).In(Jade)
            .Ridge(2.6f, 0.5f, 1.2f)
            .In(Rose).At(-0.9f, -0.3f).Block(1.35f, 3.7f).Arches(2, 3).In(Palette.Teal).Block(1.37f, 0.3f).In(Rose).Battlements(4)
            .Block(0.6f, 0.8f).Arches(2).Dome(0.3f).Finial()),
        new("djenne", Savanna, m => m.In(Clay).Block(4.4f, 0.35f, 2.6f).Block(4, 1.6f, 1.6f).Windows(11, 3)
            .Row(11, 0.38f, (tip, _) => tip.At(0, -0.7f).Spire(0.16f, 0.5f)).At(0, -0.8f, 0.35f)
            .Row(3, 1.4f, (tower, i) => tower.Block(0.85f, i == 1 ? 2.7f : 2.1f).Windows(3, 6).Block(0.7f, 0.5f, top: 0.6f)
                .Spire(0.2f, 0.5f).In(Marble).Ball(0.1f))),
        new("kilimanjaro", Savanna, m => m.In(Slate).At(0.2f, 0.5f).Mountain(2.4f, 3.2f, Marble, 0.6f)
            .In(Timber).At(1.3f, -1.8f).Drum(0.1f, 1.1f).In(Moss).Blob(1.7f, 0.45f)
            .In(Gilt).At(-0.9f, -2).Corners(0.28f, 0.1f, leg => leg.Drum(0.06f, 0.7f)).At(-0.9f, -2, 0.6f).Blob(0.9f, 0.5f, 0.4f)
            .Beam(-0.25f, -0.1f, -0.5f, 0.9f, 0.1f).At(-1.5f, -2, 1.8f).Blob(0.45f, 0.25f, 0.22f)),
        new("madagascar", Savanna, m => m.Row(3, 1.6f, (tree, i) => tree.At(0, i == 1 ? -0.4f : 0.6f).In(Clay)
            .Drum(0.55f, i == 1 ? 3.4f : 2.1f + i * 0.2f, 0.65f)
            .Pair(0, 0, bough => bough.Beam(0.1f, -0.1f, 0.65f, 0.5f, 0.11f).In(Moss).At(0.6f, 0, 0.45f).Blob(0.95f, 0.45f))
            .Drum(0.12f, 0.7f).In(Moss).Blob(1.1f, 0.5f))),
        new("cape_town", Beach, m => m.At(0, 0.7f).In(Moss).Block(4.6f, 1.1f, 2.2f, 0.8f).In(Granite)
            .Block(3.7f, 1.4f, 1.75f, 0.9f)
            .In(Marble).Row(3, 0.7f, (cloud, i) => cloud.Blob(1.2f, 0.5f + i % 2 * 0.3f))
            .At(0, -1.3f).Row(5, 0.7f, (hut, i) => hut.In(Gay[i]).Block(0.6f, 0.65f).Arches(1).In(Marble)
                .Gable(0.7f, 0.35f, 0.7f))),
    ];
}
