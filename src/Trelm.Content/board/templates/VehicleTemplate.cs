/*
 * Builds a vehicle's node tree for a style and a size. Skin makes one template per size, whose two
 * delegates build the node and prepare the models for an equal hull. Build puts the collider and
 * Car_Bus on the root and the meshes, seats and roof under Model, and AddIce supplies the ice that
 * CarInfo holds.
 */
namespace Trelm.Content;

/// <summary>The working parts of a vehicle, the same under every skin.</summary>
internal static class VehicleTemplate
{
    private const float Speed = 30;

    /// <summary>The five sizes of a skin, named like "1001_4".</summary>
    public static SkinViewData Skin(VehicleStyle style) => new(style.Id,
    [
        .. VehicleSize.All.Select(size =>
            new SkinViewModel(size.Type, new Template($"{style.Id}_{size.Seats}", () => Build(new Hull(style, size)),
                prepare: () => VehicleModels.Prepare(new Hull(style, size))))),
    ]);

    private static Node Build(Hull hull)
    {
        var size = hull.Size;
        var root = new Node("Vehicle") { Layer = BoardLayers.DotDrive };
        var box = new Vector3(VehicleSize.Width, VehicleSize.Height, size.Length);
        // The roof's height after squatting. The untappable top reaches from the top of the box to
        // 0.25 below the roof: with a box 3 high and a roof at 1.5 it is 1.75, and the lowest 1.25
        // stays tappable.
        var roofHeight = hull.Roof.Y * VehicleModels.Squat;

        // The box has to be tall for the rays. Above the windows it covers, to the eye, the vehicle behind.
        root.Add(new BoxCollider { Center = new(0, box.Y / 2, 0), Size = box, UntappableTop = box.Y - roofHeight + 0.25f });
        _ = new Node("vfxParent", root) { LocalPosition = new(0, 0.2f, -size.Length / 2) };

        var model = new Node("Model", root);
        var meshes = VehicleModels.Of(hull);
        var body = new Node("Vehicle", model).AddMesh(meshes.Closed);
        VehicleModels.AddShadow(new Node("Shadow", model), size);

        var seats = new Node("Seat", model);
        // Only the seats' heights are squatted, by the same factor as the roof's, so that the two
        // keep in line; SeatScale alone sets the size.
        var squat = new Vector3(1, VehicleModels.Squat, 1);
        for (var i = 0; i < size.Seats; i++)
            _ = new Node($"Seat{i}", seats) { LocalPosition = size.Seat(i) * squat, LocalScale = new(VehicleSize.SeatScale) };

        var roof = new Node("Roof", model) { LocalPosition = new(0, roofHeight, 0) };
        var arrow = new Node("Arrow", roof).AddMesh(meshes.Arrow);
        VehicleModels.AddQuestion(new Node("Question", roof), hull);
        VehicleModels.AddColourMarks(body, arrow.Node, hull);
        model.Add(new VehicleModel { meshes = [meshes.Closed, meshes.Open], renderers = [body, arrow] });

        root.Add(new Car_Bus(new CarInfo { moveSpeed = Speed, blackMat = BoardPalettes.Hidden(), carIce = AddIce(model, size) }));
        return root;
    }

    private static CarIce AddIce(Node model, VehicleSize size)
    {
        var ice = new Node("Ice", model);
        var (block, melt, padlock) = (new Node("Block", ice), new Node("Melt", ice), new Node("Lock", ice));
        // Each vehicle carries this node from the start. Leaving it inactive hides the block, the
        // melt and the lock together until something activates it.
        ice.SetActive(false);
        VehicleModels.AddIceBlock(block, size);
        EffectModels.AddMelt(melt, size);
        return ice.Add(
            new CarIce { iceObj = block, vfx = melt, img_lock = padlock, txt_IceCount = VehicleModels.AddIceLock(padlock) });
    }
}
