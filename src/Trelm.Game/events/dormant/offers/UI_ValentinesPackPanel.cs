namespace Zeltar;

/// <summary>Offers the Valentine skins with coins.</summary>
public sealed class UI_ValentinesPackPanel() : EventPopup("window", "BtnClose")
{
    protected override void Generate()
    {
        Sell(windows.At("btn_Click"), SDKMgr.valentines);
        Listen(EventRef.GetValentineSPack, Close);
    }
}
