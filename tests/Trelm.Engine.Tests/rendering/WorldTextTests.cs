namespace Trelm.Engine.Tests;

/// <summary>A text in the world breaks into the lines it may take before it shrinks to its width.</summary>
public sealed class WorldTextTests : EngineTest
{
    [Theory]
    [InlineData("Paris", 1, 1, 1)]
    [InlineData("Paris", 2, 1, 1)]
    [InlineData("Great Wall of China", 2, 2, 1)]
    [InlineData("Great Wall of China", 1, 1, 0.7)]
    [InlineData("Aussichtspunktturm", 2, 1, 0.7)]
    public void ALongNameTakesASecondLineBeforeItShrinks(string name, int maxLines, int lines, double atMost)
    {
        // Room for "Great Wall" on one line, and a little more.
        var label = new Node("Label").Add<WorldText>();
        (label.Style, label.Height, label.Value) = (TextStyle.Default, 0.5f, "Great Wall");
        label.MaxWidth = WidthAtFullSize(label) * 1.1f;

        (label.Value, label.MaxLines) = (name, maxLines);

        Assert.Equal(lines, label.LineCount);
        Assert.InRange(label.DrawnHeight / label.Height, 0.3, atMost);
        if (atMost == 1)
            Assert.Equal(label.Height, label.DrawnHeight);
    }

    // How wide the label is without a limit, in its node's units.
    private static float WidthAtFullSize(WorldText label)
    {
        label.MaxWidth = 1;
        return label.Height / label.DrawnHeight;
    }
}
