namespace Zeltar;

/// <summary>Presents a skin that has just been granted, and offers to use it. Its one argument is the catalogue row.</summary>
public sealed class UI_GetRewardPanel : IView
{
    private Node windows = null!;
    private Image img_Reward = null!;
    private Text txt_Reward = null!;
    private SkinShopData? _skinShopData;

    public override void OnAwake()
    {
        windows = transform.Children[1];
        img_Reward = windows.At<Image>("img_Reward");
        txt_Reward = windows.At<Text>("txt_Reward");
        windows.At<Button>("btn_UseReward").Clicked += Use;
        windows.At<Button>("btn_Return").Clicked += Close;
    }

    public override void OpenAnim() => windows.PopIn();

    public override void OnShow(object?[] args)
    {
        if (args is [var only])
            ShowSkinData(only as SkinShopData);
        ComeToFront().Forget();
    }

    public override void OnHide() { }

    public void ShowSkinData(SkinShopData? row)
    {
        _skinShopData = row;
        txt_Reward.Value = StringLocalization.getStr(row?.name);
        img_Reward.Picture = row?.colorIcon;
        img_Reward.Node.SetActive(row is not null);
    }

    /// <summary>For the older store, whose records have no icon here.</summary>
    public void ShowSkinData(SkinData record)
    {
        SkinMgr.Instance.waitShowSkin.Remove(record);
        txt_Reward.Value = StringLocalization.getStr(record.name);
    }

    private static void Close() => UIManager.HideView(E_UIPanel.UI_GetRewardPanel);

    /// <summary>The win panel grants skins as it opens, and only then takes the top of the layer that the two share.</summary>
    private async Task ComeToFront()
    {
        await Wait.EndOfFrame();
        transform.SetAsLastSibling();
    }

    private void Use()
    {
        if (_skinShopData is not null)
            SkinShopMgr.useAction?.Invoke(_skinShopData.id);
        Close();
    }
}
