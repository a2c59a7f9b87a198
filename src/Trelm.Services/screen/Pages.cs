namespace Trelm.Services;

/// <summary>The pages that a phone would fetch from the publisher or its app store. Each says what is true here.</summary>
internal sealed class Pages(Dialogs dialogs, Answers answers)
{
    [Native]
    public void GotoTermsServiceStatic() => Show("terms");

    [Native]
    public void GotoPrivacyPolicyStatic() => Show("privacy");

    [Native]
    public void ShowFeedback() => Show("feedback");

    [Native]
    public void ShowInAppReviewStatic() => Show("review");

    /// <summary>The player's whereabouts are unknown, so the game offers the consent page.</summary>
    [Native]
    public bool IsRequestLocationInEeaOrUnknownStatic() => true;

    [Native]
    public void ShowGDPRDialogStatic() => Show("consent", () => answers.Send("showGDPRCallback", new { status = 0 }));

    /// <summary>The page whose title has the key <paramref name="topic"/>, and whose text that key + "Text".</summary>
    public void Show(string topic, Action? closed = null)
    {
        var dialog = dialogs.Open("Service_Page");
        var sheet = new Sheet(dialog);
        sheet.Row("Close", 112).Pill(Bundle.Text("close"), PlainLook.Accent, Color.White, dialogs.Closing(dialog, closed));
        sheet.Paragraph("Body", Bundle.Text(topic + "Text"));
        sheet.Heading("info", Bundle.Text(topic));
    }
}
