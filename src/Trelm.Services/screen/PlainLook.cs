namespace Trelm.Services;

/// <summary>The flat widgets of the phone's own dialogs, which must not be taken for the game's.</summary>
internal static class PlainLook
{
    public static readonly Color Ink = Color.Hex(0x1F2430);
    public static readonly Color Muted = Color.Hex(0x626A7A);
    public static readonly Color Accent = Color.Hex(0x1F62D6);
    public static readonly Color Wash = Color.Hex(0xEAF0FB);

    private const float CornerRadius = 48;
    private const float SmallestText = 26;

    extension(Node parent)
    {
        /// <summary>A child whose own corner or edge lies at the offset from the same one of the parent.</summary>
        public RectNode Child(string name, Alignment anchor, Vector2 offset, Vector2 size) =>
            new RectNode(name, parent) { Pivot = anchor.Fraction() }.Place(anchor, offset, size);

        /// <summary>A child that shows a picture at its own size, at an offset from the parent's centre.</summary>
        public RectNode Sprite(string picture, Vector2 offset = default, Color paint = default)
        {
            var art = Bundle.Picture(picture, paint);
            return parent.Child(picture, Alignment.Center, offset, art.Size).Showing(art, Color.White);
        }
    }

    extension(RectNode node)
    {
        /// <summary>Without a picture, the plain colour. Presses go through it.</summary>
        public RectNode Showing(Picture? picture, Color tint)
        {
            node.Add(new Image { Picture = picture, Color = tint, RaycastTarget = false });
            return node;
        }

        public RectNode Rounded(Color colour, float radius = CornerRadius)
        {
            node.Showing(Bundle.Rounded, colour).Get<Image>()!.PictureScale = radius / CornerRadius;
            return node;
        }

        public Text Saying(string text, float size, Color colour, Alignment alignment = Alignment.Center) => node.Add(new Text
        {
            Style = new() { Size = size, MinSize = SmallestText, Color = colour, Alignment = alignment, Markup = false },
            Value = text,
        });

        /// <summary>Makes the node a pill-shaped button.</summary>
        public RectNode Pill(string label, Color fill, Color ink, Action clicked)
        {
            node.Rounded(fill, node.Size.Y / 2).OnClick(clicked);
            new RectNode("Label", node).Stretch(new Insets(30, 12)).Saying(label, 40, ink);
            return node;
        }

        public void OnClick(Action clicked)
        {
            node.Get<Image>()!.RaycastTarget = true;
            node.Add<Button>().Clicked += clicked;
        }
    }

    /// <summary>A canvas over all of the game's, which outlives its scenes.</summary>
    public static RectNode NewCanvas(string name, int order)
    {
        var root = new RectNode(name) { KeptAcrossScenes = true };
        root.Add(new Canvas { SortOrder = order });
        return root;
    }
}
