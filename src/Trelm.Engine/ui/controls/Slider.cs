/*
 * Holds a number and shows it as an image's fill and a handle's anchors. A press or drag turns the
 * pointer's place on the track into a Value, whose setter stores it through SetQuietly and raises
 * Changed only if the stored number differs. ShowValue also runs late in each frame, so a change
 * to Min, Max or the parts shows without a new value.
 */
namespace Trelm.Engine;

/// <summary>A number chosen from left to right along the node's rectangle; not interactable, a progress bar.</summary>
public class Slider : Control, IDragHandler
{
    private float current;

    public Slider() => Sinks = GreysOut = false;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Anchored at the value within its parent.</summary>
    public RectNode? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetQuietly(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>
    /// An empty range gives 0 instead of a division by zero.
    /// </summary>
    public float Fraction => Max > Min ? Math.Clamp((current - Min) / (Max - Min), 0, 1) : 0;

    public void SetQuietly(float value)
    {
        // NaN fails the comparison and so becomes Min.
        current = value > Min ? Math.Min(WholeNumbers ? MathF.Round(value) : value, Max) : Min;
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(PointerEvent pointer) => AcceptsInput;

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectNode ?? Rect;
        // With a range of 0 to 10 and a track from -50 to 150, a pointer at 0 gives 0.25 and so
        // 2.5. A pointer past the track's end gives a value out of range, which SetQuietly limits.
        if (AcceptsInput)
            Value = float.Lerp(Min, Max, (track.ScreenToLocal(pointer.Position).X - track.LocalRect.X) / track.Size.X);
    }

    protected override void OnLateUpdate() => ShowValue();

    private void ShowValue()
    {
        FillImage?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
