namespace Zeltar;

/// <summary>A mode's rules, which lie over its panel until they have been read.</summary>
public sealed class RulesPage(Node page, string holder = "P", float secondsEach = 0.3f)
{
    public void ShowTips()
    {
        page.SetActive(true);
        TipSteps.Play(page.At<Button>(holder), Hide, secondsEach);
    }

    public void Hide() => page.SetActive(false);
}
