namespace Trelm.Content;

/// <summary>One thing that an offer or a prize holds, captioned by its amount or its name.</summary>
internal sealed record Goods(Picture Picture, string Amount = "", string? NameKey = null)
{
    public static Goods Item(int item, int count) => new(item == 0 ? Art.Kit("coin_pile") : Art.Item(item), $"X{count}");

    public static Goods[] Of(Prize prize)
    {
        List<Goods> goods = [Item(0, prize.Coins)];
        if (prize.Boosters > 0)
            goods.AddRange(Enumerable.Range(1, 3).Select(booster => Item(booster, prize.Boosters)));
        if (prize.Portrait is var (head, frame))
            goods.AddRange(new Goods(Assets.Load<Picture>("Head/" + head)), new Goods(Assets.Load<Picture>("Frame/" + frame)));
        return [.. goods];
    }
}
