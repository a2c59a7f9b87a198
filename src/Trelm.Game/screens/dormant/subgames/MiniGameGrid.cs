/*
 * Counts videos for one sub-game and opens its scene once there are enough. OnStart restores the
 * count, and UpdateCount lets just one of the two buttons show. AddTime raises the count in the
 * advert's callback. EnterMiniGame borrows the cover from the more-games view, which must
 * therefore exist, puts this entry's pictures on it and leaves LoadScene to run on its own.
 */
namespace Zeltar;

/// <summary>An entry of the more-games list: three videos unlock its sub-game for good, and then it loads the scene.</summary>
public sealed class MiniGameGrid : Component
{
    private const int VideosToUnlock = 3;

    /// <summary>The scene's address, which is also the key of the stored count.</summary>
    public required string addressableName;

    public required Picture icon;
    public required Picture logo;

    private int count;

    protected override void OnStart()
    {
        count = MiniGameSolution.PlayerPrefs.GetInt(addressableName, 0);
        UpdateCount();
        Node.OnClick("Play_Btn", AddTime);
        Node.OnClick("Enter_Btn", EnterMiniGame);
    }

    private static void ShowAtNativeSize(Image image, Picture picture)
    {
        image.Picture = picture;
        image.SetNativeSize();
    }

    private void UpdateCount()
    {
        Node.At<Text>("Play_Btn/num_Text").Value = $"{count}/{VideosToUnlock}";
        Node.At("Play_Btn").SetActive(count < VideosToUnlock);
        Node.At("Enter_Btn").SetActive(count >= VideosToUnlock);
    }

    private void AddTime()
    {
        // Sent before the advert is played, so it counts requests and not finished videos.
        OrvikGlobalParam.OrvikEventVideo("unlock_mini_" + addressableName, DataMgr.PlayerData.level + 1, "main");
        SDKMgr.Instance.PlayRewardAD(() =>
        {
            // The third callback turns 2/3 into 3/3, which swaps Play_Btn for Enter_Btn.
            count++;
            UpdateCount();
            MiniGameSolution.PlayerPrefs.SetInt(addressableName, count);
        });
    }

    private void EnterMiniGame()
    {
        var cover = UIManager.GetView<UI_MoreGamePanel>()!._LoadingPanel;
        ShowAtNativeSize(cover.At<Image>("img_Icon"), icon);
        ShowAtNativeSize(cover.At<Image>("img_Logo"), logo);
        LoadScene(cover, cover.At<Image>("FillBG/Fill")).Forget();
    }

    private async Task LoadScene(Node cover, Image bar)
    {
        cover.SetActive(true);
        var load = Scenes.LoadAsync(addressableName);
        // Polling instead of awaiting lets the bar move each frame and keeps a failed load from
        // throwing here; the failure is read from Completion afterwards.
        while (!load.Completion.IsCompleted)
        {
            bar.FillAmount = load.Progress;
            Log.Info($"进度: {load.Progress}");
            await Wait.NextFrame();
        }
        // Comes before the failure check, so that the cover goes away in both cases.
        cover.SetActive(false);
        if (load.Completion.Exception is { } failure)
        {
            Log.Error("场景加载异常: " + failure.GetBaseException().Message);
            return;
        }
        Log.Info("场景加载完毕");
        await Wait.NextFrame();
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, true, addressableName);
    }
}
