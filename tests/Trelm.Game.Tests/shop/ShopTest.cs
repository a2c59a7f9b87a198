namespace Trelm.Game.Tests;

/// <summary>A player on the main menu, with the shortcuts that the shop's stories share.</summary>
public abstract class ShopTest : DataTest
{
    protected const string NewSkin = "UI_GetRewardPanel";
    protected const string SkinPage = "UI_AllSkinShopPanel";

    protected static (string Car, string Man, string Map) Current =>
        (SkinShopMgr.currentCarId, SkinShopMgr.currentManID, SkinShopMgr.currentMapID);

    protected static GameSetup Player(int level = 1, int coins = 0) =>
        Returning((ConstData.PlayerDataJson, $$"""{"level":{{level}}}"""), (DataKey.Gamecoin, coins));

    /// <summary>Starts the game, sends the menu's greeting pop-ups away and taps one of its tabs.</summary>
    protected static TestGame OnPage(string tab, GameSetup setup)
    {
        var game = Load(setup);
        game.WaitFor("UI_MainPanel");
        game.Step(2);
        while (UIManager.currentShowList.Where(UIManager.IsOpen).ToList() is [.., var popUp])
        {
            UIManager.HideView(popUp);
            game.Step(0.3);
        }
        game.Tap("UI_ButtomPanel/" + tab);
        game.Step(1);
        return game;
    }

    protected static List<string> Listed(TestGame game) =>
        [.. game.Node(SkinPage).GetAllInChildren<Grid_SkinShop>().Select(cell => cell.data!.id)];

    /// <summary>Opens the skin's tab and gives the path of its cell.</summary>
    protected static string Cell(TestGame game, string id)
    {
        game.Tap($"{SkinPage}/{id[0] switch { '1' => "ToggleCar", '2' => "ToggleMan", _ => "ToggleEnvir" }}");
        return $"{SkinPage}/Cell[{Listed(game).IndexOf(id)}]";
    }

    protected static void WatchVideo(TestGame game, string button, string answer = "Claim")
    {
        game.Tap(button);
        game.WaitFor("Service_Video/Claim");
        game.Tap("Service_Video/" + answer);
        game.Step(3.5);
    }
}
