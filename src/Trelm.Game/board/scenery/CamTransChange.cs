/*
 * Serves one kind of object, chosen by objType, and listens from creation to destruction for the
 * two level-entry events. Either event leads to Take, with the pose table for that kind of level
 * and a camera view size. Take applies just the rows whose type matches objType, so the same
 * component works on the camera and on the props.
 */
namespace Zeltar;

/// <summary>Moves the camera or a prop between its pose in a main level and its pose in a travel level.</summary>
public sealed class CamTransChange : Component
{
    private static readonly Placement[] MainPoses =
    [
        new(ObjType.Cam, new(0.24f, 29.32f, -17.19f)),
        new(ObjType.Locations, new(-0.72f, 1.62f, 18.65f), new(0, -90, -18)),
        new(ObjType.NumCount, new(-7.26f, -1.22f, 16.65f), new(-26.9f, -180, -0.342f)),
        new(ObjType.Thanksgiving, new(7.77f, 0.15f, 16.32f), new(0, -102.6f, 0), Child: 0),
        new(ObjType.Thanksgiving, new(8.61f, 0.19f, 18.74f), new(-78, 50, -270), Child: 1),
        new(ObjType.Christmas, new(8.54f, 0, 17.31f), new(-90, 0, -137.4f), Child: 0),
        new(ObjType.Easter, new(8.54f, 0, 17.31f), new(-90, 0, -137.4f)),
    ];

    /// <summary>
    /// Easter has no row here, so Take finds nothing for it and such a prop keeps the pose it had.
    /// </summary>
    private static readonly Placement[] TravelPoses =
    [
        new(ObjType.Cam, new(0.24f, 31.18f, -16.07f)),
        new(ObjType.Locations, new(-2.26f, 1.41f, 17.55f), new(0, -90, -18)),
        new(ObjType.NumCount, new(-8.32f, -1.62f, 15.02f), new(-26.9f, -180, -0.342f)),
        new(ObjType.Thanksgiving, new(10.31f, 0.15f, 11.28f), new(0, -102.6f, 0), Child: 0),
        new(ObjType.Thanksgiving, new(11.49f, 0.19f, 13.78f), new(-90, 0, -220), Child: 1),
        new(ObjType.Christmas, new(11.09f, 0, 11.54f), new(-90, 0, -137.4f), Child: 0),
    ];

    public ObjType objType;

    public enum ObjType
    {
        Cam,
        Locations,
        NumCount,
        Thanksgiving,
        Christmas,
        Easter,
    }

    /// <summary>
    /// The level number is there to fit the signature of the event; the poses are the same for any
    /// index.
    /// </summary>
    public void ChangeToNormalPos(int index) => Take(MainPoses, viewSize: 21.4f);

    public void ChangeToChallengePos(int index) => Take(TravelPoses, viewSize: 23.5f);

    // At creation: the first level is entered in the very frame in which this node is first shown.
    protected override void OnCreate()
    {
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, ChangeToNormalPos);
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterChallengeLevel, ChangeToChallengePos);
    }

    protected override void OnDestroy()
    {
        EventMgr.Instance.RemoveEventListener<int>(E_Event.Int_EnterMainLevel, ChangeToNormalPos);
        EventMgr.Instance.RemoveEventListener<int>(E_Event.Int_EnterChallengeLevel, ChangeToChallengePos);
    }

    private void Take(Placement[] poses, float viewSize)
    {
        // More than one row can match: Thanksgiving has two, which move children 0 and 1
        // separately, so its node needs both children.
        foreach (var pose in poses.Where(pose => pose.Type == objType))
        {
            var moved = pose.Child is { } child ? Node.Children[child] : Node;
            // Missing angles are what marks a camera row; a prop row without them would ask the
            // prop for a Camera.
            if (pose.Euler is { } euler)
                (moved.LocalPosition, moved.LocalEulerAngles) = (pose.Position, euler);
            else
                (moved.Position, moved.Require<Camera>().OrthographicSize) = (pose.Position, viewSize);
        }
    }

    /// <summary>A prop's local pose or, without angles, the camera's world position.</summary>
    private sealed record Placement(ObjType Type, Vector3 Position, Vector3? Euler = null, int? Child = null);
}
