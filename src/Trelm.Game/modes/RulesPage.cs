namespace Zeltar;

/// <summary>A mode's rules: six items that appear in turn. A tap closes the page only once the last is there.</summary>
public sealed class RulesPage
{
    private const int Items = 6;

    private readonly Node page;
    private Tween? reveal;

    public RulesPage(Node page)
    {
        this.page = page;
        page.At<Button>("P").Clicked += () =>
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
        for (var number = 1; number <= Items; number++)
        {
            var item = page.At($"P/{number}");
            item.LocalScale = Vector3.Zero;
            sequence.Append(item.TweenScale(1, 0.3f).SetEase(Ease.OutQuad));
        }
        reveal = sequence;
    }

    public void Hide() => page.SetActive(false);
}
