/*
 * Checks the two kinds of toast and the request to pick a vehicle. UIToolkit.ShowTip makes
 * Item_Tip rows in a panel, TipManager.ShowTip makes TipPopUI rows, and both are found by
 * component in the world and judged by position and number. The pick request is driven by events
 * alone.
 */
namespace Trelm.Game.Tests;

public sealed class ToastTests : CoreTest
{
    private static IEnumerable<Item_Tip> Rows => World.FindComponents<Item_Tip>();

    [Fact]
    public void ToastsInQuickSuccessionStackWithoutOverlapAndGoAway()
    {
        Engine.MakeCurrent();
        for (var i = 0; i < 4; i++)
        {
            UIToolkit.ShowTip("没有车位空出");
            Engine.StepFor(0.05);
        }
        Engine.StepFor(0.5);
        // Rows stand 110 apart, from 200 up to 200 + 3 × 110 = 530.
        Assert.Equal([530, 420, 310, 200], Rows.Select(row => MathF.Round(row.Rect.AnchoredPosition.Y)));
        Engine.StepFor(1.5);
        Assert.Empty(Rows);
    }

    /// <summary>
    /// With onlyTip a second toast of the same text is dropped while the first is showing; without
    /// it both appear. SpecialTip counts as unique even without the flag.
    /// </summary>
    [Theory]
    [InlineData("车位已满", true, 1)]
    [InlineData("车位已满", false, 2)]
    [InlineData(UI_TipPanel.SpecialTip, false, 1)]
    public void ARepeatedToastShowsAgainUnlessItIsUnique(string text, bool onlyTip, int rows)
    {
        Engine.MakeCurrent();
        for (var i = 0; i < 2; i++)
        {
            UIToolkit.ShowTip(text, onlyTip);
            Engine.StepFor(0.1);
        }
        Assert.Equal(rows, Rows.Count());
    }

    [Fact]
    public void GlobalToastsPushEachOtherUpAndReuseTheirRows()
    {
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 3; i++)
            {
                TipManager.ShowTip("保存成功");
                Engine.StepFor(0.25);
            }
            var rows = World.FindComponents<TipPopUI>().ToList();
            // Each new toast pushes the earlier ones up by 200, so three of them stand at 0, 200
            // and 400.
            Assert.Equal([0, 200, 400], rows.Select(row => MathF.Round(row.Rect.AnchoredPosition.Y)).Order());
            Assert.All(rows, row => Assert.Equal("Saved", row.Node.GetInChildren<Text>()!.Value));
            // Lets the toasts go away, so their rows are free for the second round.
            Engine.StepFor(1.5);
        }
        // Inactive rows are counted too: had the second round made its own three, there would be
        // 7.
        Assert.Equal(1 + 3, World.FindComponents<TipPopUI>(includeInactive: true).Count());
    }

    [Fact]
    public void TapsGoThroughTheToastsAndTheEmptiedPager()
    {
        Engine.MakeCurrent();
        UIManager.ShowView(A, E_UITrans.Bot);
        UIToolkit.ShowTip("车位已满");
        TipManager.ShowTip("保存成功");
        Engine.StepFor(0.5);
        UIManager.HideView(A);
        Engine.Step();
        // Probes the middle of each toast's text, where neither the toast nor the pager left empty
        // behind it may take the tap.
        Assert.All(World.FindComponents<Text>(), text => Assert.Null(UiSystem.Current.HitTest(text.Rect.ScreenRect.Center)));
        // Assert.All passes on an empty list, so this makes sure that both toasts were really
        // there.
        Assert.Equal(2, World.FindComponents<Text>().Count());
    }

    [Fact]
    public void ARequestToPickAVehicleEndsWithItsFirstTapOrWithTheLevel()
    {
        Engine.MakeCurrent();
        List<string> picked = [];
        UIToolkit.OpenSeclectCarMaskPanel<string>(picked.Add);
        EventMgr.Instance.EventTrigger(E_Event.Item_ClickCallBack, "first");
        // The first tap has already ended the request, so this one reaches nobody.
        EventMgr.Instance.EventTrigger(E_Event.Item_ClickCallBack, "second");

        UIToolkit.OpenSeclectCarMaskPanel<string>(picked.Add);
        // Leaving for the main state ends the second request before any tap, so "late" is not
        // picked.
        EventMgr.Instance.EventTrigger(E_Event.Enum_SwitchGameState, E_GameState.Main);
        EventMgr.Instance.EventTrigger(E_Event.Item_ClickCallBack, "late");
        Assert.Equal(["first"], picked);
    }
}
