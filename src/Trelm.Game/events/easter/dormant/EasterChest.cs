namespace Zeltar;

/// <summary>The giant egg that holds a prize of the last tier: one tap cracks it, another puts it away.</summary>
internal sealed class EasterChest(Node root, bool isFree, Action close)
{
    private readonly Button button = root.Require<Button>();
    private readonly Animator shell = root.GetInChildren<Animator>(includeInactive: true)!;
    private readonly RectNode others = root.At<RectNode>("others");

    public void Present()
    {
        root.SetActive(true);
        root.At("txt_Click").SetActive(true);
        root.At("txt_Close").SetActive(false);
        others.LocalScale = Vector3.Zero;
        others.AnchoredPosition = new(-264, -311);
        shell.Play("animation1", loop: true);
        button.RemoveAllListeners();
        button.Clicked += Crack;
    }

    public void Hide() => root.SetActive(false);

    private void Crack()
    {
        shell.Play("animation2", loop: false);
        root.At("txt_Click").SetActive(false);
        button.RemoveAllListeners();
        Timers.After(1, Reveal);
        Timers.After(2, OfferClose);
    }

    private void Reveal()
    {
        Tweens.Sequence().Append(others.TweenScale(0.5f, 0.5f)).Append(others.TweenScale(1, 0.5f))
            .Join(others.TweenAnchoredMove(new(48, 472), 1));

        // A refresh of the panel within the last second has made the tier claimable again.
        var (hunt, pass) = (DataManager.Instance.easterInfo, CollectPass.Easter);
        if ((isFree ? hunt.freeList : hunt.vipList).Contains(pass.LastTier))
            return;
        hunt.GetReward(isFree, pass.LastTier);
        pass.LastPrize(isFree).Pay(pass.Source);
    }

    private void OfferClose()
    {
        root.At("txt_Close").SetActive(true);
        button.Clicked += close;
    }
}
