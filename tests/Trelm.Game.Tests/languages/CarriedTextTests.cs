using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>
/// Ribbon titles, seals and the bus stop's sign hold their letters as large as three quarters of the English ones of
/// the same place at the same window size, and a seal keeps its words inside its inner ring and itself to its card.
/// </summary>
public sealed class CarriedTextTests(CarriedTextTests.English english) : IClassFixture<CarriedTextTests.English>
{
    private const float Floor = 0.75f;

    // How far in from the seal's picture's edge its inner ring's inside runs, as a share of the picture's width.
    private const float Ring = 54.5f / 160;

    // A phone, a tall phone and a tablet, as the every-panel check has them.
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (500, 1080), (768, 1024)];

    public static IEnumerable<object[]> EachLanguageAndSize =>
        from language in EveryPanelTests.LanguageCodes.Where(code => code != 0)
        from size in Sizes
        select new object[] { language, size.Width, size.Height };

    [Theory]
    [MemberData(nameof(EachLanguageAndSize))]
    public void RibbonsSealsAndTheSignKeepTheirLettersLarge(int language, int width, int height)
    {
        var (theirs, ours) = (english.At(width, height), Figures.Of(language, width, height));

        List<string> faults = [.. theirs.Faults.Select(fault => $"in English, {fault}"), .. ours.Faults];
        foreach (var (place, size) in ours.Letters)
        {
            if (theirs.Letters.TryGetValue(place, out var large) && size < large * Floor - 0.01f)
                faults.Add($"{place} is drawn at {size / large:P0} of the English");
        }
        foreach (var (place, overhang) in ours.Overhangs)
        {
            if (overhang > Math.Max(0, theirs.Overhangs.GetValueOrDefault(place)) + 1)
                faults.Add($"{place} reaches {overhang:0} px out of its card, the English {theirs.Overhangs.GetValueOrDefault(place):0}");
        }

        Assert.True(faults.Count == 0, $"In language {language} at {width}x{height}:\n{string.Join('\n', faults)}");
    }

    /// <summary>Ribbons and seals are fitted on every layout pass, twice a frame: where nothing changed, for nothing.</summary>
    [Theory]
    [InlineData(9, E_UIPanel.UI_ChristmasPanel)]
    [InlineData(9, E_UIPanel.UI_HundredPersonChallengePanel)]
    [InlineData(5, E_UIPanel.UI_SummerBeachSalePanel)]
    public void ALayoutPassOverRibbonsAndSealsAllocatesNothing(int language, E_UIPanel panel)
    {
        var setup = Quiet(wins: 40) with { Now = new DateTime(2025, 4, 7, 12, 0, 0) };
        setup.Prefs[DataKey.Language] = language;
        using var game = setup.OnMenu();
        Run.Local<Screen>().Resize(500, 1080);
        game.Show(panel);
        game.Step(2);
        UiSystem.Current.UpdateLayout();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pass = 0; pass < 100; pass++)
            UiSystem.Current.UpdateLayout();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>The English figures, made once for each window size.</summary>
    public sealed class English
    {
        private readonly Dictionary<(int, int), Figures> bySize = [];

        public Figures At(int width, int height)
        {
            if (!bySize.TryGetValue((width, height), out var figures))
                bySize[(width, height)] = figures = Figures.Of(0, width, height);
            return figures;
        }
    }

    /// <summary>
    /// In one language at one size: the drawn size of each carried text's letters in window pixels, how far each seal
    /// reaches out of what holds it, and the seals whose words leave their ring.
    /// </summary>
    public sealed record Figures(Dictionary<string, float> Letters, Dictionary<string, float> Overhangs, List<string> Faults)
    {
        public static Figures Of(int language, int width, int height)
        {
            var setup = Quiet(wins: 40) with { Now = new DateTime(2025, 4, 7, 12, 0, 0) };
            setup.Prefs[DataKey.Language] = language;
            using var game = setup.OnMenu();
            Run.Local<Screen>().Resize(width, height);
            game.Step(5);
            var figures = new Figures([], [], []);
            var sign = World.FindComponent<GameMgr>()!.mainViewAnimCtrl!.levelText;
            figures.Letters["the bus stop's sign"] = sign.DrawnHeight;
            foreach (var panel in Enum.GetValues<E_UIPanel>().Where(panel => Assets.Exists(UIManager.AddressOf(panel))))
                figures.Measure(game, panel);
            return figures;
        }

        private void Measure(TestGame game, E_UIPanel panel)
        {
            var before = Enum.GetValues<E_UIPanel>().Where(UIManager.IsOpen).ToList();
            game.Show(panel);
            game.Step(panel == E_UIPanel.UI_PiggyBankTipsPanel ? 2 : 1.5);
            if (game.Shows(panel.ToString()))
            {
                foreach (var text in Carried(game.Node(panel.ToString())))
                    Measure(text);
            }
            foreach (var open in Enum.GetValues<E_UIPanel>().Where(UIManager.IsOpen).Except(before))
                UIManager.HideView(open, immediate: true);
            game.Step(0.1);
            if (game.Shows("Service_Interstitial"))
                game.Tap("Service_Interstitial/Close");
            game.Run.Errors.Take();
        }

        private void Measure(Text text)
        {
            var (place, toWindow) = (UiTree.PathOf(text.Node), ToWindow(text.Rect));
            Letters[place] = text.Layout.FontSize * new Vector2(toWindow.M11, toWindow.M12).Length();
            if (text.Node.Get<SealFit>() is null)
                return;
            // A seal is round: it reaches as far as its points, whichever way it is turned.
            var (seal, card) = ((RectNode)text.Node.Parent!, ((RectNode)text.Node.Parent!.Parent!).ScreenRect);
            var (middle, reach) = (seal.ScreenRect.Center, seal.LocalRect.Width / 2 * new Vector2(ToWindow(seal).M11, ToWindow(seal).M12).Length());
            Overhangs[place] = Math.Max(Vector2.Max(card.Min - middle, middle - card.Max).X, Vector2.Max(card.Min - middle, middle - card.Max).Y) + reach;
            // The letters and the margin round them, in the seal's own units.
            var (letters, margin) = (text.Block.Grow(-0.12f * text.Layout.FontSize), text.Layout.FontSize / 4);
            var centre = seal.LocalRect.Center;
            var farthest = new[] { letters.Min, letters.Max, new Vector2(letters.Min.X, letters.Max.Y), new Vector2(letters.Max.X, letters.Min.Y) }
                .Max(corner => Vector2.Distance(seal.ScreenToLocal(Vector2.Transform(corner, toWindow)), centre));
            var ring = seal.LocalRect.Width * Ring;
            if (farthest + margin > ring + 0.5f)
                Faults.Add($"{place} \"{text.Value}\" reaches {farthest + margin - ring:0} units past the seal's inner ring");
        }

        private static Matrix3x2 ToWindow(RectNode node)
        {
            var (origin, right, up) = (node.ScreenToLocal(Vector2.Zero), node.ScreenToLocal(Vector2.UnitX), node.ScreenToLocal(Vector2.UnitY));
            Matrix3x2.Invert(new Matrix3x2(right.X - origin.X, right.Y - origin.Y, up.X - origin.X, up.Y - origin.Y, origin.X, origin.Y), out var toWindow);
            return toWindow;
        }

        private static IEnumerable<Text> Carried(RectNode panel) =>
            from node in panel.Subtree().OfType<RectNode>()
            where node.Get<RibbonFit>() is not null || node.Get<SealFit>() is not null
            where node.ActiveInHierarchy && UiTree.IsVisible(node)
            select node.Get<Text>() into text
            where text is { Value: not "" }
            select text;
    }
}
