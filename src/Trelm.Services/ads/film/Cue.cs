namespace Trelm.Services;

/// <summary>The film is posed afresh from its time in every frame; these turn that time into motion.</summary>
internal static class Cue
{
    /// <summary>0 before <paramref name="start"/>, 1 from <paramref name="seconds"/> later, and eased in between.</summary>
    public static float Ramp(this float time, float start, float seconds, Ease ease = Ease.Linear) =>
        ease.Apply((time - start) / seconds);

    /// <summary>Rises from 0 to 1 and falls back, like a hop.</summary>
    public static float Arc(this float time, float start, float seconds)
    {
        var part = time.Ramp(start, seconds);
        return 4 * part * (1 - part);
    }

    /// <summary>Places a node of the film; at scale 0 it is hidden.</summary>
    public static void Pose(this RectNode node, Vector2 position, float scale = 1, float degrees = 0)
    {
        node.SetActive(scale > 0.01f);
        node.AnchoredPosition = position;
        node.LocalScale = new Vector3(scale, scale, 1);
        node.LocalEulerAngles = new Vector3(0, 0, degrees);
    }
}
