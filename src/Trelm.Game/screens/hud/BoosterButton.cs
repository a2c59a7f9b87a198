namespace Zeltar;

/// <summary>One button of the booster bar, with its badge of owned boosters and its count of uses in this level.</summary>
internal sealed class BoosterButton
{
    private readonly Func<BindableProperty<int>> stock;
    private readonly Button button;
    private readonly Text usedCount;
    private readonly Node badge;
    private readonly Text badgeText;

    /// <summary><paramref name="stock"/> is asked for anew each time, since a cloud restore replaces the property.</summary>
    public BoosterButton(E_RewardAd type, Node node, Func<BindableProperty<int>> stock)
    {
        (Type, this.stock) = (type, stock);
        button = node.Require<Button>();
        usedCount = node.At<Text>("UsedCount");
        badge = node.At("FunCount");
        badgeText = badge.At<Text>("countText");
        button.Clicked += ClickFunc;
    }

    public E_RewardAd Type { get; }

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    public void Bind() => stock().BindCustomHandler(ChangeFuncCount);

    public void Unbind() => stock().UnBindCustomHandler(ChangeFuncCount);

    /// <summary>Shows the running level's counter, and locks the button once that is used up.</summary>
    public void ShowUses()
    {
        if (LevelMgr.Level?.Info.CounterOf(Type) is not { } counter)
            return;
        usedCount.Value = counter.maxCount == ToolCount.Unlimited ? "" : $"{counter.Count}/{counter.maxCount}";
        usedCount.Node.SetActive(!MainLevelComponent.isUnlimited);
        button.Interactable = counter.HasUsesLeft;
    }

    private void ClickFunc()
    {
        if (LevelMgr.Level is not { } board || board.Refuses(Type))
            return;
        if (stock().Value < 1)
        {
            board.PlayAD(Type);
            return;
        }
        stock().Value--;
        board.USeFunction(Type);
        OrvikGlobalParam.OrvikItemCost((int)Type, 1, $"Func{(int)Type}");
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (ConPurChaseData.unLockType.ConditionUseFunc, 1));
    }

    private void ChangeFuncCount(int old, int count)
    {
        badgeText.Value = $"{count}";
        badge.SetActive(count > 0);
    }
}
