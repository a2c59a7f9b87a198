namespace Trelm.Game.Tests;

/// <summary>A player on the main menu, with the shortcuts that the shop's stories share.</summary>
public abstract class ShopTest
{
    protected const string NewSkin = "UI_GetRewardPanel";
    protected const string SkinPage = "UI_AllSkinShopPanel";

    protected static (string Car, string Man, string Map) Current =>
        (SkinShopMgr.currentCarId, SkinShopMgr.currentManID, SkinShopMgr.currentMapID);

    protected static GameSetup Player(int level = 1, int coins = 0) => new() { Level = level + 1, Coins = coins };

    /// <summary>Starts the game, sends the menu's greeting pop-ups away and taps one of its tabs.</summary>
    protected static TestGame OnPage(string tab, GameSetup setup)
    {
        var game = setup.OnMenu();
        game.Step(1);
        game.ClosePopUps();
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
}
