using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>Opens every panel in every language, and has the <see cref="Proofreader"/> look it over.</summary>
public sealed class EveryPanelTests
{
    private const int PanelCount = 63;

    // The world tour, the treasure trail and the April offer are all on.
    private static readonly DateTime BusyMonday = new(2025, 4, 7, 12, 0, 0);

    // The buttons that lead to a panel's other faces.
    private static readonly Dictionary<E_UIPanel, string[]> Tours = new()
    {
        [E_UIPanel.UI_AllSkinShopPanel] = ["ToggleMan", "ToggleEnvir"],
        [E_UIPanel.UI_ChristmasPanel] = ["Panel/btn_BuySkin"],
        [E_UIPanel.UI_ThanksgivingPanel] = ["Panel/btn_BuySkin"],
        [E_UIPanel.UI_SettingPanel] = ["Window/btn_AccountOff"],
        [E_UIPanel.UI_FakePvPPanel] = ["btn_Comfirm1"],
        [E_UIPanel.UI_HundredPersonChallengePanel] = ["btn_Start"],
        [E_UIPanel.UI_TravelGamePanel] = ["btn_Play"],
    };

    // How long a panel takes to open, where it is not the usual. The loading screen goes by itself, and the piggy
    // bank's rules pop up one by one.
    private static readonly Dictionary<E_UIPanel, double> Opening = new()
    {
        [E_UIPanel.UI_PreLoadingPanel] = 0.1,
        [E_UIPanel.UI_PiggyBankTipsPanel] = 2,
    };

    // How many offers or tips a panel has, for those whose first argument says which one to show.
    private static readonly Dictionary<E_UIPanel, int> Kinds = new()
    {
        [E_UIPanel.UI_ResurrectionPanel] = 7,
        [E_UIPanel.UI_LevelGuideTipsPanel] = 5,
    };

    // How many places along a list are looked at, at most.
    private const int ListPlaces = 6;

    public static IReadOnlyList<int> LanguageCodes { get; } = [0, 1, 2, 3, 5, 6, 9, 10, 11, 13, 22, 26];

    // A phone, a tall phone and a tablet, which fit the canvas by its width, its height and between.
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (500, 1080), (768, 1024)];

    public static TheoryData<int> EachLanguage => [.. LanguageCodes];

    public static IEnumerable<object[]> EachLanguageAndSize =>
        from language in LanguageCodes from size in Sizes select new object[] { language, size.Width, size.Height };

    [Theory]
    [MemberData(nameof(EachLanguageAndSize))]
    public void EveryPanelOpensAndReadsWell(int language, int width, int height)
    {
        // At the end of a country, where the journey lists the most places.
        var setup = Quiet(wins: 142) with { Now = BusyMonday };
        setup.Prefs[DataKey.Language] = language;
        using var game = setup.OnMenu();
        Run.Local<Screen>().Resize(width, height);
        var panels = Enum.GetValues<E_UIPanel>().Where(panel => Assets.Exists(UIManager.AddressOf(panel))).ToList();

        var faults = panels.SelectMany(panel => LookOver(game, panel)).Distinct().ToList();

        Assert.True(faults.Count == 0, $"In {Localization.SelectedLocale.Name} at {width}x{height}:\n{string.Join('\n', faults)}");
        Assert.True(panels.Count >= PanelCount, $"Only {panels.Count} panels have a template.");
    }

    [Fact]
    public void TheBarOfATravelLevelReadsWellInEveryLanguage()
    {
        using var game = LevelStart.At(6, travel: true);
        game.Step(2);

        var faults = Locale.All.SelectMany(locale =>
        {
            Localization.SelectedLocale = locale;
            return Proofreader.FaultsIn(game.Node("UI_GamePanel")).Select(fault => $"In {locale.Name}: {fault}").ToList();
        }).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<string> LookOver(TestGame game, E_UIPanel panel)
    {
        var (name, before) = (panel.ToString(), OpenPanels());
        game.Show(panel);
        game.Step(Opening.GetValueOrDefault(panel, 1.5));
        if (!game.Shows(name))
            return [$"{name} did not open"];

        var faults = Proofreader.FaultsIn(game.Node(name)).ToList();
        faults.AddRange(ScrolledThrough(game, name));
        foreach (var button in Tours.GetValueOrDefault(panel, []))
        {
            game.Tap($"{name}/{button}");
            game.Step(4);
            faults.AddRange(Proofreader.FaultsIn(game.Node(name)));
        }
        foreach (var kind in Enumerable.Range(1, Kinds.GetValueOrDefault(panel)))
        {
            var (layer, sample) = PanelSample.Of(panel);
            UIManager.ShowView(panel, layer, [kind, .. sample()[1..]]);
            game.Step(1);
            faults.AddRange(Proofreader.FaultsIn(game.Node(name)));
        }
        ClearAway(game, keep: before);
        return [.. faults, .. game.Run.Errors.Take().Select(error => $"{name}: {error}")];
    }

    // The rows further down a list, a page at a time; a long list of like rows is seen at a few places along it.
    private static List<string> ScrolledThrough(TestGame game, string name)
    {
        var faults = new List<string>();
        var lists = game.Node(name).Subtree().Select(node => node.Get<ScrollView>()).OfType<ScrollView>()
            .Where(list => list is { Enabled: true, Vertical: true } && UiTree.IsVisible(list.Viewport)).ToList();
        foreach (var list in lists)
        {
            var pages = Math.Min(ListPlaces, (int)MathF.Ceiling(list.Content.Size.Y / Math.Max(list.Viewport.Size.Y, 1)));
            for (var page = 1; page < pages; page++)
            {
                list.VerticalPosition = 1 - page / (pages - 1f);
                game.Step(0.1);
                faults.AddRange(Proofreader.FaultsIn(game.Node(name)));
            }
            list.VerticalPosition = 1;
        }
        return faults;
    }

    // A panel may bring up others, or an ad, which would stop the time that the next panel needs to open.
    private static void ClearAway(TestGame game, List<E_UIPanel> keep)
    {
        for (var round = 0; round < 4; round++)
        {
            if (game.Shows("Service_Interstitial"))
            {
                game.WaitFor("Service_Interstitial/Close");
                game.Tap("Service_Interstitial/Close");
            }
            foreach (var panel in OpenPanels().Except(keep))
                UIManager.HideView(panel, immediate: true);
            game.Step(0.05);
        }
        Assert.Equal(1, Time.Scale);
    }

    private static List<E_UIPanel> OpenPanels() => [.. Enum.GetValues<E_UIPanel>().Where(UIManager.IsOpen)];
}
