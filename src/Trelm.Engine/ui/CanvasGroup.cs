namespace Trelm.Engine;

/// <summary>Fades or switches off everything at and under its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls ignore input but still stand in its way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses go through to what is behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
