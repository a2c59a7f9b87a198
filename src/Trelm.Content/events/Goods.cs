namespace Trelm.Content;

/// <summary>One thing that an offer or a prize holds, captioned by its amount or its name.</summary>
/// <param name="IsFrame">Whether the picture is a profile frame, to be shown around the player's head.</param>
internal sealed record Goods(Picture Picture, string Amount = "", string? NameKey = null, bool IsFrame = false)
{
    public static Goods[] Of(params IEnumerable<ItemPrize> prizes) =>
        [.. prizes.SelectMany(prize => prize.Parts).Select(part => new Goods(part.Picture, part.Label))];

    public static Goods[] Of(GrandPrize prize) => prize.Portrait is var (head, frame)
        ? [.. Of(prize.Parts), new(Assets.Load<Picture>("Head/" + head)), new(Assets.Load<Picture>("Frame/" + frame), IsFrame: true)]
        : Of(prize.Parts);
}
