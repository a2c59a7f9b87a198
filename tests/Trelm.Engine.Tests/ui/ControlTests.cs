/*
 * Plays taps, drags and keys into the input queue and compares what the controls report through
 * heard, in order. A step of the engine makes the queued input take effect. Silence counts as much
 * as events: a repeated or forbidden action must leave no entry in the list.
 */
namespace Trelm.Engine.Tests;

/// <summary>Buttons, toggles, sliders and input fields under the player's hand.</summary>
public sealed class ControlTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AButtonClicksOnlyWhenReleasedOverItAndAllowedTo()
    {
        var group = Root.Add<CanvasGroup>();
        var button = Box("Button", Root).Add<Button>();
        Box("Icon", button.Node, 50, 50);
        button.Clicked += () => heard.Add("click");
        button.StateChanged += state => heard.Add($"{state}");

        Tap();
        Drag(300, 0);
        group.Interactable = false;
        Tap();
        (group.Interactable, button.Interactable) = (true, false);
        // The ban passes from the group to the button between two frames, so the button stays
        // disabled and reports no second change.
        Tap();

        Assert.Equal(["Pressed", "Normal", "click", "Pressed", "Normal", "Disabled"], heard);
    }

    [Fact]
    public void GroupedTogglesReportRealChangesAloneEvenWhileInactive()
    {
        var group = Root.Add<ToggleGroup>();
        var (left, right) = (Tab("left", -200, group), Tab("right", 200, group));

        left.IsOn = true;
        left.IsOn = true;
        // The toggle that is on stays on when tapped, so this adds nothing; the next tap puts it
        // out before the other goes on.
        Tap(-200);
        Tap(200);
        Root.SetActive(false);
        left.IsOn = true;

        Assert.Equal(["left True", "left False", "right True", "right False", "left True"], heard);
        Assert.Equal((true, false), (left.OnMark!.ActiveSelf, right.OnMark!.ActiveSelf));
    }

    [Fact]
    public void ACopiedToggleHasItsOwnMarkAndListenersButTheSameGroup()
    {
        var model = Tab("model", 0, Root.Add<ToggleGroup>());
        model.IsOn = true;
        heard.Clear();
        // The copy is on as well and the group keeps one toggle on, so the model goes out, without
        // a report.
        var copy = ((RectNode)model.Node.Copy(Root)).Require<Toggle>();

        Assert.Equal((false, true), (model.OnMark!.ActiveSelf, copy.OnMark!.ActiveSelf));
        Assert.Equal(model.Rect.ScreenRect, copy.Rect.ScreenRect);
        copy.IsOn = false;
        Assert.Empty(heard);
    }

    [Fact]
    public void ASliderFollowsThePointerAsFarAsItsEnds()
    {
        var slider = Box("Slider", Root, width: 400).Add(new Slider { Max = 10, WholeNumbers = true });
        slider.FillImage = slider.Node.Require<Image>();

        // The track runs from -200 to 200, so this is (200 - 85) / 400 × 10 = 2.875, rounded to 3.
        Tap(x: -85);
        Assert.Equal((3f, 0.3f), (slider.Value, slider.FillImage.FillAmount));
        Drag(500, 0);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void AFieldEditsAtItsCaretWithinItsLimitWhileItHasTheKeyboard()
    {
        var field = Box("Name", Root).Add(new InputField { CharacterLimit = 4 });
        field.Label = new RectNode("Label", field.Node).Add<Text>();
        field.Changed += heard.Add;
        field.EditEnded += value => heard.Add($"end {value}");

        Queue.Type("unheard");
        Tap();
        // The limit counts UTF-16 units: 1 + 2 + 1 fill it, and the second emoji is dropped.
        // Backspace then takes the first emoji whole, which leaves room for x and y; the newline
        // is not entered.
        Queue.Type("a😀b😀");
        Queue.Press(Key.Left);
        Queue.Press(Key.Backspace);
        Queue.Type("\nxyz");
        Tap(400, 0);
        Queue.Press(Key.Backspace);
        Engine.Step();

        Assert.Equal(["a😀b", "ab", "axyb", "end axyb"], heard);
        Assert.Equal("axyb", field.Label.Value);
    }

    private Toggle Tab(string name, float x, ToggleGroup group)
    {
        var node = Box(name, Root, x: x);
        var toggle = node.Add(new Toggle { Group = group, OnMark = new RectNode("Mark", node) });
        toggle.Changed += on => heard.Add($"{name} {on}");
        return toggle;
    }
}
