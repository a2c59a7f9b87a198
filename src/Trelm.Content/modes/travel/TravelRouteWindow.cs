/*
 * Builds the window that shows how far the travel race has come. Add lays out the title, tips and
 * countdown, lets AddBar fill the header, then fills a scrolling chart with one AddStop row per
 * stop, and puts the buttons along the bottom edge. No state is kept here: texts start empty, and
 * nodes for different states lie on top of each other, so the result is a template that needs
 * filling. Each row carries its own Grid_Travel.
 */
namespace Trelm.Content;

/// <summary>The travel race's progress window: a bar, and a chart whose road climbs from the first stop to the goal.</summary>
internal static class TravelRouteWindow
{
    /// <summary>
    /// One row more than TravelStops, numbered from 0 at the bottom, so the goal is row number
    /// TravelStops.
    /// </summary>
    private const int Rows = DataManager.TravelStops + 1;
    private const float RowHeight = 340;
    private const float Width = 920;

    public static RectNode Add(Node parent)
    {
        var window = parent.AddTravelWindow("PercentPanel", "环球旅行", 1700, "btn_quit").Center(0, -80);
        window.AddIconButton("Tips", Art.Kit("info"), 96).Top(170, -390);
        window.AddCountdown("TimerBG", "TimerText", 290).Top(170, 135);
        AddBar(window.AddGroup("Header", Width, 110).Top(290, -30));

        window.AddPlate("Rim", TravelLook.Tone.Outline(), Width + 12, 1062, radius: 10).Top(890);
        window.AddScrollView("Route", Width, 1050, out var chart).Top(890);
        // The extra 40 leaves a margin of 20 below the first row and 20 above the last. Row
        // centres are 20 + (row + 0.5) * 340, so row 0 sits at 190 and row 1 at 530.
        chart.SizeDelta = new(0, Rows * RowHeight + 40);
        chart.AddGroup("Sea").With(new Image { Picture = Skins.Gradient(Color.Hex(0x8FE6F2), Color.Hex(0x4FC4EE)) });
        for (var row = 0; row < Rows; row++)
            AddStop(chart.AddGroup("Grid_Travel", Width, RowHeight).Bottom(20 + (row + 0.5f) * RowHeight), row);

        // This pill and the two buttons after it have the same size and nearly the same place, so
        // they cover one another unless only one is shown.
        var start = window.AddPill("btn_Start", Palette.Green, 480, 150).WithValue("", "LevelText").Bottom(142);
        start.AddText("txt_Free", "", Lettering.OnCream(34), 860, 46).Center(0, 100);
        window.AddButton("btn_GetReward", Palette.Green, "领取奖励", 480, 150).Bottom(150).With(new ShineMat());
        window.AddButton("btn_AlreadyGet", Palette.Grey, "已领取", 480, 150).Bottom(150);
        return window;
    }

    private static void AddBar(RectNode header)
    {
        var bar = header.AddProgressBar("Pfull", TravelProgress.BarLength + 12, 56, Palette.Gold, "img_Fill");
        bar.AddCard("Bg", 270, 76, TravelLook.Tone).Center(-150, 118)
            .AddText("txt_phase", "", Lettering.On(TravelLook.Tone, 40), 240, 60).Center(0, 5);
        bar.AddImage("reward", Art.Kit("coin_chest"), 120).Center(420, 4).Swaying();
        var bubble = bar.AddImage("reward2", Art.At("screens/results/art/bubble"), 170, 120).Center(410, 112);
        // Index counts from 0 but the node names from 1, so the third skin is R3. The pictures
        // share one spot in the bubble and are meant to be seen one at a time.
        foreach (var (index, skin) in TravelRace.StepSkins.Index())
            bubble.AddImage($"R{index + 1}", SkinCatalogue.PictureOf(skin), 104).Center(0, 16);
        bar.AddImage("Bus", TravelLook.Bus, 130, 96);
    }

    /// <summary>The postcard lies on one side of the road, and the racers wait on an island across it.</summary>
    private static void AddStop(RectNode row, int number)
    {
        // Even rows give side -1 and odd rows 1, which makes the road's stops alternate. Row 0 has
        // its postcard at -255 and its island at 255; row 1 swaps them.
        var (side, isGoal) = (number % 2 * 2 - 1, number == Rows - 1);
        var across = -side * 255;
        row.AddImage("Island", Art.At("modes/travel/art/island"), 410, 300).Center(across, -14);
        // Raised by half a row, the road runs from this row's centre to the centre of the row
        // above, so it links two stops only while its height equals RowHeight.
        row.AddImage("Line", Art.At("modes/travel/art/road"), 100, RowHeight).Center(0, RowHeight / 2);
        row.AddPostcard(350, side * 255, 0, side * -2.5f);
        // The lock and the tick after it share one place beside the postcard, so a row should show
        // at most one of them.
        row.AddImage("Lock", Art.Kit("lock"), 90).Center(side * 385, -105);
        row.AddImage("Tick", Art.Kit("tick"), 100).Center(side * 385, -105);
        row.AddText("locationText", "", Lettering.On(TravelLook.Tone, 50) with { Wrap = false }, 390, 76).Center(across, 122);
        var seal = row.AddImage("index", Skins.Seal(TravelLook.Ribbon), 108);
        if (isGoal)
            seal.AddImage("Star", Art.Kit("star"), 74);
        seal.AddText("IndexCount", "", Lettering.On(TravelLook.Ribbon, 52), 80, 80).Center(0, 3);

        var racers = row.AddGroup("P", 0, 0).Center(across, -50);
        // Slots 0 and 1 form the upper line at x -38 and 38. Later slots form the lower line, 72
        // apart: slot 2 is at -144, slot 4 at 0 and slot 6 at 144, so that line is centred when
        // slot 6 is the last. The node names are the bare slot numbers.
        for (var slot = 0; slot < Grid_Travel.Slots; slot++)
            racers.AddAvatar($"{slot}", 74).Center(slot < 2 ? slot * 76 - 38 : (slot - 4) * 72, slot < 2 ? 76 : 0);
        row.AddImage("location", Art.At("modes/travel/art/pin"), 72, 90).Center(across - 135, 42)
            .AddText("NumText", "", Lettering.On(Palette.Red, 36), 60, 56).Center(0, 12);
        // Added last, when all the row's named children are in place.
        row.Add(new Grid_Travel());
    }
}
