/*
 * Builds the looping clips that PassengerModels gives to each passenger's Animator. Clips for
 * states take their names from E_PeopleState, and the four ways of waiting are "anim1" to "anim4".
 * All but the run start from Breathing and chain further channels on to it.
 */
namespace Trelm.Content;

/// <summary>A passenger's animations: the three states, and the four ways of waiting into which "Idle" fades.</summary>
internal static class PassengerMoves
{
    /// <summary>
    /// These paths must match the nodes that PassengerModels.Add creates below the model. Renaming
    /// a node there leaves its channels without the part they should move.
    /// </summary>
    private const string Body = "Stance/Body";
    private const string ArmL = Body + "/ArmL";
    private const string ArmR = Body + "/ArmR";
    private const string LegL = Body + "/LegL";
    private const string LegR = Body + "/LegR";

    /// <summary>
    /// Seconds for one run loop, in which both legs step. The body's lift is the size of a sine, so
    /// it peaks twice: 0.14 at 0.08 s, 0 at 0.16 s, and 0.14 again at 0.24 s.
    /// </summary>
    private const float Stride = 0.32f;

    public static AnimationClip[] All { get; } =
    [
        Breathing(nameof(E_PeopleState.Idle), 1.6f),
        new AnimationClip(nameof(E_PeopleState.Run), Stride, loop: true)
            .Wave(LegL, Channel.RotateX, 55).Wave(LegR, Channel.RotateX, 55, phase: 0.5f)
            .Wave(ArmR, Channel.RotateX, 60).Wave(ArmL, Channel.RotateX, 60, phase: 0.5f)
            .Hold(Body, Channel.RotateX, 10)
            .Curve(Body, Channel.Y, time => 0.14f * Math.Abs(float.SinPi(2 * time / Stride))),
        Breathing(nameof(E_PeopleState.Sitting), 1.4f)
            .Hold("Shadow", Channel.Active, 0).Hold(Body, Channel.Y, -0.2f)
            .Hold(LegL, Channel.RotateX, -40).Hold(LegR, Channel.RotateX, -40)
            .Hold(ArmL, Channel.RotateX, -45).Hold(ArmR, Channel.RotateX, -45)
            .Wave(Body, Channel.RotateZ, 4),

        // Swaying, looking about, waving and hopping. Their lengths differ, so that the queue never moves in step.
        Breathing("anim1", 1.9f).Wave(Body, Channel.RotateZ, 5).Wave(ArmL, Channel.RotateX, 18)
            .Wave(ArmR, Channel.RotateX, 18, phase: 0.5f),
        Breathing("anim2", 3.7f).Wave(Body, Channel.RotateY, 32),
        Breathing("anim3", 4.3f)
            .Keys(ArmR, Channel.RotateZ, (2, 0), (2.2f, 105), (2.4f, 70), (2.6f, 105), (2.8f, 70), (3, 105), (3.3f, 0))
            .Keys(Body, Channel.RotateZ, (2, 0), (2.2f, 7), (3, 7), (3.3f, 0)),
        Breathing("anim4", 3.1f)
            .Keys(Body, Channel.Y, (1.4f, 0), (1.56f, 0.3f, Ease.OutQuad), (1.72f, 0, Ease.InQuad), (1.86f, 0.2f, Ease.OutQuad),
                (2, 0, Ease.InQuad))
            .Keys(ArmR, Channel.RotateZ, (1.3f, 0), (1.56f, 70), (2.1f, 0))
            .Keys(ArmL, Channel.RotateZ, (1.3f, 0), (1.56f, -70), (2.1f, 0)),
    ];

    /// <summary>
    /// Rounds to whole breaths of about 1.5 seconds, so that the loop ends where it began: 3.7
    /// seconds gives 2 breaths, 4.3 gives 3.
    /// </summary>
    private static AnimationClip Breathing(string name, float seconds) =>
        new AnimationClip(name, seconds, loop: true).Wave(Body, Channel.ScaleY, 0.03f, cycles: (int)MathF.Round(seconds / 1.5f));
}
