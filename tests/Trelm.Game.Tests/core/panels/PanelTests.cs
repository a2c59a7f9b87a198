/*
 * Drives UIManager through loading, showing, hiding and queueing of panels. A test makes the
 * engine current, asks for panels and then steps, since a template arrives only with a step.
 * Results are read from the layers of the Canvas and from the Steps and Ticks that a view has
 * recorded, which show how often it was woken, shown, hidden or ticked.
 */
namespace Trelm.Game.Tests;

public sealed class PanelTests : CoreTest
{
    [Fact]
    public void APanelLoadsOnceFadesInAndIsKept()
    {
        Engine.MakeCurrent();
        UIManager.ShowViewImmediately(A, E_UITrans.Top, 1);
        // Asked for while the first request is still loading, this adds neither a second copy nor
        // its argument: "show(2)" is missing from the steps below.
        UIManager.ShowView(A, E_UITrans.Top, 2);
        Assert.Null(UIManager.GetView(A));

        Engine.StepFor(0.1);
        var root = Assert.IsType<RectNode>(Assert.Single(Canvas.At("Top").Children));
        Assert.InRange(root.Require<CanvasGroup>().Alpha, 0.1f, 0.9f);
        Assert.Equal(Canvas.Size, root.Size);

        UIManager.HideView(A);
        // The kept view moves to another layer and is shown without a second "awake"; one step is
        // enough for full alpha because no fade runs.
        UIManager.ShowViewImmediately(A, E_UITrans.Min, 3);
        Engine.Step();
        Assert.Equal(1, Canvas.At<CanvasGroup>($"Min/{A}").Alpha);
        Assert.Equal(["awake", "show(1)", "hide", "show(3)"], ViewOf(A).Steps);
    }

    [Fact]
    public void APanelIsMadeSwitchedOffWhileItLoadsAndLeavesNothingBehindIfCalledOff()
    {
        Engine.MakeCurrent();
        UIManager.ShowView(A, E_UITrans.Min, 1);
        // While the template loads, an inactive node with the panel's name stands at the root of
        // the world. Calling the request off must remove it.
        var loading = Assert.Single(World.Roots, root => root.Name == $"{A}");
        Assert.False(loading.ActiveSelf);
        UIManager.HideView(A);
        Engine.Step();
        Assert.False(loading.IsAlive());
        Assert.Null(UIManager.GetView(A));

        // As a change of scene would, meanwhile.
        UIManager.ShowView(A, E_UITrans.Min, 2);
        // Losing the loading node to something other than HideView doesn't cancel the request, so
        // the panel still has to arrive in its layer.
        World.Roots.Single(root => root.Name == $"{A}").Destroy();
        Engine.Step();
        Assert.True(Canvas.At($"Min/{A}").ActiveInHierarchy);
        Assert.Equal(["awake", "show(2)"], ViewOf(A).Steps);
    }

    [Fact]
    public void APanelShownTwiceTicksOnceAFrameAndNotWhileHidden()
    {
        Engine.MakeCurrent();
        UIManager.ShowView(A, E_UITrans.Min);
        Engine.Step();
        UIManager.ShowView(A, E_UITrans.Min);
        Engine.Step();
        UIManager.HideView(A);
        Engine.StepFor(1);
        // A second registration by the repeated show would raise this count, and so would ticks
        // during the hidden second.
        Assert.Equal(1, ViewOf(A).Ticks);
    }

    /// <summary>
    /// The predicate picks out the mismatches: a panel with a template but no view class, or with a
    /// class but no template. Both sides being equal means exactly one of the two exists.
    /// </summary>
    [Fact]
    public void ExactlyTheIdsWithAViewClassHaveATemplate() => Assert.DoesNotContain(
        Enum.GetValues<E_UIPanel>().Except([A, B, C]),
        panel => new ViewFactory().Create(panel) is null == Assets.Exists(UIManager.AddressOf(panel)));

    [Fact]
    public void APanelWithoutATemplateIsARecordedError()
    {
        Engine.MakeCurrent();
        UIManager.ShowView(E_UIPanel.UI_ShortVideoPanel, E_UITrans.Min);
        Engine.StepFor(0.1);
        Assert.Contains("UI_ShortVideoPanel", Assert.Single(Engine.Errors.Take()).Message);
    }

    [Fact]
    public void AnyOrdinaryHideLetsTheNextPopupInOnTheDialogLayer()
    {
        Engine.MakeCurrent();
        UIManager.ShowView(C, E_UITrans.Top);
        UIManager.TryToShowView(A, E_UITrans.Top);
        // The popup waits, and the second request for it is dropped while the first is queued, so
        // only "first" reaches the view.
        UIManager.TryToShowView(B, E_UITrans.Top, "first");
        UIManager.TryToShowView(B, E_UITrans.Top, "dropped");
        Engine.StepFor(0.5);

        // An immediate hide doesn't move the queue on, so the waiting popup stays closed until the
        // ordinary hide of C, which was itself opened outside the queue. It then appears under Min
        // although Top was asked for.
        UIManager.HideView(A, immediate: true);
        Engine.StepFor(0.5);
        Assert.False(UIManager.IsOpen(B));

        UIManager.HideView(C);
        Engine.StepFor(0.5);
        Assert.True(Canvas.At($"Min/{B}").ActiveSelf);
        Assert.Equal(["awake", "show(first)"], ViewOf(B).Steps);

        UIManager.HideView(B);
        Assert.Equal(E_UIPanel.None, UIManager.currentView);
    }

    [Fact]
    public void TheInSceneAdvertisementMayShowOnlyWhenNoCoveringPanelIsOpen()
    {
        Engine.MakeCurrent();
        var mayShow = Listen(EventRef.ImmersiveAdHideOrShow);
        UIToolkit.ShowTip("车位已满");
        // The repeated panel and the toast add no event of their own: only two false values
        // arrive. Hiding one panel while the other is open sends nothing, and hiding the last one
        // sends true.
        foreach (var panel in (E_UIPanel[])[A, A, B])
            UIManager.ShowView(panel, E_UITrans.Min);
        Engine.Step();
        UIManager.HideView(A);
        Assert.Equal([false, false], mayShow);
        UIManager.HideView(B);
        Assert.Equal([false, false, true], mayShow);
    }
}
