/*
 * Shows and hides a panel by scaling its child, with or without an effect. Show activates both the
 * node and the child, then either runs the scale effect or sets the final pose through SetPose.
 * Hide switches off the whole node, or with the effect only the child. The child needs a
 * CanvasGroup for SetPose, and CreatePanel adds one.
 */
namespace Zeltar.GlobalRank;

/// <summary>A base for panels that pop their child "BasePanel" in and out.</summary>
public class BaseUIMono : Component
{
    private const string PanelName = "BasePanel";
    private const float SmallScale = 0.4f;

    public enum ShowType
    {
        None,
        OutBounce,
    }

    public enum HideType
    {
        None,
        OutBounce,
    }

    /// <summary>
    /// Looked up on each access, so a child made later by CreatePanel is found too.
    /// </summary>
    protected RectNode basePanel => Node.At<RectNode>(PanelName);

    protected CanvasGroup basePanelCanvasGroup => basePanel.Require<CanvasGroup>();

    public void Show(ShowType type)
    {
        Node.SetActive(true);

        // The hide effect switches off the child and not this node.
        basePanel.SetActive(true);
        if (type == ShowType.OutBounce)
            ShowEffectOut2();
        else
            SetPose(scale: 1, alpha: 1, interactable: true);
    }

    public void Hide(HideType type)
    {
        if (type == HideType.OutBounce)
            HideEffect();
        else
            Node.SetActive(false);
    }

    /// <summary>
    /// OutBounce in ShowType leads here, to the OutBack ease. Only the scale changes; alpha and
    /// input stay as they were.
    /// </summary>
    public void ShowEffectOut2(Action? finish = null)
    {
        basePanel.LocalScale = new(SmallScale);
        basePanel.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBack).OnComplete(() => finish?.Invoke());
    }

    /// <summary>
    /// Leaves the child at 0.4 scale, so whatever shows it next has to set the scale again, as both
    /// branches of Show do.
    /// </summary>
    public void HideEffect(Action? finish = null) =>
        basePanel.TweenScale(new Vector3(SmallScale), 0.2f).SetEase(Ease.InBack).OnComplete(() =>
        {
            basePanel.SetActive(false);
            finish?.Invoke();
        });

    /// <summary>
    /// Activates nothing, so the node and child must already be on. Input stays blocked until the
    /// scaling ends.
    /// </summary>
    public void ShowEffectOutBounce(float duration)
    {
        SetPose(scale: 0.5f, alpha: 0, interactable: false);
        basePanelCanvasGroup.TweenFade(1, duration);
        basePanel.TweenScale(Vector3.One, duration).SetEase(Ease.OutBounce)
            .OnComplete(() => SetPose(scale: 1, alpha: 1, interactable: true));
    }

    /// <summary>Gathers the children under a new "BasePanel", unless there is one.</summary>
    public void CreatePanel()
    {
        if (Node.Find(PanelName) is not null)
            return;
        // Copied before the new panel joins the node, so the panel isn't moved into itself and the
        // loop doesn't walk a changing collection.
        Node[] children = [.. Node.Children];
        var panel = new RectNode(PanelName, Node).Stretch();
        panel.Add<CanvasGroup>();
        foreach (var child in children)
            child.SetParent(panel);
    }

    private void SetPose(float scale, float alpha, bool interactable)
    {
        basePanel.LocalScale = new(scale);
        (basePanelCanvasGroup.Alpha, basePanelCanvasGroup.Interactable) = (alpha, interactable);
    }
}
