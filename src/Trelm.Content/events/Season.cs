namespace Trelm.Content;

/// <summary>The colours and the scenery of one seasonal event.</summary>
/// <param name="Scenery">860 by 620, with a clear stage in its lower middle.</param>
internal sealed record Season(Color Frame, Color Ribbon, Color Face, Picture Scenery)
{
    public const float SceneWidth = 860;
    public const float SceneHeight = 620;

    /// <summary>From the top of a window to its scene.</summary>
    public const float SceneTop = 70;

    /// <summary>A window that opens with the lower <paramref name="sceneHeight"/> of the scenery, as its child "Scene".</summary>
    public RectNode AddWindow(Node parent, string name, string titleKey, float height, float sceneHeight = SceneHeight)
    {
        var window = parent.AddWindow(name, 970, height, Frame, Face);
        var scene = window.AddGroup("Scene", SceneWidth, sceneHeight).Top(SceneTop + sceneHeight / 2).With(new Mask());
        scene.AddImage("Scenery", Scenery, SceneWidth, SceneHeight).Bottom(SceneHeight / 2);
        window.AddImage("Mount", Mount(), SceneWidth + 12, sceneHeight + 12).Top(SceneTop + sceneHeight / 2);
        window.AddTitle("txt_Header", titleKey, Ribbon, 740);
        return window;
    }

    /// <summary>A mask is square, so the corners are rounded by covering them.</summary>
    private Picture Mount() => Skins.Draw(140, 140, new Insets(60), $"""
        <path fill="{Face}" fill-rule="evenodd"
         d="M0 0H140V140H0ZM52 8H88A44 44 0 0 1 132 52V88A44 44 0 0 1 88 132H52A44 44 0 0 1 8 88V52A44 44 0 0 1 52 8Z"/>
        <rect x="7" y="7" width="126" height="126" rx="45" fill="none" stroke="{Frame.Shade(0.42f)}" stroke-width="6"/>
        """);
}
