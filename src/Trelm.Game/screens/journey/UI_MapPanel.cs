/*
 * Turns the count of unlocked places into the journey's display. Each show reads that count anew
 * and uses it as an index into the map list; the places that share the found one's group make up
 * the current country. From these come the passed places, the arrow's text and position, and the
 * number of lit countries, which ShowProgress turns into a share for the bar.
 */
namespace Zeltar;

/// <summary>The journey: how many countries lie behind the player, and the places passed in the current one.</summary>
public sealed class UI_MapPanel : IView
{
    public const int Countries = 34;
    public const float BarLength = 540;

    private static readonly Vector2 OnTheWay = new(195, -264);
    private static readonly Vector2 AtTheEnd = new(257, -217);

    private Node windows = null!;
    private RectNode _Arrow = null!;

    public override void OnAwake()
    {
        windows = transform.At("Windows");
        _Arrow = windows.At<RectNode>("Map/_Arrow");
        windows.OnClick("btn_Quit", () => UIManager.HideView(E_UIPanel.UI_MapPanel));
        for (var piece = 1; piece <= Countries; piece++)
            windows.At($"Map/{piece}").SetActive(false);
    }

    public override void OpenAnim() => windows.PopIn();

    public override void OnShow(object?[] args) => UpdateMapPanelInfo(DataMgr.Instance.unLockLocationCount);

    public override void OnHide() { }

    private void UpdateMapPanelInfo(int mapCount)
    {
        var journey = DataMgr.MapData.mapdataList;
        // A count at or past the list's end means the journey is done, and the clamp below then
        // stays on the last place. The list must hold a place, or Math.Clamp throws.
        var finished = mapCount >= journey.Count;
        var current = journey[Math.Clamp(mapCount, 0, journey.Count - 1)];
        var places = journey.FindAll(place => place.group == current.group);
        var passed = places.FindAll(place => finished || place.id < current.id);
        var country = StringLocalization.getCity(current.province);

        // The current country is not lit yet: in group 18, 17 are.
        ShowProgress(finished ? Countries : current.group - 1);
        windows.At<Text>("txt_Province").Value = StringLocalization.getStr("目前停留国家：") + country;
        windows.At<Text>("txt_Pos").Value = StringLocalization.getStr("已经完成:")
            + string.Join(StringLocalization.getStr("、"), passed.Select(place => StringLocalization.getCity(place.location)));
        _Arrow.At<Text>("txt_Current").Value = $"{passed.Count}/{places.Count}\n{country}";
        _Arrow.AnchoredPosition = finished ? AtTheEnd : OnTheWay;
        if (!finished)
            _Arrow.LocalScale = new Vector3(1.5f);
    }

    private void ShowProgress(int lit)
    {
        var share = (float)lit / Countries;
        windows.At<Text>("txt_Count").Value = string.Format(StringLocalization.getStr("当前已点亮{0}个国家!"), lit);
        windows.At<Text>("txt_Percent").Value = PanelParts.Percent(share);
        windows.At<Image>("fullFill/Img_Fill").FillAmount = share;
        // With 17 of 34 lit the share is 0.5 and x is 0; with none or all lit, x is -270 or 270.
        windows.At<RectNode>("fullFill/Qiu").AnchoredPosition = new Vector2((share - 0.5f) * BarLength, 0);
    }
}
