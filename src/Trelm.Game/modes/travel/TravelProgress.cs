/*
 * Redraws the whole progress window from the travel record, keeping no state of its own between
 * calls. Draw passes one snapshot of the racers to all the rows, then sets the bar and the
 * buttons. The panel calls it again after a reward is taken, which is how the claimed state
 * appears.
 */
namespace Zeltar;

/// <summary>Draws the travel race's progress window: the route, the bar and the one button that applies.</summary>
public sealed class TravelProgress(Node window)
{
    public const float BarLength = 740;

    private static DataManager.TravelPVPInfo Record => TravelRace.Record;

    public void Draw()
    {
        var route = window.At<ScrollView>("Route");
        route.VerticalPosition = 0;
        var racers = TravelRace.Racers();
        // Stops count from 1, and a row past the goal hides itself.
        foreach (var (index, row) in route.Node.GetAllInChildren<Grid_Travel>(includeInactive: true).Index())
            row.UpdateGrid(index + 1, racers);
        DrawBar(window.At("Header/Pfull"));
        DrawButtons();
    }

    private static void DrawBar(Node bar)
    {
        // With 6 stops, standing at stop 4 gives 3 / 6 = 0.5, and the goal, one past the last
        // stop, gives 1. The bus then sits at 0, the middle of a track from -370 to 370.
        var fill = Math.Clamp((Record.currentTravelIndex - 1f) / TravelRace.Stops, 0, 1);
        bar.At<Image>("img_Fill").FillAmount = fill;
        bar.At<RectNode>("Bus").AnchoredPosition = new(BarLength * (fill - 0.5f), -1);
        bar.At<Text>("Bg/txt_phase").Value = StringLocalization.getStr("阶段") + Record.currentPeriod;

        var markers = bar.At("reward2");
        // Once the reward is taken, or when no marker bears the current number, this is null and
        // both reward nodes are hidden.
        var skin = Record.isGetTravelReward ? null : markers.Find($"R{Record.currentReward}");
        markers.ShowOnly(skin);
        markers.SetActive(skin is not null);
        bar.At("reward").SetActive(skin is not null);
    }

    private void DrawButtons()
    {
        var arrived = Record.currentTravelIndex > TravelRace.Stops;
        window.At("btn_Start").SetActive(!arrived);
        window.At("btn_GetReward").SetActive(arrived && !Record.isGetTravelReward);
        window.At("btn_AlreadyGet").SetActive(arrived && Record.isGetTravelReward);
        window.At<Text>("btn_Start/LevelText").Value =
            string.Format(StringLocalization.getStr("第{0}关"), Record.currentTravelIndex);

        var txt_Free = window.At<Text>("btn_Start/txt_Free");
        txt_Free.Value = StringLocalization.getStr(Record.hasFreeTravelTime ? "每日免费挑战1次!" : "今日免费次数耗尽！");
        // An owned stop costs nothing to try, so the daily free try does not matter there.
        txt_Free.Node.SetActive(!TravelRace.OwnsStop);
    }
}
