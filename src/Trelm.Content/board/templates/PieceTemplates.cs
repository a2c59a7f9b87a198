/*
 * Adds one piece of a level to the board: Add places a node by the plan and picks its parts by
 * kind. Garages, belts and turntables go through AddHolder, which sets up their points and item
 * node, while barriers have a path of their own. Garages and belts take the vehicles' scale as an
 * argument and work it into their measures.
 */
namespace Trelm.Content;

/// <summary>
/// The working parts of garages, belts, turntables and barriers. A piece's node is never scaled, as its vehicles are.
/// </summary>
internal static class PieceTemplates
{
    private const float ZoneHeight = 2;

    public static void Add(Node board, PiecePlan plan, float scale)
    {
        var piece = new Node(plan.Name, board) { LocalPosition = plan.Frame.Position, LocalEulerAngles = new(0, plan.Yaw, 0) };
        switch (plan.Kind)
        {
            case PieceKind.Garage:
                var garage = AddHolder(piece, new CheKu(), start: PieceLayout.GarageExit(plan, scale));
                garage.Info.CollectText = PieceModels.AddGarage(piece, plan, scale);
                break;
            case PieceKind.Belt:
                AddBelt(piece, plan, scale);
                break;
            case PieceKind.Turntable:
                AddHolder(piece, new Wheel());
                PieceModels.AddTurntable(piece, plan);
                break;
            case PieceKind.Barrier:
                AddBarrier(piece, plan);
                break;
        }
    }

    /// <summary>
    /// The end point is the piece's own origin, and start is a distance along its z axis, 0 for the
    /// turntable. The holder is attached once its points and its item node exist.
    /// </summary>
    private static T AddHolder<T>(Node piece, T holder, float start = 0) where T : CarCollectToolBase
    {
        piece.Add(new CollectSpawnPoint { start = Along(piece, "Start", start), end = Along(piece, "End", 0) });
        holder.Info._ItemParent = new Node("Items", piece);
        return piece.Add(holder);
    }

    private static void AddBelt(Node piece, PiecePlan plan, float scale)
    {
        const float speed = PieceLayout.BeltSpeed / ChuangSongDai.DefaultMultiplying;
        var hood = PieceLayout.BeltHood * scale;
        // The distance from the belt's middle to the middle of either hood. With length 10 and
        // hood 2 it is 4, so StartZone covers z -5 to -4, EndZone covers 4 to 5, and HideZone
        // straddles the end from 4.875 to 5.125.
        var underHood = (plan.Length - hood) / 2;
        var belt = AddHolder(piece, new ChuangSongDai(), start: -underHood);
        (belt.carMoveSpeed, belt.materialMoveSpeedmoveSpeed) = (speed, speed);
        (belt.delayTime, belt.delayMoveTime) = (PieceLayout.BeltPitch * scale / speed, 0.6f);
        (belt._moveMaterial, belt.Info.CollectText) = PieceModels.AddBelt(piece, plan, scale);

        // The zones cover the far halves of the hoods: a vehicle can be tapped while most of it shows.
        AddZone("StartZone", -underHood - hood / 4, hood / 2).isCloseCollider = true;
        AddZone("EndZone", underHood + hood / 4, hood / 2).isCloseCollider = true;
        AddZone("HideZone", plan.Length / 2, hood / 8).isHide = true;

        ChuangSongDaiColliderTrigger AddZone(string name, float z, float length)
        {
            var zone = Along(piece, name, z);
            zone.Add(new BoxCollider { Size = new(plan.Width, ZoneHeight, length), IsTrigger = true });
            return zone.Add<ChuangSongDaiColliderTrigger>();
        }
    }

    private static void AddBarrier(Node piece, PiecePlan plan)
    {
        // The bar's width takes up part of the length, so its centre can travel only the rest.
        // With length 6 and width 2 that is 4: the node moves back by 2, the bar starts there, the
        // rail lies at the plan's position and P2 marks the far end at 4.
        var travel = plan.Length - plan.Width;
        piece.LocalPosition -= piece.Forward * (travel / 2);
        var rail = Along(piece, "Rail", travel / 2);
        var bar = new Node("Bar", piece) { Layer = BoardLayers.DotDrive };
        bar.Add(new BoxCollider
        {
            Center = new(0, PieceLayout.BarrierHeight / 2, 0),
            Size = new(PieceLayout.BarrierThickness, PieceLayout.BarrierHeight, plan.Width),
        });
        Along(piece, "P2", travel);
        PieceModels.AddBarrier(rail, bar, plan);
        piece.Add<AutoMoveObstacle>();
    }

    private static Node Along(Node piece, string name, float z) => new(name, piece) { LocalPosition = new(0, 0, z) };
}
