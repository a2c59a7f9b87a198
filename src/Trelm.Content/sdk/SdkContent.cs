/*
 * Registers the SDK's texts and settings under bare names, and the mask as a template. Each is
 * given as a function, so a text is read from the sdk folder when the resource is asked for and
 * not at registration.
 */
namespace Trelm.Content;

/// <summary>The SDK's resources: its configuration, its texts and the click mask.</summary>
internal sealed class SdkContent : IContentModule
{
    /// <summary>Above every canvas of the game, and below the platform's own dialogs.</summary>
    private const int MaskOrder = 20_000;

    private static readonly Picture Spinner = Picture.FromSvg(() => ContentFiles.ReadText("sdk/spinner.svg"));
    private static readonly string[] TextResources = ["OrvikSDKAPPGlobalConfig", "orvik_package_info", "SdkLanguageConfig"];

    public void Register(AssetCatalog catalog)
    {
        // The loop variable is new on each turn, so each function keeps its own name.
        foreach (var name in TextResources)
            catalog.AddResource(name, () => ContentFiles.ReadText($"sdk/{name}.json"));
        catalog.AddResource("MiniGameConfig", () => new MiniGameConfig { buildName = "trelm", shareTitle = "Trelm" });
        catalog.AddResourceTemplate("RewardAdMask", BuildMask);
    }

    private static Node BuildMask()
    {
        var mask = new RectNode("RewardAdMask");
        mask.Add(new Canvas { SortOrder = MaskOrder });
        var veil = new RectNode("Veil", mask).Stretch();
        veil.Add(new Image { Color = Color.Black.WithAlpha(0.2f) });
        var spinner = new RectNode("Spinner", veil).Place(Alignment.Center, default, new(160));
        spinner.Add(new Image { Picture = Spinner });
        // The canvas group is on the veil and the spinner is the veil's child, so fading the group
        // fades both.
        mask.Add(new ClickMask(veil.Add<CanvasGroup>(), spinner));
        return mask;
    }
}
