namespace Zeltar;

/// <summary>The card that introduces a new piece of the board. A tap anywhere closes it.</summary>
public sealed class UI_LevelGuideTipsPanel : IView
{
    /// <summary>Tips 1 to 5: the garage, the belt, hidden vehicles, frozen vehicles and the turntable.</summary>
    private static readonly string[] Cards = ["TipsCheku", "TipsCSD", "TipsQ", "TipsIce", "TipsZ"];

    private Button tips = null!;
    private Button tips2 = null!;

    public override void OnAwake()
    {
        tips = transform.At<Button>("Tips");
        tips2 = transform.At<Button>("Tips2");
        tips2.Clicked += Close;
    }

    public override void OnShow(object?[] args)
    {
        if (args is [int tip, ..] && Cards.ElementAtOrDefault(tip - 1) is { } card)
            ShowTips(card);
    }

    public override void OnHide() { }

    /// <summary>Shows a set of four steps, one after the other; it can be closed once all have grown.</summary>
    public void ShowTips2(string name) => ShowSteps(name);

    /// <summary>As <see cref="ShowTips2"/>, with six steps.</summary>
    public void ShowTips3(string name) => ShowSteps(name);

    private static void Close() => UIManager.HideView(E_UIPanel.UI_LevelGuideTipsPanel);

    private void ShowTips(string name)
    {
        transform.ShowOnly(tips2.Node);
        tips2.Node.ShowOnly(tips2.Node.At(name));
    }

    private void ShowSteps(string name)
    {
        var set = tips.Node.At(name);
        transform.ShowOnly(tips.Node);
        tips.Node.ShowOnly(set);
        TipSteps.Play(tips, Close, parent: set);
    }
}
