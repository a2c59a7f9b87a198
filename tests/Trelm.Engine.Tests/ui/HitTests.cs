/*
 * Stacks two boxes of the same size, changes the front one in a named way and asks which node a
 * press near their corner finds. A second test follows the presses that the UI lets through to the
 * world, which hears of them in window pixels.
 */
namespace Trelm.Engine.Tests;

/// <summary>Who gets a press.</summary>
public sealed class HitTests : UiTest
{
    /// <summary>
    /// Attribute arguments must be constants, so the rows carry a name and the action is looked up
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Action<RectNode>> Changes = new()
    {
        ["transparent"] = front => front.Add(new CanvasGroup { Alpha = 0 }),
        ["inactive"] = front => front.SetActive(false),
        ["scaled to nothing"] = front => front.LocalScale = Vector3.Zero,
        ["turned away"] = front => front.LocalEulerAngles = new Vector3(0, 0, 45),
        ["no target"] = front => front.Require<Image>().RaycastTarget = false,
        ["not blocking"] = front => front.Add(new CanvasGroup { BlocksRaycasts = false }),
        ["not blocking but for a part"] = front =>
        {
            // Part lies two levels down, so its opt-out must hold through Frame, which has no
            // group of its own.
            front.Add(new CanvasGroup { BlocksRaycasts = false });
            Box("Part", Box("Frame", front)).Add(new CanvasGroup { IgnoresParentBlocking = true });
        },
        ["masked"] = front => front.SetParent(Box("Mask", front.Parent!, 50, 50).Add<Mask>().Node),
        ["under a raised sibling"] = front => front.Parent!.At<RectNode>("Back").Raised = true,
        ["unparented"] = front => front.SetParent(null),
        ["on a lower canvas"] = front => front.SetParent(new RectNode("Low").Add(new Canvas { SortOrder = -1 }).Node),
    };

    [Theory]
    [InlineData("transparent", "Front")]
    [InlineData("inactive", "Back")]
    [InlineData("scaled to nothing", "Back")]
    [InlineData("turned away", "Back")]
    [InlineData("no target", "Back")]
    [InlineData("not blocking", "Back")]
    [InlineData("not blocking but for a part", "Part")]
    [InlineData("masked", "Back")]
    [InlineData("under a raised sibling", "Back")]
    [InlineData("unparented", "Back")]
    [InlineData("on a lower canvas", "Back")]
    public void TheFrontBoxTakesAPressUnlessItIsOutOfTheWay(string change, string expected)
    {
        Box("Back", Root);
        Changes[change](Box("Front", Root));

        // The point is inside a box that reaches 100 from its centre, but outside one turned by 45
        // degrees, where |x| + |y| ends at 141, and outside the mask, which reaches 25.
        Assert.Equal(expected, HitAt(90, 90));
    }

    [Fact]
    public void OnlyAPressThatMissesTheUiReachesTheWorld()
    {
        var presses = new List<Vector2>();
        UiSystem.Current.WorldPressed += presses.Add;
        var close = Box("Close", Root).Add<Button>();
        close.Clicked += () => close.Node.SetActive(false);

        Tap();
        Assert.True(Input.PressedThisFrame);
        Tap(10, 10);
        // Beside the canvas of a wide window lies the world.
        Run.Local<Screen>().Resize(2000, 960);
        Tap(-900, 0);

        // A canvas unit is half a pixel and screen Y grows downwards: (270 + 5, 480 - 5), then
        // 1000 - 450 in the wide window. The tap on the button is missing from the list.
        Assert.Equal([new Vector2(275, 475), new Vector2(550, 480)], presses);
    }
}
