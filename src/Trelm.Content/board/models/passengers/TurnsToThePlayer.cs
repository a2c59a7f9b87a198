namespace Trelm.Content;

/// <summary>
/// Poses a passenger for the high camera, which would see little but the top of the head: he leans away from it, and once he
/// has stood or sat for a moment he turns most of the way towards it.
/// </summary>
internal sealed class TurnsToThePlayer : Component
{
    /// <summary>Degrees.</summary>
    public const float Lean = 20;

    private const float Patience = 0.35f;
    private const float Share = 0.72f;
    private const float DegreesASecond = 420;

    private static readonly Quaternion Leaning = Rotations.Euler(new Vector3(Lean, 0, 0));

    private Animator animator = null!;
    private float stood;
    private float turn;

    protected override void OnCreate() => animator = Node.Parent!.Require<Animator>();

    // Late, because tweens turn the passenger after the updates.
    protected override void OnLateUpdate()
    {
        var (state, heading) = (animator.Current?.Name, Node.Parent!.EulerAngles.Y);
        stood = state is nameof(E_PeopleState.Run) ? 0 : stood + Time.Delta;
        var wanted = stood < Patience ? 0 : float.Ieee754Remainder(180 - heading, 360) * Share;
        var reach = DegreesASecond * Time.Delta;
        turn = Math.Clamp(wanted, turn - reach, turn + reach);
        Node.Rotation = Leaning * Rotations.Euler(new Vector3(0, heading + turn, 0));
    }
}
