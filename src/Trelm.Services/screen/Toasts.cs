namespace Trelm.Services;

/// <summary>The phone's toast: one line that shows for a moment over everything and takes no presses.</summary>
internal sealed class Toasts(UserSettings settings)
{
    private const float Seconds = 2.5f;
    private const float FadeSeconds = 0.2f;
    private const float WidestText = 860;

    private static readonly Insets Padding = new(48, 26);

    private readonly RectNode canvas = PlainLook.NewCanvas("ServiceToasts", Dialogs.CanvasOrder + 1);

    /// <summary>Replaces the toast that is up. Texts that the SDK sends untranslated are keys of the services' table.</summary>
    [Native]
    public void ShowToast(string? message)
    {
        canvas.DestroyChildren();
        if (string.IsNullOrEmpty(message))
            return;

        var toast = canvas.Child("Service_Toast", Alignment.Bottom, new(0, 400), default).Rounded(Color.Hex(0x2B2F3A, 0.95f));
        var label = new RectNode("Label", toast).Stretch(Padding).Saying(Bundle.Text(message), 36, Color.White);
        var width = Math.Min(label.PreferredWidth + 2, WidestText) + Padding.Total.X;
        toast.Size = toast.Size with { X = width };
        toast.Size = toast.Size with { Y = label.PreferredHeight + Padding.Total.Y };

        var group = toast.Add(new CanvasGroup { Alpha = 0 });
        Tweens.Value(0, Seconds, Seconds, age => group.Alpha = Math.Min(1, Math.Min(age, Seconds - age) / FadeSeconds))
            .SetUnscaled().SetTarget(toast).OnComplete(toast.Destroy);
    }

    /// <summary>Says why a request came to nothing: a service fails only for want of the network or of the disk.</summary>
    public void ShowFailure() => ShowToast(settings.Offline ? "offline" : "notSaved");
}
