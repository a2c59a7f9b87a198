/*
 * Supplies the menu's ad board in two halves: the configuration to be registered as a resource,
 * and the nodes placed in the street. Both use ImmersiveAdMgr.MenuSlot as their key, and this ties
 * the location to its configuration. Add returns the board and the slot separately, so that the
 * caller can switch them on.
 */
namespace Trelm.Content;

/// <summary>The rooftop board for the menu's in-scene ad. Board and slot stay hidden until the ad is switched on.</summary>
internal static class AdBoard
{
    private static readonly AdAspect Aspect = new(16, 9);
    /// <summary>
    /// 16 by 9 scaled by 0.27 gives 4.32 by 2.43. Static fields initialise in textual order, so
    /// Aspect must stay above Face, and Face above Frame.
    /// </summary>
    private static readonly Vector2 Face = new Vector2(Aspect.Width, Aspect.Height) * 0.27f;

    private static readonly Mesh Frame = new MeshBuilder()
        .RoundedBox(new(0, 0, 0.17f), new(Face + new Vector2(0.4f), 0.26f), 0.11f, Paints.White)
        .MirrorX(side => side.Rod(new(1.3f, -2.4f, 0.35f), new(1.3f, 0, 0.35f), 0.12f, Paints.Slate)).Build();

    public static AdLoadConfigCollection Configuration() => new()
    {
        adLoadConfigs =
        [
            new AdLoadConfig
            {
                adKey = ImmersiveAdMgr.MenuSlot,
                aspectRatioType = Aspect,
                adMaterial = new Material(Color.White) { Unlit = true },
                rendererBoard = new Template("AdPanel", () => new Node("AdPanel").AddMesh(OrvikIIGAdSceneObject.PlainQuad).Node),
            },
        ],
    };

    public static (Node Board, Node Slot) Add(Node street)
    {
        var place = new Node("Billboard", street)
        {
            LocalPosition = MenuStreet.Spot(-3.4f, 3.6f, 6.6f),
            LocalEulerAngles = new(10, -8, 0),
        };
        var board = new Node("Frame", place).AddMesh(Frame).Node;
        var slot = new Node("Slot", place);
        var backdrop = new Node("Backdrop", slot);
        backdrop.Add(new WorldPicture { Picture = Art.At("screens/menu/art/billboard"), Size = Face, Billboard = false });
        board.SetActive(false);
        slot.SetActive(false);
        // Attached only after the slot is switched off, so the location joins an inactive node.
        // Keep this order.
        slot.Add(new OrvikIIGAdLocation
        {
            locationKey = ImmersiveAdMgr.MenuSlot,
            adKey = ImmersiveAdMgr.MenuSlot,
            loadType = OrvikIIGAdLocation.LoadType.Custom,
            backgroundBoard = backdrop,
            rendererData = new RendererPanelData(new Node("Casing", slot) { LocalScale = new(Face, 1) }),
        });
        return (board, slot);
    }
}
