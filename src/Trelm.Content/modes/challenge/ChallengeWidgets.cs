namespace Trelm.Content;

/// <summary>The widgets that several of the challenge's windows show.</summary>
internal static class ChallengeWidgets
{
    /// <summary>A head whose first child is its frame.</summary>
    public static RectNode AddFace(this Node parent, string name, float size)
    {
        var face = parent.AddImage(name, null, size);
        face.AddImage("Frame", null, size);
        return face;
    }

    /// <summary>The coin pool on a plaque. The panel's code writes the text, which is the plaque's sibling.</summary>
    public static void AddPool(this Node parent, string textName, float width, Vector2 at)
    {
        var height = width * 0.3f;
        parent.AddCard("Plaque", width, height, Palette.Purple).Center(at.X, at.Y)
            .AddImage("Coins", Art.Kit("coin_stack"), height * 1.25f).Left(height * 0.35f, height * 0.12f);
        parent.AddText(textName, "", Lettering.Headline(MathF.Round(height * 0.58f)).Verbatim(), width - height * 1.2f, height)
            .Center(at.X + height * 0.35f, at.Y + 7);
    }
}
