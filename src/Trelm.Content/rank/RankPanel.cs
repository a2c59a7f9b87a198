/*
 * Builds the ranking page as a tree of nodes: a stadium with three winners on top, a heading, a
 * board with a scrolling list and a fixed row, and three tabs. The winners and the row give their
 * children the same names and each carry a Grid_Rank. Pictures left null and texts left empty here
 * are placeholders in the template. Positions are worked out from the constants below, so the
 * board, tabs and row move together.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_RankPanel"/>: a prize-giving in a stadium, over a board of the other places.</summary>
internal sealed class RankPanel : IContentModule
{
    private const float RowWidth = 960;
    private const float RowHeight = 128;
    /// <summary>
    /// The board's frame starts 40 above this and the tabs are centred 62 below it.
    /// </summary>
    private const float BoardTop = 900;

    // The menu's tab bar lies over the foot of the page.
    private const float TabBarRoom = 232;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_RankPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddWallpaper("Wallpaper", RankLook.Night);
        var windows = panel.AddGroup("Windows");
        // Later groups are drawn over earlier ones. The board starts at 860 and so covers the last
        // 100 units of the stadium, and the tabs must come after the board to lie on it.
        AddStadium(windows);
        AddHeading(windows);
        AddBoard(windows);
        AddTabs(windows);
        return panel;
    }

    private static void AddStadium(RectNode windows)
    {
        // The mask clips the rays, podium, winners and sparkles to the stadium picture.
        var scene = windows.AddImage("BG", Art.At("rank/art/stadium"), 1080, 960).Top(480).With(new Mask());
        scene.AddRays(900, Color.Hex(0xFFF3B0, 0.8f)).Top(470);
        scene.AddImage("Podium", Art.At("rank/art/podium"), 1000, 330).Top(775);
        // First place is added last, so it overlaps its neighbours. A smaller standsAt is a higher
        // step: 626 for first, 668 for second, 700 for third.
        AddWinner(scene, place: 2, x: -310, standsAt: 668, size: 170);
        AddWinner(scene, place: 3, x: 310, standsAt: 700, size: 170);
        AddWinner(scene, place: 1, x: 0, standsAt: 626, size: 200)
            .AddImage("Crown", Art.At("rank/art/crown"), 130, 100).Center(-84, 112).Tilted(28).Swaying();
        scene.AddSparkles(900, 330, count: 8).Top(490);
    }

    /// <summary>A head on a step of the podium, with its name and level below. It covers the step's question mark.</summary>
    private static RectNode AddWinner(RectNode scene, int place, float x, float standsAt, float size)
    {
        // The place must be 1 to 3, as it indexes the metals and medals. The foot is the lower
        // edge measured from the centre: for size 170 and standsAt 668 it is -85, which puts the
        // centre at 583 and the lower edge on the step.
        var (tone, foot) = (RankLook.Metals[place - 1], -size / 2);
        // Belongs to the scene and not to the winner, so it stays visible when the winner is
        // hidden.
        scene.AddPlate($"Vacant{place}", Palette.Navy.WithAlpha(0.55f), size * 0.86f, size * 0.86f).Top(standsAt + foot, x)
            .AddText("Text", "?", Lettering.On(Palette.Navy, 90), size, size);

        var winner = scene.AddImage($"R{place}", null, size).Tinted(Color.Clear).Top(standsAt + foot, x);
        winner.AddImage("Head", null, size);
        winner.AddImage("Frame", null, size);
        winner.AddImage("Flag", null, 78, 56).Center(foot + 6, foot + 26).Tilted(8);
        winner.AddImage("RankImage", RankLook.Medals[place - 1], 104).Center(-foot, foot + 40);
        // Hidden because the medal already shows the place; it keeps the set of child names the
        // same as in a board row.
        winner.AddText("NumText", "", Lettering.Outlined(), 80, 60).Hidden();
        winner.AddText("NameText", "", Lettering.On(tone, 40).Verbatim(), 280, 56).Center(0, foot - 72);
        winner.AddPlate("LevelPlate", tone.Shade(0.55f), 190, 54).Center(0, foot - 136);
        winner.AddText("LevelText", "", Lettering.On(tone, 36).Verbatim() with { Color = Color.Hex(0xFFF0A0) }, 170, 54)
            .Center(0, foot - 134);
        return winner.With(new Grid_Rank());
    }

    private static void AddHeading(RectNode windows)
    {
        const float width = 820;
        windows.AddGroup("Header", width, 170).Top(278).AddTitle("txt_Current", null, Palette.Amber, width);

        // On the weekly tabs this ribbon covers the league's.
        var note = windows.AddGroup("text1", width, 170).Top(278).Hidden();
        // Same centre and width as the league title, and added later, so showing this group hides
        // that title.
        note.AddTitle("Title", "每周排行", Palette.Pink, width);
        note.AddPlate("Rule", Palette.Navy.WithAlpha(0.85f), 780, 56).Top(124)
            .AddLabel("Text", "每过一关得1分，每周重置", Lettering.On(Palette.Navy, 32) with { Wrap = false }, 740, 52);
    }

    private static void AddTabs(RectNode windows)
    {
        // Three tabs of 312 and two gaps of 12 fill the row width of 960 exactly.
        var tabs = windows.AddGroup("Parent", RowWidth, 104).Top(BoardTop + 62).AsRow(12);
        var group = tabs.Add<ToggleGroup>();
        // Starts as the chosen tab, which matches the weekly note being hidden at first.
        tabs.AddTab("ToggleRank", "联赛", 312, 104).AsChoice(group, chosen: true);
        tabs.AddTab("ToggleWorld", "全球", 312, 104).AsChoice(group);
        tabs.AddTab("ToggleArea", "本国", 312, 104).AsChoice(group);
    }

    private static void AddBoard(RectNode windows)
    {
        // The board's lower frame is out of sight, below the tab bar.
        var board = windows.AddWindow("RankPanel", 0, 0, Palette.Purple).Stretch(new Insets(0, BoardTop - 40, 0, -80));
        // Measured from the board's lower edge to the middle of the row: 80 for the part that
        // hangs below the page, 232 for the tab bar and 64 for half a row make 376. The 80 must
        // match the board's negative bottom inset.
        var ownRowAt = 80 + TabBarRoom + RowHeight / 2;
        // The top inset puts the well at 1026, just under the tabs, which end at 1014. The bottom
        // inset of 454 leaves 14 above the fixed row.
        var well = board.AddWell("ScaleController", 0, 0).Stretch(new Insets(46, 166, 46, ownRowAt + RowHeight / 2 + 14));
        var waiting = well.AddGroup("Waiting", RowWidth, 300).Center(0, -70).Hidden();
        waiting.AddImage("Bus", Art.Kit("bus"), 220).Center(0, 60).Bobbing(5);
        waiting.AddLabel("Text", "对手正在路上，稍后再来看看", Lettering.OnCream(40), 860, 110).Center(0, -80);
        var view = well.AddScrollList("Scroll View", 0, 0, spacing: 8, out var content).Stretch(new Insets(0, 7, 0, 2));
        // The list comes with its own ScrollView, which is removed so that only MyScrollRect
        // scrolls the content; the content has to be handed over by hand.
        view.Require<ScrollView>().Destroy();
        view.Add(new MyScrollRect { Content = content });
        // A child of the board and not of the list's content, so it stays in place while the list
        // scrolls.
        AddRow(board).Bottom(ownRowAt);
    }

    private static RectNode AddRow(RectNode board)
    {
        var row = board.AddCard("Grid_Rank", RowWidth, RowHeight);
        // The medal and the number share one spot, so only one of them should show at a time.
        row.AddImage("RankImage", null, 100).Left(76, 5);
        row.AddText("NumText", "", Lettering.OnCream(50).Verbatim(), 110, 80).Left(76, 5);
        row.AddImage("Head", null, 104).Left(196, 5);
        row.AddImage("Frame", null, 104).Left(196, 5);
        // Across the 960 units the name spans 272 to 642, the flag 655 to 733 and the level plate
        // 747 to 933, so widening one means moving the others.
        row.AddText("NameText", "", Lettering.OnCream(42).Left().Verbatim(), 370, 80).Left(457, 5);
        row.AddImage("Flag", null, 78, 56).Right(266, 5);
        row.AddPlate("LevelPlate", RankLook.Night, 186, 68, radius: 48).Right(120, 5);
        row.AddText("LevelText", "", Lettering.On(RankLook.Night, 38).Verbatim(), 166, 64).Right(120, 7);
        // Unlike the winners, a row can stand for any place, so it gets the backgrounds and medals
        // to choose from. The order of both arrays is set in RankLook.
        return row.With(new Grid_Rank { rankBGSprites = RankLook.Rows, rankNumSprites = RankLook.Medals });
    }
}
