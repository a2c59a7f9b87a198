namespace Trelm.Content;

/// <summary>The card of one skin: its picture, its name, and at the foot a hint, a mark or a button.</summary>
internal static class SkinCell
{
    public static readonly Vector2 Size = new(324, 444);
    public static readonly Vector2 Foot = new(304, 100);

    /// <summary>From the card's bottom to the middle of its foot.</summary>
    public const float FootUp = 74;

    public static RectNode New(string videoButton)
    {
        var cell = new RectNode("Cell") { SizeDelta = Size };
        AddGround(cell, "bg_off", Color.Hex(0xF1EEF8), Color.Hex(0xCFCBE4))
            .AddImage("Lock", Art.Kit("lock"), 60).Pin(Alignment.TopRight, -52, -52);
        AddGround(cell, "bg_on", Palette.Paper, Color.Hex(0x8FD8FF));
        cell.AddImage("imgIcon", Art.Kit("bus"), 200).Top(120);
        // Room for a name of two lines, clear of the niche above and of the foot below.
        cell.AddText("txtName", "", Lettering.OnCream(34), 300, 86).Top(268);

        var hint = Lettering.OnCream(34) with { Color = Color.Hex(0x5B4E8C) };
        cell.AddText("txtState", "", hint, Foot.X, Foot.Y - 14).AtFoot();
        var inUse = cell.AddLabel("txtUsing", "已换上", Lettering.On(Palette.Green, 42), 190, 80).Bottom(76, 34);
        inUse.AddImage("Tick", Art.Kit("tick"), 66).Left(-46);
        cell.AddVideoButton(videoButton, "看视频得", Foot.X, Foot.Y).AtFoot();
        cell.AddButton("btnUsed", Palette.Green, "换上", Foot.X, Foot.Y).AtFoot();
        return cell;
    }

    /// <summary>Makes the node a scrolling grid of cells, and returns the cells' parent.</summary>
    public static RectNode AsSkinList(this RectNode view, int columns, Insets padding)
    {
        var content = view.Solid().With(new Mask()).AddScrollContent("SkintScrollContent");
        content.Add(new GridLayout
        {
            Columns = columns,
            CellSize = Size,
            Spacing = new(16),
            Padding = padding,
            Alignment = Alignment.Top,
        });
        view.Add(new MyScrollRect { Content = content });
        return content.With(new ContentFitter { Height = true });
    }

    public static RectNode AtFoot(this RectNode widget) => widget.Bottom(FootUp);

    private static RectNode AddGround(Node cell, string name, Color card, Color niche)
    {
        var ground = cell.AddCard(name, Size.X, Size.Y, card);
        ground.AddPlate("Niche", niche, Size.X - 32, 206, radius: 26).Top(119).AddGlow(204);
        return ground;
    }
}
