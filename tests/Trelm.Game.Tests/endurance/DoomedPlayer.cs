using System.Diagnostics;
using System.Text.Json;

namespace Trelm.Game.Tests;

/// <summary>Earns, spends and buys in a real game until it is killed, and keeps the books to hold the next start to.</summary>
internal sealed class DoomedPlayer(ChildProcess game, int coinsAtStart, Random dice)
{
    private const string Shop = "UI_ShopPanel";
    private const string Revive = "UI_ResurrectionPanel";
    private const string NewSkin = "UI_GetRewardPanel";
    private const int LongestLifeMilliseconds = 2500;
    private const int VideoCoins = 50;
    private const int RevivePrice = 120;

    /// <summary>So much more than a life can earn or spend that a balance tells how many orders it holds.</summary>
    private const int OrderCoins = 12_500;

    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>Earnings less spending after each deed, and when the game confirmed it: never, for the one under way.</summary>
    private readonly List<(int Net, TimeSpan? Done)> books = [(0, TimeSpan.Zero)];

    private int ordersTapped;
    private TimeSpan? killedAt;

    public int PaidOrders { get; private set; }

    public int Deeds => books.Count - 1;

    public void PlayUntilKilled()
    {
        AcceptSkin();
        game.Commands("tap UI_MainPanel/Btn_Play", "step 6");
        var lifetime = dice.Next(LongestLifeMilliseconds);
        // An order saves everything at once, so half the lives make few, and rely on the game saving by itself.
        var shareOfOrders = dice.Next(2) == 0 ? 0.02 : 0.5;
        var deeds = new Random(dice.Next());
        var killer = new Thread(() =>
        {
            Thread.Sleep(lifetime);
            killedAt = clock.Elapsed;
            game.Kill();
        });
        killer.Start();
        try
        {
            while (true)
            {
                Action deed = deeds.NextDouble() < shareOfOrders ? Buy : deeds.Next(3) > 0 ? Earn : Spend;
                deed();
            }
        }
        catch (Exception error) when (killedAt is not null && error is IOException or InvalidOperationException or JsonException)
        {
            game.WaitForExit();
        }
        finally
        {
            killer.Join();
        }
    }

    /// <summary>Checks the next start's balance, and tells how old at the kill the oldest deed was that it lacks.</summary>
    public TimeSpan TimeLostWith(int coins)
    {
        var orders = (int)Math.Round((coins - coinsAtStart) / (double)OrderCoins);
        Assert.InRange(orders, PaidOrders, ordersTapped);
        var net = coins - coinsAtStart - orders * OrderCoins;
        var kept = books.FindLastIndex(entry => entry.Net == net);
        Assert.True(kept >= 0, $"The player was never {net} coins up: {string.Join(' ', books.Select(entry => entry.Net))}");
        return killedAt - books.ElementAtOrDefault(kept + 1).Done ?? TimeSpan.Zero;
    }

    private void Earn()
    {
        game.Commands($"show {Shop}", "step 0.6");
        // The day's free coins come first, and are as many as a video's.
        if (game.Command($"nodes {Shop}/btn_Free")["nodes"]!.AsArray().Count > 0)
        {
            Book(VideoCoins, $"tap {Shop}/btn_Free");
        }
        else
        {
            game.Commands($"tap {Shop}/btn_AD", "step 5.5");
            Book(VideoCoins, "tap Service_Video/Claim", "step 0.1");
        }
        game.Commands("step 3.5", $"tap {Shop}/quit");
    }

    private void Spend()
    {
        game.Commands($"show {Revive}", "step 0.6");
        Book(-RevivePrice, $"tap {Revive}/btn_Buy");
        game.Command("step 4");
    }

    private void Buy()
    {
        game.Commands($"show {Shop}", "step 0.6", $"tap {Shop}/btn_Coin6");
        ordersTapped++;
        game.Command("tap Service_Store/Buy");
        PaidOrders++;
        game.Command("step 0.6");
        AcceptSkin();
        game.Command($"tap {Shop}/quit");
    }

    // The first order comes with a skin, also when it is delivered at the next start.
    private void AcceptSkin()
    {
        if (game.Command("panels").ToJsonString().Contains(NewSkin))
            game.Commands($"tap {NewSkin}/btn_Return", "step 0.5");
    }

    private void Book(int coins, params string[] commands)
    {
        books.Add((books[^1].Net + coins, null));
        game.Commands(commands);
        books[^1] = (books[^1].Net, clock.Elapsed);
    }
}
