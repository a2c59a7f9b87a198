/*
 * Draws one menu button from the stored challenge and the clock. ShowHundredPerson does the full
 * drawing: visibility, then the lock, then, if the level is reached and the button is visible, the
 * state. ShowHundredPersonUpdate redraws just the state, so it relies on a full drawing having set
 * the lock parts. Both end in ShowParts, which sets the timer, the fill and the name together so
 * that nothing of an earlier state stays on show.
 */
namespace Zeltar;

/// <summary>The hundred-person challenge: locked, ready, running with its time and stage, or cooling down for a day.</summary>
internal sealed class HundredPersonButton(Node root) : FeatureButton(root)
{
    private const int Stages = DataManager.HundredPersonChallengeInfo.Stages;
    private const float UprightSeconds = 0.2f;

    private static bool CanOpen => Level >= DataManager.Quest_test_b;

    public void ShowHundredPerson()
    {
        Root.SetActive(InFullGroup && DataManager.Quest_test_a != 0);
        ShowUnlockLevel("textLocked", DataManager.Quest_test_b, locked: !CanOpen);
        Show("Lock1", !CanOpen);
        if (!CanOpen)
            ShowParts(timer: null, fill: false, name: false);
        else if (Root.ActiveSelf)
            ShowState();
    }

    public void ShowHundredPersonUpdate()
    {
        if (DataManager.Quest_test_a == 1 && CanOpen)
            ShowState();
    }

    protected override void OnClick()
    {
        if (CanOpen)
            Open(E_UIPanel.UI_HundredPersonChallengePanel);
        else
            ShakeAgain(Root.At("Lock1"));
    }

    /// <summary>Shakes at every tap; a shake begun during another ends tilted, so the lock then turns upright.</summary>
    private static void ShakeAgain(Node padlock) =>
        Shake(padlock).OnComplete(() => padlock.TweenLocalRotate(Vector3.Zero, UprightSeconds));

    private void ShowState()
    {
        var (now, challenge) = (TimerSycnMgr.Now, Data.hundredPersonChallengeInfo);
        if (!challenge.isStart)
        {
            // The cool-down ends at the very moment of CoolDownEnd; from then on the null text
            // hides the timer and the name stands alone.
            var ready = now >= challenge.CoolDownEnd;
            ShowParts(ready ? null : Data.HundredPersonActivityCoolDownStr, fill: false, name: true);
        }
        else if (now <= challenge.Deadline)
        {
            ShowParts(Data.TimeofHundredPersonActivityCountDownStr, fill: true, name: false);
            // The cast comes before the division: between integers, 3 stages passed out of a
            // larger total would give a fill of 0.
            Root.At<Image>("Full/Fill").FillAmount = (float)challenge.currentPassLevel / Stages;
            Write("Full/txt_Count", $"{challenge.currentPassLevel}/{Stages}");
        }
        else
        {
            UXDebug.LogError("百人挑战活动条件错误不属于任何一个情况");
        }
    }

    private void ShowParts(string? timer, bool fill, bool name)
    {
        // A null timer hides its background and clears the text.
        Show("BG", timer is not null);
        Write("BG/txt_Timer", timer ?? "");
        Show("Full", fill);
        Show("textname", name);
    }
}
