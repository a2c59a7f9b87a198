/*
 * Describes Asian sights, many of them tiered towers and temples, as models built from simple
 * solids. Each entry holds a name, a setting and a function that draws the model, with colours and
 * settings coming in through the two static imports. Storeys does much of the work: it takes a
 * number of floors, a bottom size and a top size, and passes each floor's size to an inner
 * function, so walls, roofs and trims shrink together. Where a part must meet a stack at a set
 * height, At states that height by hand. TravelLook's skyline uses "agra" by name.
 */
using static Trelm.Content.Setting;
using static Trelm.Content.Stone;

namespace Trelm.Content;

/// <summary>The landmarks of Asia.</summary>
internal static class Asia
{
    /// <summary>
    /// Formulas on the index shape the uneven parts. The "great_wall" sections are 1, 1.36, 1.72,
    /// 2.08, 2.44, 2.44 and 2.08 high, and the tower starts at 2, sunk into them. In "bali" each
    /// step moves in by 0.14 and narrows by 0.28, so its inner edge stays at 1.2 - 0.75 = 0.45 and
    /// the gate's gap is straight. The "singapore" deck starts at 3.5, just under the tower tops at
    /// 0.25 + 3.3. In "kuala_lumpur" the struts end at 2.5, where the bridge begins. The seven
    /// "kathmandu" flags fall from 4.1 to 1.58 and reuse five colours through i % 5.
    /// </summary>
    public static IReadOnlyList<Monument> Landmarks { get; } =
    [
        new("beijing", Blossom, m => m.Storeys(3, 2.5f, 1.9f, (step, r) => step.Drum(r, 0.22f).Battlements(22))
            .Storeys(3, 1.35f, 0.75f, (floor, r) => floor.In(Lacquer).Drum(r, 0.6f).Windows(12, 1, Gilt).In(Cobalt)
                .Drum(r + 0.55f, 0.45f, 0.5f))
            .Drum(0.65f, 0.45f, 0.1f).Finial(0.2f)),
        new("great_wall", Alps, m => m.In(Moss).At(0.7f, 0.4f).Dome(2.1f, 1.1f).At(-1.3f, 0).Dome(1.4f, 0.8f).In(Lime)
            .At(0, -0.8f)
            .Row(7, 0.66f, (wall, i) => wall.Block(0.68f, 1 + Math.Min(i, 9 - i) * 0.36f, 0.7f).Battlements(2))
            .At(0.9f, -0.7f, 2).Block(1.2f, 1.3f).Arches(2).Battlements(4).In(Lacquer).Block(0.7f, 0.5f).In(Slate).Eaves(1.3f)
            .In(Lime).At(-1.7f, -0.8f).Block(1, 1.9f).Arches(2, 2).Battlements(3)),
        new("shanghai", Dusk, m => m.In(Pane).At(1.7f, 0.8f).Block(0.9f, 3.6f).Windows(2, 7, Marble).At(-1.7f, 0.8f)
            .Block(0.9f, 2.6f).Windows(2, 5, Marble).Pyramid(0.9f, 0.7f).At(0, -0.3f).In(Steel)
            .Pair(0, 0, leg => leg.Beam(1.1f, 0, 0.2f, 1.5f, 0.15f).Beam(0.22f, 0, 0.22f, 4, 0.13f)).Drum(0.2f, 1.2f)
            .In(Palette.Pink).Ball(0.85f).In(Steel).Drum(0.15f, 1.3f).In(Palette.Pink).Ball(0.6f).In(Steel).Drum(0.12f, 0.5f)
            .In(Palette.Pink).Ball(0.24f).In(Steel).Spire(0.08f, 1)),
        new("xian", Sunset, m => m.In(Granite).Block(3.3f, 0.4f)
            .Storeys(7, 2.4f, 1, (floor, w) => floor.In(Ochre).Block(w, 0.55f).Arches(3).In(Clay)
                .Block(w + 0.35f, 0.16f, top: 0.8f))
            .Pyramid(1.1f, 0.5f).Finial()),
        new("tokyo", Dusk, m => m.In(Lacquer).Pylon(2.3f, Marble)
            .At(0, 0).Pair(1.9f, 0.8f, block => block.In(Pane).Block(0.9f, 2).Windows(2, 4, Gilt))),
        new("kyoto", Blossom, m => m.At(0.8f, 0.6f)
            .Storeys(4, 1.6f, 1, (floor, w) => floor.In(Lacquer).Block(w, 0.55f).Windows(3, 1, Marble).In(Slate).Eaves(w + 1))
            .Finial(1).At(-1, -1.2f).In(Lacquer).Pair(0.65f, 0, post => post.Drum(0.13f, 1.9f))
            .Beam(-0.9f, 1.4f, 0.9f, 1.4f, 0.09f)
            .At(-1, -1.2f, 1.8f).Block(1.9f, 0.18f, 0.25f).In(Soot).Block(2, 0.14f, 0.3f, 1.15f)),
        new("seoul", Town, m => m.In(Steel).Block(4.2f, 1.4f, 1.8f).Arches(3).Battlements(9)
            .Storeys(2, 2.9f, 2.4f, (floor, w) => floor.In(Brick).Block(w, 0.6f, 1.1f).Windows(5, 1, Jade).In(Slate)
                .Eaves(w + 1.3f, 2.2f))
            .Ridge(2, 0.35f, 1.1f)),
        new("bangkok", Sunset, m => m.Corners(1.6f, 1, tower => tower.Drum(0.5f, 1, 0.5f).In(Jade).Blob(0.5f, 1.3f).Finial(0.3f))
            .Storeys(7, 1.5f, 0.5f, (tier, r) => tier.In(Marble).Drum(r, 0.42f).Windows(10, 1, Jade).In(Gilt)
                .Drum(r + 0.06f, 0.1f))
            .In(Marble).Blob(0.85f, 1.9f).Finial(0.7f)),
        new("angkor", Jungle, m => m.In(Clay).Block(4.4f, 0.8f, 2.4f).Windows(12).Cornice().Block(3.9f, 0.5f, 1.6f).Windows(9)
            .Row(5, 0.9f, (tower, i) => tower.At(0, i % 2 * -0.5f).Block(0.75f, 1.5f - Math.Abs(i - 2) * 0.6f).Arches(1)
                .Storeys(4, 0.46f, 0.24f, (tier, r) => tier.Drum(r, 0.3f, 0.78f)).Spire(0.16f, 0.4f))),
        new("singapore", Water, m => m.Block(4.6f, 0.25f, 1.8f)
            .Row(3, 1.35f, (tower, _) => tower.Block(0.95f, 3.3f, 1.1f).Windows(3, 7, Pane))
            .At(0.15f, 0, 3.5f).Slab(1.2f, new(-2.1f, 0), new(1.9f, 0), new(2.4f, 0.35f), new(-2.3f, 0.35f))
            .In(Moss).Row(6, 0.65f, (tree, _) => tree.Ball(0.2f))),
        new("kuala_lumpur", Dusk, m => m.In(Steel)
            .Pair(1.15f, 0, tower => tower.Drum(0.7f, 3.4f).Windows(10, 7, Pane).Cornice(0.03f)
                .Storeys(4, 0.6f, 0.25f, (tier, r) => tier.Drum(r, 0.4f).Windows(8, 1, Pane)).Spire(0.16f, 1.3f))
            .Pair(0, 0, strut => strut.Beam(0.6f, 1.6f, 0, 2.5f)).At(0, 0, 2.5f).Block(1.2f, 0.22f, 0.3f)),
        new("bali", Jungle, m => m.In(Clay)
            .Pair(0.45f, -0.8f, half => half.Times(5, (step, i) => step
                .At(1.2f - i * 0.14f, -0.8f, i * 0.7f).Block(1.5f - i * 0.28f, 0.58f, 0.9f - i * 0.1f).Cornice(0.07f)))
            .At(0, 1.2f).Storeys(6, 1.9f, 0.7f, (roof, w) => roof.In(Gilt).Block(w * 0.4f, 0.36f).In(Soot)
                .Block(w, 0.4f, top: 0.4f))
            .Finial()),
        new("yangon", Dusk, m => m.Drum(2.5f, 0.25f).In(Gilt).Ring(10, 2.1f, (stupa, _) => stupa.Bell(0.32f).Spire(0.1f, 0.6f))
            .Storeys(4, 1.8f, 1.25f, (step, r) => step.Drum(r, 0.28f, 0.94f)).Bell(1.2f)
            .Storeys(3, 0.42f, 0.28f, (ring, r) => ring.Blob(r * 2, 0.3f)).Onion(0.26f).Finial(1)),
        new("ha_long", Water, m => m.At(0, 0.9f)
            .Row(3, 1.5f, (isle, i) => isle.In(Granite).Drum(0.8f, i == 1 ? 3.2f : 1.7f + i * 0.3f, 0.8f).In(Moss)
                .Blob(1.5f, 1.2f))
            .At(0, -1.4f).In(Timber).Slab(0.7f, new(-1, 0), new(1, 0), new(1.5f, 0.55f), new(-1.4f, 0.5f))
            .In(Lacquer).Row(2, 1.1f, (sail, _) => sail
                .Slab(0.08f, new(-0.4f, 0.1f), new(0.55f, 0.1f), new(0.4f, 1.1f), new(-0.3f, 1.7f)))),
        new("agra", Blossom, m => m.Block(4.6f, 0.3f, 3).Corners(2.1f, 1.25f, tower => tower.Minaret(2.8f, Gilt))
            .Block(2.8f, 1.6f, 2).Arches(5, 2).Corners(1, 0.65f, kiosk => kiosk.Drum(0.26f, 0.3f).Arches(6).Onion(0.32f))
            .Drum(0.72f, 0.35f).Onion(1).Finial().At(0, -1, 0.3f).In(Marble).Block(1.15f, 1.9f, 0.3f).Arches(1)),
        new("delhi", Park, m => m.In(Rose).Arcade(1, 3, 3, 1.3f).Block(3.1f, 0.2f, 1.4f).Cornice().Block(2.8f, 0.7f, 1.2f)
            .Windows(7)
            .Cornice().Block(2, 0.3f, 1).Block(1.4f, 0.2f, 0.8f).Dome(0.4f, 0.6f)),
        new("kathmandu", Alps, m => m.Drum(2.4f, 0.35f).Drum(1.9f, 0.3f).Arches(18).Dome(1.8f, 0.8f)
            .In(Gilt).Block(1.05f, 0.7f).Windows(2, 1, Cobalt).In(Lacquer).Block(1.2f, 0.15f).In(Gilt)
            .Storeys(6, 0.95f, 0.3f, (step, w) => step.Block(w, 0.26f, top: 0.8f)).Finial()
            .At(0, 0).Pair(0, 0, line => line.Times(7, (flag, i) => flag.At(0.45f + i * 0.33f, 0, 4.1f - i * 0.42f)
                .In(Gay[i % 5]).Block(0.28f, 0.32f, 0.05f)))),
        new("samarkand", Desert, m => m.In(Ochre)
            .Pair(2.1f, -0.3f, tower => tower.Drum(0.27f, 3.4f).Windows(6, 6, Cobalt).Cornice())
            .Pair(1.3f, 0.4f, hall => hall.Block(1.3f, 1.5f).Arches(2, 2).In(Cobalt).Drum(0.5f, 0.6f).In(Palette.Teal)
                .Onion(0.62f))
            .At(0, -0.5f).In(Cobalt).Block(1.7f, 2.6f, 0.8f).At(0, -0.7f).In(Ochre).Arcade(1, 1.9f, 2.7f, 0.7f)
            .Block(1.9f, 0.4f, 1).Windows(6, 1, Palette.Teal)),
        new("dubai", Desert, m => m.In(Steel).At(-0.9f, 0.3f)
            .Storeys(6, 0.8f, 0.18f, (tier, r) => tier.Drum(r, 0.9f).Windows(7, 2, Pane)).Spire(0.1f, 1.2f)
            .In(Marble).At(0.7f, -0.5f).Beam(0, 0, 0, 3.9f, 0.09f)
            .Slab(0.6f, new(0, 0), new(1.3f, 0), new(1.5f, 1), new(1.3f, 2), new(0.8f, 2.8f), new(0, 3.4f))
            .In(Pane).At(1.3f, -0.5f, 0.3f).Storeys(5, 1.1f, 0.8f, (band, w) => band.In(Pane).Block(w, 0.2f, 0.66f).In(Marble)
                .Block(w, 0.22f, 0.5f))),
        new("petra", Savanna, m => m.In(Brick).At(0, 0.9f).Block(4.4f, 4.6f, 1.6f, 0.85f)
            .At(0, 0).Pair(1.9f, 0.2f, cliff => cliff.Drum(0.7f, 3.8f, 0.6f))
            .In(Rose).At(0, -0.3f).Colonnade(6, 2.8f, 1.6f, 1.2f)
            .Pair(1, 0, wing => wing.Colonnade(2, 0.8f, 1.4f, 0.9f).Gable(0.9f, 0.3f, 0.9f))
            .Drum(0.45f, 1.6f).Arches(6).Cornice().Spire(0.55f, 0.45f).Ball(0.14f).At(0, -0.85f, 1.85f).Gable(2, 0.5f, 0.25f)),
        new("cappadocia", Savanna, m => m
            .Row(4, 1.15f, (rock, i) => rock.At(0, i % 2 * -0.8f).In(Lime).Drum(0.62f, 0.7f).Arches(4)
                .Drum(0.62f, 0.8f + i % 3 * 0.4f, 0.4f)
                .In(Clay).Spire(0.42f, 0.5f))
            .At(-1.1f, 0, 2.7f).Times(2, (balloon, i) => balloon.At(i * 2.3f, 0, i * 0.5f).In(Timber).Block(0.3f, 0.25f)
                .In(Gay[i + 1]).Drum(0.14f, 0.6f, 4.6f - i).In(Gay[i * 3]).Blob(1.7f - i * 0.35f, 1.4f))),
    ];
}
