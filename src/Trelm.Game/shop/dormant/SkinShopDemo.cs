/*
 * Sets the older store up and feeds it progress that the buttons raise. Publish is the common
 * path: it stores a value, which also makes the store check its unlocks, and then writes the value
 * on its label. Bus events come back the other way, to take off coins and to log the skin in use.
 */
namespace Zeltar;

/// <summary>Drives the older store with made-up progress: a counter and a button for each kind.</summary>
public sealed class SkinShopDemo : Component
{
    private const int PanelOrder = 10;

    public int coin;
    public int level;
    public int rankLevel;
    public int dailySignDays;

    protected override void OnCreate()
    {
        // The services come first, as the store's storage throws until they exist. The list comes
        // before the first Publish, or the unlock check would run over an empty list.
        MiniGameSolution.Instance.Init();
        SkinShopManager.Instance.InitSkinData();
        Publish(UnlockType.Coin, coin, "CoinValue");
        Publish(UnlockType.Level, level, "LevelValue");
        Publish(UnlockType.Ranking, rankLevel, "RankValue");
        Publish(UnlockType.DailySign, dailySignDays, "SignDaysValue");

        // The cost travels as an object and must be a boxed int, since the cast unboxes it. A cost
        // of 30 adds -30.
        MiniGameEventManager.StartListening(SkinShopManager.Bought, cost => AddCoins(-(int)cost));
        MiniGameEventManager.StartListening(
            SkinShopManager.SkinUsed, skin => MiniGameSolution.DebugLog(((SkinData)skin).name + "皮肤被使用"));
        Node.At<Button>("ShowSkinShopBtn").Clicked += () => SkinShopManager.ShowSkinPanel(PanelOrder);
        Node.At<Button>("AddCoinBtn").Clicked += () => AddCoins(100);
        Node.At<Button>("AddLevelBtn").Clicked += () => Publish(UnlockType.Level, ++level, "LevelValue");
        Node.At<Button>("AddRankBtn").Clicked += () => Publish(UnlockType.Ranking, ++rankLevel, "RankValue");
        Node.At<Button>("AddSignDaysBtn").Clicked += () => Publish(UnlockType.DailySign, ++dailySignDays, "SignDaysValue");
    }

    /// <summary>
    /// The sum is assigned before it is passed on, so field, storage and label agree: 20 coins and
    /// a count of 100 give 120 in all three.
    /// </summary>
    private void AddCoins(int count) => Publish(UnlockType.Coin, coin += count, "CoinValue");

    private void Publish(UnlockType kind, int value, string label)
    {
        SkinShopManager.UpdateUnlockTypeValue(kind, value);
        Node.At<Text>(label).Value = $"{value}";
    }
}
