namespace Trelm.Services;

/// <summary>The services' modal dialogs. While any is up, it takes every press and game time stands still.</summary>
internal sealed class Dialogs
{
    public const int CanvasOrder = 30_000;

    private static readonly Color Dim = Color.Hex(0x0B0E16, 0.62f);

    private readonly RectNode canvas = PlainLook.NewCanvas("Services", CanvasOrder);
    private float gameTimeScale;

    /// <summary>A new, empty dialog that fills the screen.</summary>
    public RectNode Open(string name)
    {
        if (canvas.Children.Count == 0)
        {
            gameTimeScale = Time.Scale;
            Time.Scale = 0;
        }

        var dialog = new RectNode(name, canvas).Stretch();
        dialog.Add(new Image { Color = Dim });
        return dialog;
    }

    /// <summary>A button's action: it closes the dialog and then reports. Only a dialog's first outcome counts.</summary>
    public Action Closing(RectNode dialog, Action? outcome = null) => () =>
    {
        if (dialog.IsDestroyed)
            return;
        dialog.Destroy();
        if (canvas.Children.Count == 0)
            Time.Scale = gameTimeScale;
        outcome?.Invoke();
    };
}
