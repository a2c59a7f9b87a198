namespace Zeltar;

// The remote parameters as the rest of the game reads them: the whole text, and its integers as _a, _b and so on.
public partial class DataManager
{
    private static RemoteParameters Remote => Run.Local<RemoteParameters>();

    // Coins of a normal win; 0 withholds the daily free coins.
    public static string Passcion_test => Remote.Passcion_test.Text;
    public static int Passcion_test_a => Remote.Passcion_test[0];
    public static int Passcion_test_b => Remote.Passcion_test[1];

    // Booster pack offer: on, from level, pop-ups a day.
    public static string GiftBag => Remote.GiftBag.Text;
    public static int GiftBag_a => Remote.GiftBag[0];
    public static int GiftBag_b => Remote.GiftBag[1];
    public static int GiftBag_c => Remote.GiftBag[2];

    // Sign-in: seventh-day variant; 0 for a cycle of seven, else the calendar week.
    public static string SignIn_control => Remote.SignIn_control.Text;
    public static int SignIn_control_a => Remote.SignIn_control[0];
    public static int SignIn_control_b => Remote.SignIn_control[1];

    // Wheel: on, free spins a day, video spins a day, wins per earned spin.
    public static string LuckySpin => Remote.LuckySpin.Text;
    public static int LuckySpin_a => Remote.LuckySpin[0];
    public static int LuckySpin_b => Remote.LuckySpin[1];
    public static int LuckySpin_c => Remote.LuckySpin[2];
    public static int LuckySpin_d => Remote.LuckySpin[3];

    // Level race: on, from level, hours, levels to finish.
    public static string RacePVP => Remote.RacePVP.Text;
    public static int RacePVP_a => Remote.RacePVP[0];
    public static int RacePVP_b => Remote.RacePVP[1];
    public static int RacePVP_c => Remote.RacePVP[2];
    public static int RacePVP_d => Remote.RacePVP[3];

    // Purchase chain: on, from level, first weekday (Monday is 1), days.
    public static string Con_purchase => Remote.Con_purchase.Text;
    public static int Con_purchase_a => Remote.Con_purchase[0];
    public static int Con_purchase_b => Remote.Con_purchase[1];
    public static int Con_purchase_c => Remote.Con_purchase[2];
    public static int Con_purchase_d => Math.Clamp(Remote.Con_purchase[3], 1, 7);

    // Piggy bank: on, from level, coins a win in the first and in the second bank.
    public static string piggybank_tset => Remote.piggybank_tset.Text;
    public static int piggybank_tset_a => Remote.piggybank_tset[0];
    public static int piggybank_tset_b => Remote.piggybank_tset[1];
    public static int piggybank_tset_c => Remote.piggybank_tset[2];
    public static int piggybank_tset_d => Remote.piggybank_tset[3];

    // Return to the menu after a win: on, from level, returns between booster pack offers.
    public static string homepage_return => Remote.homepage_return.Text;
    public static int homepage_return_a => Remote.homepage_return[0];
    public static int homepage_return_b => Remote.homepage_return[1];
    public static int homepage_return_c => Remote.homepage_return[2];

    // Variants of the revive screen.
    public static string Resurrection_test => Remote.Resurrection_test.Text;
    public static int Resurrection_test_a => Remote.Resurrection_test[0];
    public static int Resurrection_test_b => Remote.Resurrection_test[1];
    public static int Resurrection_test_c => Remote.Resurrection_test[2];

    // Hundred-person challenge: on, from level, days, coin pool.
    public static string Quest_test => Remote.Quest_test.Text;
    public static int Quest_test_a => Remote.Quest_test[0];
    public static int Quest_test_b => Remote.Quest_test[1];
    public static int Quest_test_c => Remote.Quest_test[2];
    public static int Quest_test_d => Remote.Quest_test[3];

    public static string Ad_rewards => Remote.Ad_rewards.Text;
    public static string Delay_AB => Remote.Delay_AB.Text;
    public static string Coin_Click => Remote.Coin_Click.Text;
    public static string restart_tset => Remote.restart_tset.Text;
    public static string native_ad => Remote.native_ad.Text;
    public static string Continue_test => Remote.Continue_test.Text;
    public static string Coin_Consumption => Remote.Coin_Consumption.Text;
    public static string Price_control => Remote.Price_control.Text;

    public static int PiggybankLevel_1_Max => Price_control == "0" ? 1000 : 800;
    public static int PiggybankLevel_2_Max => Price_control == "0" ? 3000 : 2500;

    // The travel race keeps these three whatever its text says.
    public static string Travel_PVP => Remote.Travel_PVP.Text;
    public static int Travel_PVP_a => 0;
    public static int Travel_PVP_b => 16;
    public static int Travel_PVP_c => 7;

    // Seasonal switches are never fetched: they are fixed, or follow from the date at load.
    public static string Halloween_skins => "0";
    public static string Thanksgiving_Event => "0_13";
    public static int Thanksgiving_Event_a => 0;
    public static int Thanksgiving_Event_b => 13;
    public static int Valentines_a => 0;
    public static int Easter_Event_a => Remote.IsBeforeEaster ? 0 : 1;
    public static int AprilFools_a => Remote.IsAfterAprilFools ? 0 : 1;
}
