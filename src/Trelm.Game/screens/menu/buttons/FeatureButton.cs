namespace Zeltar;

/// <summary>One button of the main menu, with the rules for when it shows, when it is locked and what it opens.</summary>
internal abstract class FeatureButton
{
    protected FeatureButton(Node root)
    {
        Root = root;
        root.Require<Button>().Clicked += OnClick;
    }

    protected static DataManager Data => DataManager.Instance;

    /// <summary>The stored index of the next level, which counts from 0.</summary>
    protected static int Level => DataMgr.PlayerData.level;

    /// <summary>Whether the player is in the A/B group that has every feature.</summary>
    protected static bool InFullGroup => Data.abtest == DataManager.Ver1_2;

    protected Node Root { get; }

    protected static void Open(E_UIPanel panel, params object?[] args) => UIManager.ShowView(panel, E_UITrans.Min, args);

    protected abstract void OnClick();

    protected void Show(string part, bool visible) => Root.At(part).SetActive(visible);

    protected void Write(string part, string text) => Root.At<Text>(part).Value = text;

    protected void ShowUnlockLevel(string part, int level, bool locked)
    {
        Show(part, locked);
        if (locked)
            Write(part, string.Format(StringLocalization.getStr("第{0}关解锁"), level));
    }

    /// <summary>Shakes the padlock, unless it is shaking already.</summary>
    protected void ShakeLock(string part = "Lock1")
    {
        if (Root.At(part) is var padlock && !padlock.IsTweening())
            Shake(padlock);
    }

    protected static Tween Shake(Node padlock) => padlock.TweenShakeRotation(1, new Vector3(0, 0, 40));
}
