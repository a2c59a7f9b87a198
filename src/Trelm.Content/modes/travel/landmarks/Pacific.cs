/*
 * Describes each Pacific landmark as a name, a Setting and a chain of Mason calls. The chains are
 * stored as delegates and run whenever Monument raises the landmark for a picture or the board.
 * Within a chain the order matters: a shape stands on the one before, takes the last colour given,
 * and Windows or Arches trim the block or drum laid last.
 */
using static Trelm.Content.Setting;
using static Trelm.Content.Stone;

namespace Trelm.Content;

/// <summary>The landmarks of the Pacific and the far south.</summary>
internal static class Pacific
{
    /// <summary>
    /// Front view of one opera-house shell, with its base at y 0 so that it stands on the podium.
    /// Slab lifts the stack by the highest corner, here 2.2 before scaling.
    /// </summary>
    private static readonly Vector2[] Sail = [new(-0.4f, 0), new(1.1f, 0), new(0.8f, 0.9f), new(0.1f, 1.7f), new(-1, 2.2f)];

    /// <summary>
    /// At without a height returns to the ground of its own branch, which for a Row starts at the
    /// top of the stack. Sydney's first three shells stretch in height by 0.65, 0.95 and 1.25,
    /// while the fourth has a negative x scale and faces the other way. Fuji's cap starts at 0.67
    /// of 3.4, about 2.28, so the ring of drifts set at 2.1 straddles its lower edge.
    /// </summary>
    public static IReadOnlyList<Monument> Landmarks { get; } =
    [
        new("sydney", Water, m => m.In(Rose).Block(4.8f, 0.55f, 2.2f).Windows(10).In(Marble)
            .Row(4, 0.95f, (shell, i) => shell.At(0, i * 0.2f - 0.3f).In(Marble.Darker(i % 2 * 0.08f))
                .Slab(1.3f,
                    [.. Sail.Select(corner => corner * (i == 3 ? new Vector2(-0.8f, 0.7f) : new(1, 0.65f + i * 0.3f)))]))),
        new("uluru", Savanna, m => m.In(Brick).At(0, 0.3f).Block(4.6f, 1.5f, 2, 0.75f).At(0, -0.2f)
            .Row(6, 0.66f, (fold, i) => fold.In(Brick.Lighter(i % 2 * 0.12f)).Dome(0.85f, i is 0 or 5 ? 1.7f : 2.2f))
            .In(Timber).At(-0.6f, -2).Drum(0.05f, 0.8f).In(Gilt).Leaning(45, sign => sign.Block(0.6f, 0.6f, 0.06f))),
        new("hawaii", Beach, m => m.In(Timber).At(0, 0.3f).Mountain(2.3f, 2.9f, Lacquer, 0.65f).In(Gilt).Blob(1, 0.5f)
            .In(Steel).Times(3, (puff, i) => puff.At(i * 0.4f, 0, 0.1f + i * 0.55f).Ball(0.3f + i * 0.13f))
            .At(0, -2.2f).Row(3, 0.55f, (board, i) => board.In(Gay[i + 1]).Blob(0.42f, 1.5f, 0.12f))),
        new("bora_bora", Water, m => m.In(Moss).At(0, 1).Mountain(1.8f, 3.8f, Granite, 0.3f).At(-1.7f, 0.8f)
            .Prop(Plants.Palm(), 0.7f)
            .At(0, -1.1f).Row(3, 1.5f, (hut, _) => hut.In(Timber).Corners(0.4f, 0.4f, stilt => stilt.Drum(0.06f, 0.5f))
                .At(0, 0, 0.5f)
                .Block(1.45f, 0.1f, 1.1f).In(Lime).Block(0.85f, 0.6f).Arches(2).In(Ochre).Spire(0.8f, 0.8f))),
        new("fuji", Blossom, m => m.In(Cobalt.Lighter(0.2f)).At(0, 0.3f).Mountain(2.6f, 3.4f, Marble, 0.4f)
            .In(Marble).At(0, 0.3f, 2.1f).Ring(9, 0.88f, (drift, _) => drift.Blob(0.5f, 0.7f, 0.3f))),
        new("easter_island", Sunset, m => m.In(Slate).Block(4.6f, 0.35f, 1.5f).Row(3, 1.5f, (statue, i) => statue.In(Granite)
            .Block(1.2f, 0.7f + i % 2 * 0.5f, 0.9f, 0.85f).Block(0.95f, 0.5f).Windows(1).Block(0.95f, 0.5f)
            .Aside(nose => nose.At(0, -0.5f, -0.4f).Block(0.36f, 0.85f, 0.35f, 0.5f))
            .Block(0.95f, 0.45f).Windows(2).Block(1, 0.3f, 1.15f).In(Brick).Drum(0.42f, i % 2 * 0.45f + 0.02f))),
        new("antarctica", Water, m => m.In(Marble).Drum(2.5f, 0.25f).In(Pane.Lighter(0.6f))
            .Row(3, 1.2f, (berg, i) => berg.At(0, 0.9f).Block(1.9f, i == 1 ? 3.8f : 2.2f + i * 0.3f, 1.6f, 0.2f))
            .Row(3, 1.2f, (bird, i) => bird.At(0, -1.2f).In(Soot).Blob(0.85f, 1.25f).Ball(0.3f)
                .In(Marble).At(0, -1.38f, 0.05f).Blob(0.62f, 0.95f).At(0, -1.45f, 1.25f).Pair(0.11f, 0, eye => eye.Ball(0.06f))
                .In(Palette.Amber).At(0, -1.52f, 1.12f).Blob(0.2f, 0.12f, 0.3f))),
    ];
}
