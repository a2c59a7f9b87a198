namespace Zeltar;

/// <summary>Says at which level the level race opens.</summary>
public sealed class UI_OpenValentinesPanel : EventPopup
{
    public override void OpenAnim() => windows.PopIn();

    public override void CloseAnim() { }

    protected override void Generate() =>
        windows.At<Text>("txt_Content").Value = string.Format(StringLocalization.getStr("第{0}关解锁"), DataManager.RacePVP_b);
}
