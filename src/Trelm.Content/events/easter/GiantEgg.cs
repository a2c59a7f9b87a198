/*
 * Supplies the egg in two forms: one flat picture, and a pair of halves with the clip that breaks
 * them apart. Both halves are drawn on the full 400 by 480, so laid at the same place they join
 * without any offset.
 */
namespace Trelm.Content;

/// <summary>The golden egg that cracks in two, 400 by 480.</summary>
internal static class GiantEgg
{
    public static Picture Whole { get; } = Picture.Collage(
        new(400, 480), (Half("bottom"), new Rect(0, 0, 400, 480)), (Half("top"), new Rect(0, 0, 400, 480)));

    /// <summary>
    /// Crack finds the halves by the names Bottom and Top, so its Animator belongs on the parent
    /// given here.
    /// </summary>
    public static void AddShell(Node parent)
    {
        parent.AddImage("Bottom", Half("bottom"), 400, 480);
        parent.AddImage("Top", Half("top"), 400, 480);
    }

    /// <summary>The egg shudders and its top flies off.</summary>
    public static AnimationClip Crack(string name) => new AnimationClip(name, 1)
        .Keys("", Channel.RotateZ, (0, 0), (0.08f, 7), (0.16f, -7), (0.24f, 7), (0.32f, 0))
        .Keys("Top", Channel.Y, (0.3f, 0), (0.9f, 300, Ease.OutQuad))
        .Keys("Top", Channel.X, (0.3f, 0), (0.9f, -220))
        .Keys("Top", Channel.RotateZ, (0.3f, 0), (0.9f, 60))
        .Keys("Top", Channel.Alpha, (0.6f, 1), (0.9f, 0));

    private static Picture Half(string which) => Art.At("events/easter/art/shell_" + which);
}
