namespace Trelm.Content;

/// <summary>Turns a passenger who has stood for a moment most of the way to the camera, so that the queue shows its faces.</summary>
internal sealed class TurnsToThePlayer : Component
{
    private const float Patience = 0.35f;
    private const float Share = 0.72f;
    private const float DegreesASecond = 420;

    private Animator animator = null!;
    private float stood;
    private float yaw;

    protected override void OnCreate() => animator = Node.Require<Animator>();

    protected override void OnUpdate()
    {
        stood = animator.Current?.Name is nameof(E_PeopleState.Run) or nameof(E_PeopleState.Sitting) ? 0 : stood + Time.Delta;
        var wanted = stood < Patience ? 0 : float.Ieee754Remainder(180 - Node.Parent!.EulerAngles.Y, 360) * Share;
        if (wanted == yaw)
            return;
        var reach = DegreesASecond * Time.Delta;
        yaw = Math.Clamp(wanted, yaw - reach, yaw + reach);
        Node.LocalEulerAngles = new Vector3(0, yaw, 0);
    }
}
