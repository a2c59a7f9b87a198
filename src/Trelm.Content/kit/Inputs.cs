namespace Trelm.Content;

/// <summary>Switches, tabs and text fields.</summary>
internal static class Inputs
{
    /// <summary>An on/off switch: "On" shows while it is on, "Background" while it is off.</summary>
    public static RectNode AddSwitch(this Node parent, string name, bool on)
    {
        var node = parent.AddGroup(name, 180, 96).Solid();
        var (onMark, offMark) = (Side("On", Palette.Green, 44), Side("Background", Palette.Grey, -44));
        return node.With(new Toggle { OnMark = onMark, OffMark = offMark, IsOn = on });

        RectNode Side(string sideName, Color tone, float knobX)
        {
            var track = node.AddImage(sideName, Skins.Track(tone), 172, 76);
            var knob = track.AddImage("Knob", Skins.Pill(Palette.Cream), 96, 100).Center(knobX, -2);
            knob.Require<Image>().PictureScale = 0.75f;
            return track;
        }
    }

    /// <summary>
    /// The two looks of a tab, as the children "Off" and "On" (hidden); add a <see cref="Button"/> or use <see cref="AsChoice"/>.
    /// </summary>
    public static RectNode AddTab(this Node parent, string name, string key, float width, float height = 110)
    {
        var tab = parent.AddGroup(name, width, height).Solid();
        tab.AddCard("Off", width, height, Palette.Sand)
            .AddLabel("Text", key, Lettering.OnCream(), width - 40, height - 24).Center(0, 5);
        tab.AddCard("On", width, height, Palette.Amber).Hidden()
            .AddLabel("Text", key, Lettering.On(Palette.Amber, 44), width - 40, height - 24).Center(0, 5);
        return tab;
    }

    /// <summary>
    /// Makes the node one choice of a group: its child "On" shows while it is chosen, its child "Off" otherwise.
    /// </summary>
    public static RectNode AsChoice(this RectNode node, ToggleGroup group, bool chosen = false) =>
        node.Solid().With(new Toggle { OnMark = node.Find("On"), OffMark = node.Find("Off"), Group = group, IsOn = chosen });

    public static RectNode AddInputField(this Node parent, string name, float width, string? hintKey = null, int limit = 0)
    {
        const float height = 104;
        var field = parent.AddWell(name, width, height, Palette.Paper).Solid();
        var label = field.AddText("Text", "", Lettering.OnCream(46).Verbatim(), width - 50, height - 20).Center(0, -3);
        var faint = Lettering.OnCream(38) with { Color = Palette.Brown.WithAlpha(0.45f) };
        var hint = hintKey is null ? null : field.AddLabel("Placeholder", hintKey, faint, width - 50, height - 20).Center(0, -3);
        return field.With(new InputField { Label = label.Require<Text>(), Placeholder = hint, CharacterLimit = limit });
    }
}
