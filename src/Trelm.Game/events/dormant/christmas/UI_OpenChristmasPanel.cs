namespace Zeltar;

/// <summary>Tells from which level the turkey pass is open.</summary>
public sealed class UI_OpenChristmasPanel : EventPopup
{
    protected override void Generate() => windows.At<Text>("txt_Content").Value =
        string.Format(StringLocalization.getStr("您需要达到{0}关开启圣诞派对"), DataManager.Thanksgiving_Event_b);
}
