/*
 * Steps a small scene through time and checks where animated and spline-following nodes end up.
 * The animator sits on Figure and its clips drive the child called Arm, whose rest height of 1
 * tells a return to rest from a return to zero.
 */
namespace Trelm.Engine.Tests;

public class AnimationTests : EngineTest
{
    private static readonly AnimationClip[] Clips =
    [
        new AnimationClip("Rise", 1).Keys("Arm", Channel.Y, (0, 0), (1, 4, Ease.Linear)),
        new AnimationClip("Big", 1, loop: true).Hold("Arm", Channel.Scale, 3),
    ];

    private readonly Animator animator = new() { Clips = Clips };
    private readonly Node arm;

    public AnimationTests() => arm = new Node("Arm", new Node("Figure").Add(animator).Node) { LocalPosition = Vector3.UnitY };

    [Fact]
    public void AQueuedClipFollowsAndWhatItDoesNotDriveGoesBackToRest()
    {
        List<string> completed = [];
        animator.Completed += clip => completed.Add(clip.Name);
        animator.Play("Rise");
        animator.Queue("Big");
        Engine.StepFor(0.5);
        // Halfway through Rise the key is at 2, which is added to the rest height of 1.
        Assert.Equal(3, arm.LocalPosition.Y, 0.001);
        Engine.StepFor(5);
        Assert.Equal((1, 3), (arm.LocalPosition.Y, arm.LocalScale.X));
        // Big loops, so it never completes.
        Assert.Equal(["Rise"], completed);
    }

    [Fact]
    public void ACrossFadeBlendsFromTheLastPose()
    {
        Engine.StepFor(2);
        animator.CrossFade("Big", 1);
        Engine.StepFor(0.5);
        // Nothing was played by name, yet Rise has run and left the arm at 1 + 4 = 5. Half a fade
        // towards rest at 1 gives 3, and the scale is halfway from 1 to 3.
        Assert.Equal(3, arm.LocalPosition.Y, 0.001);
        Assert.Equal(2, arm.LocalScale.X, 0.001);
    }

    [Fact]
    public void AFollowerJoinsASplineAtItsNearestPointAndArrivesOnce()
    {
        var spline = new Node("Road") { Position = Vector3.UnitZ }.Add(new Spline { Points = [new(0, 0, 0), new(10, 0, 0)] });
        var car = new Node("Car") { Position = new Vector3(4, 0, 3) };
        var arrivals = 0;
        car.Add<SplineFollower>().Follow(spline, 2, () => arrivals++);
        Engine.StepFor(1);
        Assert.Equal(6, car.Position.X, 0.001);
        // At speed 2 this would reach 12, but the road ends at 10.
        Engine.StepFor(3);
        Assert.Equal((new Vector3(10, 0, 1), 1), (car.Position, arrivals));
    }
}
