/*
 * Counts presses on the header and, at the threshold, reveals an input field whose text is
 * compared with the developer code. The owner calls CountTap every frame and Reset at each
 * showing.
 */
namespace Zeltar;

/// <summary>The hidden way to the developer panel: many taps on the settings' header, then the developer code.</summary>
internal sealed class DeveloperEntry
{
    private const string WrongCode = "代码不对";

    private const int TapsToReveal = 20;

    private readonly Node headerText;
    private readonly InputField inputgm;
    /// <summary>
    /// Stays true once set, so later showings have the field visible from the start.
    /// </summary>
    private bool showGMInputField;
    private int clicktime;

    public DeveloperEntry(Node window)
    {
        headerText = window.At("HeaderText");
        inputgm = window.At<InputField>("GMInput");
        inputgm.EditEnded += ShowGMPanel;
    }

    public void Reset()
    {
        clicktime = 0;
        inputgm.Node.SetActive(showGMInputField);
    }

    public void CountTap()
    {
        if (!Input.PressedThisFrame || UiSystem.Current.HitTest(Input.PressPosition) != headerText)
            return;
        // Presses 1 to 19 stop here; the 20th goes on.
        if (++clicktime < TapsToReveal)
            return;
        // Has to precede Reset, which applies this flag to the field and sets the count back to 0.
        showGMInputField = true;
        Reset();
        inputgm.Focus();
    }

    private static void ShowGMPanel(string text)
    {
        if (text == "")
            return;
        if (text == UserSettings.Current.DeveloperCode)
            UIManager.ShowView(E_UIPanel.UI_NoADsPanel, E_UITrans.Min);
        else
            TipManager.ShowTip(WrongCode);
    }
}
