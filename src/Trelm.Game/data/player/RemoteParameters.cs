/*
 * Holds the tuning texts as RemoteParameter objects, each usable at once because its constructor
 * parses the built-in text. GetOnlineOtherParams fetches one group together; GiftBag, for one, is
 * fetched separately by DataManager.InitFirst. The built-in text also fixes how many integers are
 * read from an answer: further pieces are ignored, and one missing or unreadable piece brings back
 * all the built-in numbers.
 */
namespace Zeltar;

/// <summary>The tuning values of a run: each parameter's remote name and built-in text, and the switches set by dates.</summary>
internal sealed class RemoteParameters
{
    public readonly RemoteParameter Passcion_test = new("Passcion_test", "20_1");
    public readonly RemoteParameter GiftBag = new("GiftBag_New", "1_3_2") { LogsAnswer = true };
    public readonly RemoteParameter SignIn_control = new("SignIn_control", "0_0");
    public readonly RemoteParameter LuckySpin = new("LuckySpin_test", "1_0_3_10");
    public readonly RemoteParameter RacePVP = new("Race_PVP", "1_7_2_20");
    public readonly RemoteParameter Con_purchase = new("Con_purchase", "1_22_5_5") { LogLabel = null };
    public readonly RemoteParameter Travel_PVP = new("Travel_PVP", "1_16_7");
    public readonly RemoteParameter Ad_rewards = new("Ad_rewards", "1");
    public readonly RemoteParameter piggybank_tset = new("piggybank_tset", "1_5_100_200");
    public readonly RemoteParameter Delay_AB = new("Delay_AB", "1");
    /// <summary>
    /// The remote lookup uses "Coin_click" with a small c; the other spelling appears only in the
    /// log.
    /// </summary>
    public readonly RemoteParameter Coin_Click = new("Coin_click", "1") { LogLabel = "Coin_Click" };
    public readonly RemoteParameter restart_tset = new("restart_tset", "0");
    public readonly RemoteParameter homepage_return = new("homepage_return", "0_3_5");
    public readonly RemoteParameter native_ad = new("native_ad", "0");
    public readonly RemoteParameter Continue_test = new("Continue_test", "0");
    public readonly RemoteParameter Resurrection_test = new("Resurrection_test", "0_0_0");
    public readonly RemoteParameter Coin_Consumption = new("Coin_Consumption", "0");
    public readonly RemoteParameter Price_control = new("Price_control", "0");
    /// <summary>
    /// Four numbers are needed: an answer of "1_13_1" has three, so 0, 13, 1 and 2000 stay in force
    /// together.
    /// </summary>
    public readonly RemoteParameter Quest_test = new("Quest_test", "0_13_1_2000");

    public bool IsBeforeEaster;
    public bool IsAfterAprilFools;

    /// <summary>Fetches the parameters that belong to no stored record.</summary>
    public void GetOnlineOtherParams()
    {
        // A parameter left out of this list keeps its built-in numbers until something else calls
        // its Fetch.
        RemoteParameter[] others =
        [
            Delay_AB, Coin_Click, restart_tset, homepage_return, native_ad, Continue_test, Resurrection_test,
            Coin_Consumption, Price_control,
        ];
        foreach (var parameter in others)
            parameter.Fetch();
    }
}
