namespace Zeltar;

/// <summary>
/// Whenever the animator on its node enters one of some states, fades on to one of "anim1" to "anim4" at random.
/// </summary>
public sealed class MainPeopleBh : Component
{
    private const float FadeShare = 0.2f;

    public string[] states = [];

    protected override void OnCreate()
    {
        var animator = Node.Require<Animator>();
        animator.Entered += clip =>
        {
            if (states.Contains(clip.Name))
                animator.CrossFade("anim" + Rng.Range(1, 5), FadeShare * clip.Seconds);
        };
    }
}
