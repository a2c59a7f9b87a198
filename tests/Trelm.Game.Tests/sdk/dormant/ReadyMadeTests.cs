/*
 * Builds the SDK's ready-made components on bare nodes and checks how they follow the facade's
 * state. Each test sets the scripted results first, adds the component, steps the engine so that
 * it starts and refreshes, and then reads labels, visibility and the recorded calls. The last test
 * covers the set-up component, which reads its configuration and starts the SDK.
 */
namespace Trelm.Game.Tests;

/// <summary>The SDK's ready-made components, which no screen of the game carries.</summary>
public sealed class ReadyMadeTests : FacadeTest
{
    [Fact]
    public void TheBuyButtonShowsThePriceOrItsDefaultAndBuysItsCurrentProduct()
    {
        Results["isSupportZhichiQianStatic"] = true;
        Results["getProductInfoStatic"] = """{"price":"1.99","priceCountryApiType":"$","priceCountryApiCode":"USD"}""";
        Facade.InitIap([new("coins", ProductType.Consumable)]);
        Catalog.AddResourceTemplate(ProgameStart.TemplatePath, () => new Node("Start").Add<ProgameStart>().Node);
        var (button, price) = NewButton(null, "Price");
        // "unknown" is not among the registered products, so the label falls back to the default
        // "-" although the scripted result carries a price.
        var buy = button.Node.Add(new IAPButton { m_ProductId = "unknown", m_PriceText = price, m_DefaultPrice = "-" });
        Engine.Step();
        Assert.Equal("-", price.Value);

        // No step runs between the reset and the checks, so the label and the product to buy must
        // change at once. The price joins the symbol and the amount, "$" and "1.99"; the earlier
        // pay_show event still names the first product.
        buy.ResetIapBtnData("coins", null);
        button.Click();

        Assert.Equal("$1.99", price.Value);
        Assert.Contains("""onNewEvent(pay_show,{"sku":"unknown","game_name":"trelm"})""", Calls);
        Assert.Equal("newOrderInfoByGameStatic(coins,)", Calls[^1]);
    }

    [Fact]
    public void TheRemoteSwitchHidesTheBuyButton()
    {
        // The result is keyed by the method, not by a parameter name. It is announced before the
        // button exists, so the button must find the switch already set when it starts.
        Results["getOnlineConfigParams"] = "1";
        MsgDispatcher.SendMessage("OnOnlineParamBack");
        var buy = new Node("Buy").Add<IAPButton>();
        Engine.Step();

        Assert.False(buy.Node.ActiveSelf);
    }

    [Fact]
    public void OneVideoButtonBlocksTheOthersForFiveSeconds()
    {
        Engine.MakeCurrent();
        Results["isVideoReadyStatic"] = true;
        var (first, second) = (new Node("A").Add<VideoButton>(), new Node("B").Add<VideoButton>());
        List<bool> started = [];
        second.m_btnOnClick += started.Add;
        // Both buttons need this time to start. The second is then pressed 4.5 seconds after the
        // first one plays and refused, and again at 5.1 seconds and accepted, hence false and then
        // true.
        Engine.StepFor(1.1);

        first.PlayVideo();
        Engine.StepFor(4.5);
        second.PlayVideo();
        Engine.StepFor(0.6);
        second.PlayVideo();
        // Status 0 hides the button, while its report state stays Ready.
        Answer("setVideoButtonStatus", "{'status':0}");

        Assert.Equal([false, true], started);
        Assert.Equal(BtnReportState.Ready, first.btnReportState);
        Assert.False(first.Node.ActiveSelf);
    }

    [Fact]
    public void TheDemoOffersItsServicesOnceItIsInitialised()
    {
        var screen = new RectNode("Demo");
        var buttons = new RectNode("ButtonsContent", screen);
        // An inactive button serves as the pattern for the demo's own, which appear under
        // ButtonsContent.
        NewButton(screen, "Label").Button.Node.SetActive(false);
        screen.Add<LumoMiniGameDemo>();

        // Only the initialising button exists at first, and Single would throw otherwise. Its
        // click brings the other five, among which index 4 is "Hide Banner".
        buttons.Children.Single().Require<Button>().Click();
        buttons.Children[4].Require<Button>().Click();
        // Changed after the buttons were made: the next step must disable the reward button.
        MiniGameSolution.Ad.IsRewardAdAvailable = false;
        Engine.Step();

        Assert.Equal(
            [
                ("Initialized", false), ("Show Reward Ad", false), ("Show Interstitials", true),
                ("Show Banner", true), ("Hide Banner", true), ("Share", true),
            ],
            buttons.Children.Select(button => (button.At<Text>("Label").Value, button.Require<Button>().Interactable)));
        Assert.Equal(["vibrateStatic(40,1)", "hideBannerStatic()", "vibrateStatic(40,1)"], Calls);
    }

    [Fact]
    public void TheRecordingButtonShowsOnlyWhereRecordingIsEnabled()
    {
        Engine.MakeCurrent();
        MiniGameSolution.Instance.Init();
        var (button, label) = NewButton(null, "RecordingBtnText");
        var group = button.Node.Add<CanvasGroup>();
        button.Node.Add<RecordingBtn>();
        // The button is hidden through its group's alpha, not by deactivating the node, so it goes
        // on updating and can appear later.
        Engine.StepFor(2);
        Assert.Equal((0, false), (group.Alpha, group.Interactable));

        MiniGameSolution.Utilities.IsRecordingEnable = true;
        Engine.StepFor(0.6);
        Assert.Equal((1, true, "开始录屏"), (group.Alpha, group.Interactable, label.Value));

        // A recording cannot be stopped in its first seconds.
        MiniGameSolution.Utilities.IsRecording = true;
        Engine.StepFor(0.6);
        Assert.Equal((false, "停止录屏\n"), (group.Interactable, label.Value));
    }

    [Theory]
    [InlineData("""{"LangType":3,"gameName":"other"}""", "other JA")]
    [InlineData("""{"LangType":3}""", "游戏名不能为空")]
    [InlineData(null, "OrvikSDKAPPGlobalConfig.json 不存在")]
    public void OnlyTheFirstSetUpRunsAndItNeedsAGameName(string? config, string outcome)
    {
        // A null config leaves the resource out altogether, which gives a different error from a
        // file without a game name. In the good case language type 3 reads back as JA.
        if (config is not null)
            Catalog.AddResource(OrvikAPPSetUp.ConfigPath, () => config);
        new Node("First").Add(new OrvikSDKSetUp { setUp = new OrvikAPPSetUp() });
        new Node("Second").Add<OrvikSDKSetUp>();
        Engine.Step();

        // SingleOrDefault throws on two errors, so in the failing cases it also proves that the
        // second component did not run the set-up again.
        var error = Engine.Errors.Take().SingleOrDefault();
        Assert.Equal(outcome, error?.Message ?? $"{Facade.GameName} {Facade.LangType}");
        // The start call must be present exactly when no error was raised.
        Assert.Equal(error is null, Calls.Contains("engineGameStart()"));
    }

    private static (Button Button, Text Label) NewButton(Node? parent, string labelName)
    {
        var node = new RectNode("Button", parent);
        // The label is a child of the button under the given name, by which the components find
        // it.
        return (node.Add<Button>(), new RectNode(labelName, node).Add<Text>());
    }
}
