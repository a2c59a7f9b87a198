/*
 * Starts all of the panel's animators on showing, and slides the whole panel away on closing.
 */
namespace Zeltar;

/// <summary>The celebration between a win and its reward.</summary>
public sealed class UI_GameWinEffectPanel : IView
{
    private Animator[] animations = [];

    public override void OnAwake() => animations = [.. transform.GetAllInChildren<Animator>()];

    public override void OpenAnim()
    {
        // An unfinished closing slide would carry the panel off again, and a finished one has left
        // it 2000 units away.
        transform.KillTweens();
        transform.AnchoredPosition = Vector2.Zero;
    }

    public override void OnShow(object?[] args) => Array.ForEach(animations, animator => animator.Play("animation"));

    public override void CloseAnim() => transform.TweenAnchoredMoveBy(new Vector2(0, 2000), 0.5f);

    public override void OnHide() { }
}
