/*
 * Builds its buttons at run time by copying the Button node into ButtonsContent. At first there is
 * just Init; tapping it initializes the mini-game layer, adds the buttons for ads and sharing, and
 * registers the show, hide and share listeners. From then on OnUpdate keeps the reward button in
 * step with the ad's availability.
 */
namespace Zeltar;

/// <summary>A test screen with one button for each service of the mini-game layer.</summary>
public sealed class LumoMiniGameDemo : Component
{
    private Button? _showRewardButton;

    protected override void OnCreate() => AddButton("Init", Init);

    protected override void OnUpdate()
    {
        // The button is null until Init has run, and the layer is not asked about ads before it
        // reports itself initialized.
        if (_showRewardButton is not null && MiniGameSolution.Initialized)
            _showRewardButton.Interactable = MiniGameSolution.Ad.IsRewardAdAvailable;
    }

    private static void SetLabel(Button button, string label) => button.Node.Children[0].Get<Text>()!.Value = label;

    private static void Share()
    {
        if (MiniGameSolution.Instance.MiniGameConfig is { } config)
            MiniGameSolution.Utilities.UpdateShareInfos(config.shareTitle, config.shareImageUrl);
        MiniGameSolution.Utilities.Share();
    }

    private void Init(Button initButton)
    {
        MiniGameSolution.Instance.Init();
        // Disabled so that a second tap cannot add the buttons and listeners again.
        initButton.Interactable = false;
        SetLabel(initButton, "Initialized");

        _showRewardButton = AddButton("Show Reward Ad",
            _ => MiniGameSolution.Ad.ShowRewardAd(() => TipManager.ShowTip("激励回调成功")));
        AddButton("Show Interstitials", _ => MiniGameSolution.Ad.ShowInterstitial());
        AddButton("Show Banner", _ => MiniGameSolution.Ad.ShowBanner());
        AddButton("Hide Banner", _ => MiniGameSolution.Ad.HideBanner());
        AddButton("Share", _ => Share());

        MiniGameSolution.Utilities.OnShow(_ => MiniGameSolution.DebugLog("切回前台"));
        MiniGameSolution.Utilities.OnHide(_ => MiniGameSolution.DebugLog("切回后台"));
        MiniGameSolution.Utilities.OnShare(() => MiniGameSolution.DebugLog("分享成功"));
    }

    private Button AddButton(string label, Action<Button> action)
    {
        var copy = Node.At("Button").Copy(Node.At("ButtonsContent"));
        copy.SetActive(true);
        var button = copy.Get<Button>()!;
        SetLabel(button, label);
        button.Clicked += () =>
        {
            // The action runs before the vibration, so the first tap on Init has initialized the
            // layer by the time Vibrate is used.
            action(button);
            MiniGameSolution.Vibrate.Trigger(1);
        };
        return button;
    }
}
