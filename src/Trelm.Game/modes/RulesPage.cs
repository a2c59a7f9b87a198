namespace Zeltar;

/// <summary>A mode's rules: items that appear in turn. A tap closes the page only once the last is there.</summary>
public sealed class RulesPage
{
    private readonly Node page;
    private readonly Node items;
    private readonly float secondsEach;
    private Tween? reveal;

    public RulesPage(Node page, string holder = "P", float secondsEach = 0.3f)
    {
        (this.page, items, this.secondsEach) = (page, page.At(holder), secondsEach);
        items.Require<Button>().Clicked += () =>
        {
            if (reveal is not { IsActive: true })
                Hide();
        };
    }

    public void Show()
    {
        page.SetActive(true);
        reveal?.Kill();
        var sequence = Tweens.Sequence();
        foreach (var item in items.Children)
        {
            item.LocalScale = Vector3.Zero;
            sequence.Append(item.TweenScale(1, secondsEach).SetEase(Ease.OutQuad));
        }
        reveal = sequence;
    }

    public void Hide() => page.SetActive(false);
}
