/*
 * Feeds odd remote texts to the game and checks that parameters fall back as a group and that no
 * text stops the start. The texts go in through the setup's Remote entries, and the results are
 * read from DataManager and Data.
 */
namespace Trelm.Game.Tests;

public class RemoteParameterTests
{
    /// <summary>
    /// Blanks, a plus sign and a fifth piece are accepted. A missing piece, an empty one or one
    /// beyond the int range, such as 9999999999, discards the good pieces too and gives 1, 0, 3,
    /// 10.
    /// </summary>
    [Theory]
    [InlineData("0_ 2_+5_-6_ignored", 0, 2, 5, -6)]
    [InlineData("0_2", 1, 0, 3, 10)]
    [InlineData("0_2__6", 1, 0, 3, 10)]
    [InlineData("0_2_5_9999999999", 1, 0, 3, 10)]
    public void OneBadPieceBringsBackAllTheBuiltInNumbers(string text, int a, int b, int c, int d)
    {
        using var game = Load(Returning() with { Remote = new() { ["LuckySpin_test"] = text } });

        Assert.Equal(text, DataManager.LuckySpin);
        Assert.Equal(
            (a, b, c, d), (DataManager.LuckySpin_a, DataManager.LuckySpin_b, DataManager.LuckySpin_c, DataManager.LuckySpin_d));
    }

    [Theory]
    [InlineData("☃_{")]
    [InlineData("2147483647_2147483647_2147483647_2147483647")]
    [InlineData("-2147483648_-2147483648_-2147483648_-2147483648")]
    public void NoTextStopsTheStartOrTheModesThatReckonWithIt(string text)
    {
        string[] names =
        [
            "Passcion_test", "GiftBag_New", "SignIn_control", "LuckySpin_test", "Race_PVP", "Con_purchase", "Travel_PVP",
            "Ad_rewards", "piggybank_tset", "Delay_AB", "Coin_click", "restart_tset", "homepage_return", "native_ad",
            "Continue_test", "Resurrection_test", "Coin_Consumption", "Price_control", "Quest_test", "Version_test1",
        ];
        using var game = Load(Returning((DataKey.Gamecoin, 70)) with { Remote = names.ToDictionary(name => name, _ => text) });
        // These modes are running before the reload, so the restart has to resume them with the
        // same unusable or extreme numbers.
        Data.fakePvPinfo.StartPVP();
        Data.hundredPersonChallengeInfo.StartActivity();
        Data.isStartContinuouspurchase.Value = true;

        game.Reload();
        Assert.False(Data.getabtest);
        game.Step(2);

        Assert.Equal((true, text, 70), (Data.getabtest, Data.abtest, Data.coinNum.Value));
    }
}
