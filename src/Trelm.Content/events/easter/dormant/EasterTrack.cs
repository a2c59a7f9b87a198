/*
 * Builds the egg hunt's pass window: the heading, the scrolling tiers, and two full-screen pages
 * on which the final egg is opened. Build makes the window through PassBoard, whose AddTrack calls
 * FillRow for each tier, and then wires a slider to the groove that AddTrack made. The chest pages
 * are added last and hidden, so they cover the rest once shown. Colours, names and pictures come
 * from the look in EasterPanels.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_EasterPanel"/>.</summary>
internal sealed class EasterTrack : IContentModule
{
    private static PassLook Look => EasterPanels.Look;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_EasterPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddPassWindow("Windows", Look);
        // The heading is placed by offsets from its parent's top, so the group has to fill the
        // window for them to fit.
        window.AddGroup("Header").AddPassHeading(Look, "txt_Timer", "txt_Count", "8d 0h");
        // AddTrack returns the scrolled content, and the groove is found in it by the name passed
        // in. Its fill runs from the top and starts at 0; the slider takes no input and just shows
        // progress.
        var groove = window.AddTrack(Look, "Slider", FillRow).At("Slider");
        groove.Add(new Slider { FillImage = groove.At<Image>("fill"), Interactable = false });
        window.AddPill("btn_Test", Palette.Grey, 130, 96).WithValue("+1").Top(200, -340);
        AddChest(window, "FreeLastReward", isFree: true);
        AddChest(window, "VipLastReward", isFree: false);
        return panel;
    }

    private static void FillRow(RectNode row, bool isLast)
    {
        foreach (var isFree in new[] { true, false })
        {
            var side = row.AddSide(isFree).Solid().With(new Button { GreysOut = false });
            var items = side.AddGroup("Items").With(new CanvasGroup());
            items.AddTierReward("Image", "text_Count");
            // The last tier hides its ordinary reward and shows the grand prize in its place. The
            // nodes are still built, so lookups by name work in every row.
            items.SetActive(!isLast);
            if (isLast)
                side.AddGrandPrize(GiantEgg.Whole);

            // The whole card is the button; the pill only says so.
            side.AddClaimMarks().At<Image>("btn").RaycastTarget = false;
        }
        var mid = row.AddImage("Mid", PassBoard.PlainMedal, PassBoard.MedalSize);
        // Is 8 wider than the plain medal and lies over it, so it hides that medal completely. The
        // number is added afterwards to stay on top.
        mid.AddImage("highLight", PassBoard.ReachedMedal, PassBoard.MedalSize + 8);
        mid.AddTierNumber();
        row.Add(new Grid_CollectActivity { sprites = PassBoard.ItemPictures });
    }

    /// <summary>
    /// Makes one final page, for the free or the paid side, with the egg, the bunny and the prize
    /// card in their places.
    /// </summary>
    private static void AddChest(RectNode window, string name, bool isFree)
    {
        // Large enough to cover a screen of any shape from within the window.
        var chest = window.AddImage(name, null, 1200, 3200).Tinted(Color.Hex(0x10162E, 0.94f)).Solid();
        chest.AddLabel("Title", "终极大奖", Lettering.Headline(), 940, 140).Center(0, 660);
        chest.AddSpotlight().Center(-130, -220);
        var egg = chest.AddGroup("Egg", 400, 480).Center(-130, -220).Scaled(1.3f);
        GiantEgg.AddShell(egg);
        // The empty path is the egg group, so both halves wobble as one. Here animation1 is the
        // wobble and animation2 the crack, whereas in EasterPanels' Banner animation1 is the
        // crack.
        var wobble = new AnimationClip("animation1", 1.2f, loop: true)
            .Wave("", Channel.RotateZ, 5).Wave("", Channel.ScaleY, 0.03f, 2);
        egg.Add(new Animator { Clips = [wobble, GiantEgg.Crack("animation2")] });
        chest.AddImage("Bunny", Look.Mascot, 380, 456).Center(300, -320).Swaying(2);
        chest.AddSparkles(900, 900, 9).Center(0, -150);

        // The card comes to rest at (48, 472) from its anchor, which is to be the middle above the egg.
        var others = Look.AddPrizeCard(chest, "others", isFree);
        // Anchors are fractions of the chest's 1200 by 3200, so this gives 0.46 and about 0.459.
        // That point is 48 left of the middle and 130 below it, and the card's rest at (48, 472)
        // then lands centred and 342 up, above the egg's top at 92.
        others.AnchorMin = others.AnchorMax = new Vector2(0.5f) - new Vector2(48, 130) / chest.Size;
        // Shares its place with txt_Close, so the two would overlap if both were shown.
        chest.AddLabel("txt_Click", "点击打开", Lettering.Outlined(56), 900, 80).Center(0, -680).Pulsing();
        chest.AddLabel("txt_Close", "点击任意位置继续", Lettering.Outlined(48), 900, 80).Center(0, -680).Pulsing();
        chest.With(new Button { Sinks = false }).Hidden();
    }
}
