/*
 * Checks ray casts, trigger visits and taps against box colliders. Box puts a collider one unit
 * wide on the Z axis, where the ray Ahead and the centre of a default camera's view both run, so a
 * test arranges its boxes by depth alone. Ear, a component on the same node as a collider, writes
 * down the callbacks it gets. Rays are answered at once, while triggers and taps are heard only
 * after the engine has stepped.
 */
namespace Trelm.Engine.Tests;

public class PhysicsTests : EngineTest
{
    /// <summary>
    /// The direction has length 2 on purpose: the distances expected below are in world units, so
    /// they must not depend on that length.
    /// </summary>
    private static readonly Ray Ahead = new(Vector3.Zero, new Vector3(0, 0, 2));

    [Theory]
    [InlineData(0, 1, 4.5)]
    [InlineData(0, -2, 4)]
    [InlineData(45, 1, 4.293)]
    public void ARayMeetsABoxAsItStandsInThisVeryFrame(float yaw, float scale, double distance)
    {
        var box = Box("Box", 50).Node;
        // At 50 the box is beyond the reach of 30. It is then moved with no engine step in
        // between, so the second cast must use the new pose. The near face lies at 5 - 0.5 = 4.5,
        // at 5 - 1 = 4 for scale -2, and at 5 - 0.707 = 4.293 when a corner points at the ray.
        Assert.False(Physics.Raycast(Ahead, out _, 30));
        (box.Position, box.EulerAngles, box.LocalScale) = (new Vector3(0, 0, 5), new Vector3(0, yaw, 0), new Vector3(scale));
        Assert.True(Physics.Raycast(Ahead, out var hit, 30));
        Assert.Equal(distance, hit.Distance, 0.001);
        Assert.Equal(distance, hit.Point.Z, 0.001);
    }

    [Fact]
    public void RaysSkipBoxesThatHoldTheOriginAreOffOrAreMaskedOut()
    {
        // Far is made before Near, so the order of the hits has to come from distance and not from
        // creation.
        Box("Far", 9).Node.Layer = 3;
        // This box spans -0.3 to 0.7 in Z and so holds the ray's origin.
        Box("Around", 0.2f);
        Box("Behind", -3);
        Box("Off", 2).Enabled = false;
        Box("Flat", 3).Node.LocalScale = Vector3.Zero;
        // Being a trigger does not hide a box from rays.
        Box("Near", 5).IsTrigger = true;

        Assert.Equal(["Near", "Far"], Physics.RaycastAll(Ahead).Select(hit => hit.Node.Name));
        Assert.True(Physics.Raycast(Ahead, out var first));
        Assert.True(Physics.Raycast(Ahead, out var masked, layerMask: 1 << 3));
        Assert.Equal(("Near", "Far"), (first.Node.Name, masked.Node.Name));
    }

    [Fact]
    public void ATriggerHearsEachVisitOnceAndNoExitOfABoxSwitchedOff()
    {
        var zone = Box("Zone", 0);
        (zone.IsTrigger, zone.Node.EulerAngles) = (true, new Vector3(0, 45, 0));
        var ear = zone.Node.Add<Ear>();
        var car = Box("Car", 5).Node;
        // A negative scale mirrors the box, which must still count as solid in the overlap test.
        car.LocalScale = new Vector3(-1, 1, 1);

        // Here the upright bounds overlap, but the boxes do not.
        After(() => car.Position = new Vector3(1, 0, 1), "");
        // The turned zone reaches 0.707 along Z and the car begins at 0.5, so they overlap. At (1,
        // 0, 1) the car's nearest corner was (0.5, 0.5), outside the zone's slanted side, where x
        // + z = 0.707.
        After(() => car.Position = new Vector3(0, 0, 1), "enter Car");
        After(() => car.Position = new Vector3(0, 0, 2), "exit Car");
        After(() => car.Position = Vector3.Zero, "enter Car");
        After(() => car.SetActive(false), "");
        After(() => car.SetActive(true), "enter Car");

        // Clears the record before the change, then runs several frames, so a callback repeated
        // during one visit would show up in the comparison.
        void After(Action change, string expected)
        {
            ear.Heard.Clear();
            change();
            Engine.StepFor(0.1);
            Assert.Equal(expected, string.Join(", ", ear.Heard));
        }
    }

    [Fact]
    public void APressReachesTheNearestListenerUnlessTheUiTakesIt()
    {
        new Node("Camera").Add<Camera>();
        Box("Zone", 2);
        var (far, near) = (Box("Far", 8).Node.Add<Ear>(), Box("Near", 5).Node.Add<Ear>());
        PressCentre();
        var canvas = new RectNode("Canvas").Add<Canvas>();
        new RectNode("Cover", canvas.Node).Add<Image>();
        PressCentre();

        // Zone is nearest but has no listener, so the first press passes through it to Near. The
        // second press adds nothing because the image on the canvas takes it.
        Assert.Equal(["tap"], near.Heard);
        Assert.Empty(far.Heard);
    }

    [Fact]
    public void TheUntappableTopOfABoxLetsAPressThroughAndStillStopsRays()
    {
        new Node("Camera").Add<Camera>();
        var (far, near) = (Box("Far", 8), Box("Near", 5));
        var (behind, _) = (far.Node.Add<Ear>(), near.Node.Add<Ear>());
        // The box spans -0.5 to 0.5 in Y. Its top 0.6 reaches down to -0.1, so the press at height
        // 0 falls in the untappable part.
        near.UntappableTop = 0.6f;
        PressCentre();

        Assert.Equal(["tap"], behind.Heard);
        Assert.Same(near, Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ))[0].Collider);
    }

    private static BoxCollider Box(string name, float z) => new Node(name) { Position = new Vector3(0, 0, z) }.Add<BoxCollider>();

    private void PressCentre()
    {
        // The press is only queued here; the step after it delivers the tap.
        Run.Local<InputQueue>().PointerDown(Run.Local<Screen>().Viewport.Center);
        Engine.Step();
    }

    private sealed class Ear : Component, ITriggerListener, ITapListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(BoxCollider other) => Heard.Add($"enter {other.Node.Name}");

        public void OnTriggerExit(BoxCollider other) => Heard.Add($"exit {other.Node.Name}");

        public void OnTap() => Heard.Add("tap");
    }
}
