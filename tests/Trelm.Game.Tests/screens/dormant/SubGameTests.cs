/*
 * Follows a sub-game from its entry in the list, through unlocking by videos and loading its
 * scene, to the overlay that leads back to the main game. InList builds a catalog with made-up
 * entries, and with or without a scene behind them, then opens the list. The count of watched
 * videos is kept in Prefs under the scene's path, so a test can begin at any stage of unlocking.
 * MiniGameSettingPanel is reached through its static Instance, and its way back through a static
 * action.
 */
using Trelm.Content;

namespace Trelm.Game.Tests;

public sealed class SubGameTests
{
    private const string List = "UI_MoreGamePanel";
    private const string Scene = "Fixture/Darts.scene";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheThirdVideoUnlocksASubGameWhichIsAnnouncedOnlyIfItLoads(bool sceneExists)
    {
        using var game = InList(videosWatched: 2, sceneExists);
        var entered = new List<(bool, string)>();
        // The listener is added before the sub-game is entered, so an announcement made too early,
        // or for a scene that fails to load, would be recorded as well.
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, (enter, name) => entered.Add((enter, name)));
        Assert.Equal("2/3", game.Text($"{List}/num_Text"));
        game.Tap($"{List}/Play_Btn");
        game.WatchVideo();
        Assert.Equal(3, Prefs.GetInt(Scene));

        game.Tap($"{List}/Enter_Btn");
        game.Step(1);
        Assert.Equal(sceneExists ? "Darts" : GameScenes.Main, Scenes.ActiveName);
        Assert.Equal(sceneExists ? [(true, Scene)] : [], entered);
        Assert.False(game.Shows($"{List}/_LoadingPanel"));
        // The main canvas gives way only to a scene that did load. After a failure it must stay,
        // or the player would have no screen left.
        Assert.Equal(!sceneExists, UIManager.canvas!.ActiveSelf);
    }

    [Fact]
    public void TheListCreepsDownUntilItIsTouched()
    {
        using var game = InList(videosWatched: 0, sceneExists: false, entries: 8);
        // The position is 1 at the top and falls as the list moves down. After five seconds it
        // must have left the top, but by no more than a tenth of the way.
        var list = game.Node($"{List}/ScrollView").Require<ScrollView>();
        game.Step(5);
        Assert.InRange(list.VerticalPosition, 0.9f, 0.999f);

        // Only a press on the frame of a tick counts.
        for (var frame = 0; frame < 40; frame++)
        {
            // Press and release are queued in the same frame, and this is repeated for forty
            // frames in a row so that one of the presses meets a tick.
            Run.Local<InputQueue>().PointerDown(Vector2.One);
            Run.Local<InputQueue>().PointerUp(Vector2.One);
            game.Run.Step();
        }
        var stoppedAt = list.VerticalPosition;
        game.Step(2);
        Assert.Equal(stoppedAt, list.VerticalPosition);
    }

    [Fact]
    public void TheOverlayOpensAtTheFirstPressMutesTheSubGameAndLeadsBack()
    {
        // Five videos are more than the three needed, so the entry can be opened at once.
        using var game = InList(videosWatched: 5, sceneExists: true);
        game.Tap($"{List}/Enter_Btn");
        game.Step(1);
        var button = World.FindComponent<OpenSettingPanel>()!;
        button.OpenPanel(hasRePlayBtn: false);
        game.Step(0.5);
        Assert.False(Part("btn_RePlay").ActiveSelf);

        Press("Window/ToggleMusic/Switch");
        Assert.Equal((1, false), (DataMgr.SettingData.musicMute, MiniAudioManager.Instance!.MusicToggle));
        Press("btn_Play");
        button.OpenPanel(hasRePlayBtn: true);
        Assert.True(Part("btn_RePlay").ActiveSelf);

        // The sub-game supplies the way back as a static action. The button runs it and must clear
        // it afterwards, or it would outlive the scene it belongs to.
        MiniGameSettingPanel.BackToMainAction = () => SDKMgr.Instance.BackToMain(Scene);
        Press("btn_BackMain");
        Assert.Equal(GameScenes.Main, Scenes.ActiveName);
        Assert.Null(MiniGameSettingPanel.BackToMainAction);
        // Starting a level shows that the main game's canvas and menu work again after the return.
        game.Play();

        static RectNode Part(string path) => MiniGameSettingPanel.Instance.Node.At<RectNode>($"UI_SettingPanel/{path}");

        void Press(string path)
        {
            game.Click(Part(path).ScreenRect.Center);
            game.Step(0.5);
        }
    }

    /// <summary>
    /// The catalog and the prefs must be filled before OnMenu, which creates the game from the
    /// setup. The entries share one scene path and therefore one video count.
    /// </summary>
    private static TestGame InList(int videosWatched, bool sceneExists, int entries = 1)
    {
        var catalog = ContentCatalog.Create();
        for (var i = 0; i < entries; i++)
            catalog.Add($"{SubGame.Folder}Darts{i}", () => new SubGame(Scene, "Darts", Star(), Star()));
        // The scene's root carries the audio manager and the settings button that the overlay test
        // looks for. Without the scene the entry is still listed, but entering it fails.
        if (sceneExists)
            catalog.AddScene("Fixture/Darts", () => new Node("Darts").Add<MiniAudioManager>().Node.Add<OpenSettingPanel>());
        var setup = Quiet(25) with { Catalog = catalog };
        setup.Prefs[Scene] = videosWatched;
        var game = setup.OnMenu();
        game.Show(E_UIPanel.UI_MoreGamePanel);
        game.WaitFor(List);
        return game;

        static Picture Star() => Assets.Load<Picture>("kit/art/star");
    }
}
