/*
 * Joins a panel's root node to its view. Wake must run before the first opening, and only once,
 * since it gives the view its node and adds the click handler to each button. OpenPanel and Close
 * may then alternate freely; both end in SetOpen, which keeps IsOpen, input and the node's
 * activity in step.
 */
namespace Zeltar;

/// <summary>A panel's nodes together with its view, and the steps that put it on and off the screen.</summary>
internal sealed class LoadedPanel(RectNode root, IView view)
{
    private const float FadeSeconds = 0.2f;

    private readonly CanvasGroup group = root.GetOrAdd<CanvasGroup>();
    private Tween? fade;

    public IView View => view;

    public bool IsOpen { get; private set; }

    public void Wake()
    {
        view.m_obj = root;
        view.Wake();
        AddOnClickEvent();
    }

    public void OpenPanel(Node? layer, bool immediate, object?[] args)
    {
        view.Show(args);

        root.SetParent(layer);
        root.SetAsLastSibling();
        root.LocalScale = Vector3.One;
        root.Stretch();

        // An earlier fade still running would overwrite the alpha set next.
        fade?.Kill();
        group.Alpha = immediate ? 1 : 0;
        if (!immediate)
            fade = Tweens.Value(0, 1, FadeSeconds, alpha => group.Alpha = alpha);
        SetOpen(true);
    }

    public void Close(bool immediate)
    {
        // An immediate close deactivates the node before the view's hide steps run; otherwise they
        // run while it is still active.
        if (immediate)
            root.SetActive(false);
        view.Hide();
        if (!immediate)
        {
            fade?.Kill();
            group.Alpha = 0;
        }
        SetOpen(false);
    }

    private void AddOnClickEvent()
    {
        foreach (var button in root.GetAllInChildren<Button>(includeInactive: true))
            button.Clicked += view.Click;
    }

    private void SetOpen(bool open)
    {
        IsOpen = group.Interactable = group.BlocksRaycasts = open;
        root.SetActive(open);
    }
}
