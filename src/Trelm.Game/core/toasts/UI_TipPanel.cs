namespace Zeltar;

/// <summary>
/// The stack of in-level toasts. Each show adds a row; its arguments are the text and whether it must be unique.
/// </summary>
public sealed class UI_TipPanel : IView
{
    public const string RowPath = "Prefab/Item/Item_Tip";

    /// <summary>Shown at most once a minute within a level.</summary>
    public const string SpecialTip = "目前就一个车位啦";

    private const float SpecialTipSeconds = 60;
    private const float NewestY = 200;
    private const float RowPitch = 110;

    private readonly List<Item_Tip> items = [];
    private Template rowTemplate = null!;
    private bool isSpecialTip;

    /// <summary>False while the developer's no-interface switch is on.</summary>
    public bool canShow { get; private set; } = true;

    public override void OnAwake()
    {
        rowTemplate = Resources.Load<Template>(RowPath)!;
        EventMgr.Instance.AddEventListener(E_Event.LevelInitOver, OnLevelBuilt);
        EventDispatcher.Custom.AddListener(EventRef.NoUITest, OnNoUITest);
    }

    public override void OnShow(object?[] args)
    {
        var (str, onlyTip) = ((string)args[0]!, (bool)args[1]!);
        if (str == SpecialTip)
        {
            if (isSpecialTip)
                return;
            isSpecialTip = true;
            TimerMgr.Instance.AddTimer(SpecialTip, SpecialTipSeconds, () => isSpecialTip = false);
        }

        var text = StringLocalization.getStr(str);
        if (onlyTip && items.Exists(row => row.Text.Value == text))
            return;
        LiftOlderRows();
        AddRow(text);
    }

    public override void OnHide() { }

    public override void OnDestroy()
    {
        EventMgr.Instance.RemoveEventListener(E_Event.LevelInitOver, OnLevelBuilt);
        EventDispatcher.Custom.RemoveListener(EventRef.NoUITest, OnNoUITest);
    }

    private void AddRow(string text)
    {
        var row = PoolMgr.Instance.GetObj(rowTemplate).Require<Item_Tip>();
        var rect = row.Rect;
        rect.SetParent(transform);
        rect.LocalScale = Vector3.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        row.Text.Value = text;
        items.Add(row);

        Tweens.Sequence().SetTarget(rect)
            .Append(rect.TweenScale(1, 0.2f).SetEase(Ease.OutBack))
            .Append(Tweens.Value(() => rect.AnchoredPosition.Y, NewestY, 0.1f, y => RaiseTo(rect, y)))
            .AppendInterval(1)
            .Append(rect.TweenScale(0, 0.2f))
            .OnComplete(() =>
            {
                rect.KillTweens();
                items.Remove(row);
                PoolMgr.Instance.PushObj(rect.Name, rect);
            });
    }

    private void LiftOlderRows()
    {
        for (var age = 1; age <= items.Count; age++)
        {
            var rect = items[^age].Rect;
            Tweens.Value(rect.AnchoredPosition.Y, NewestY + RowPitch * age, 0.1f, y => RaiseTo(rect, y)).SetTarget(rect);
        }
    }

    // Rows only ever go up: one that newer rows lifted while it was still growing must not sink back onto them.
    private static void RaiseTo(RectNode row, float y) =>
        row.AnchoredPosition = new Vector2(0, Math.Max(y, row.AnchoredPosition.Y));

    private void OnLevelBuilt()
    {
        isSpecialTip = false;
        TimerMgr.Instance.BreakTimer(SpecialTip);
    }

    private void OnNoUITest(object? hidden) => canShow = hidden is not true;
}
