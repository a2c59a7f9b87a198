namespace Zeltar;

/// <summary>Tells from which level the egg hunt is open.</summary>
public sealed class UI_OpenEasterPanel : EventPopup
{
    private const int FirstLevel = 6;

    public override void OnShow(object?[] args) =>
        windows.At<Text>("txt_Content").Value = string.Format(StringLocalization.getStr("您需要达到{0}关来开启活动"), FirstLevel);
}
