/*
 * Registers what the older skin store loads by path: the catalogue text, the pictures, and four
 * node trees built in code. The panel, the cells and the demo each get their behaviour as a
 * component added after their children, which are therefore in place by then. The first cell also
 * gets CellDressing, which finishes its look at start from the skin that the cell was given.
 */
namespace Trelm.Content;

/// <summary>What the older skin store loads: its catalogue, its pop-up, its two cells and its demo.</summary>
internal sealed class OlderStoreContent : IContentModule
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddResource(SkinShopManager.CataloguePath, () => ContentFiles.ReadText("shop/dormant/older-catalogue.json"));
        // These icons share one folder of names with the skins below, whose paths end in their
        // ids.
        foreach (var icon in (string[])["coin", "film", "trophy"])
            catalog.AddResource("LumoSkinShop/" + icon, () => Art.Kit(icon));
        foreach (var skin in VehicleSkins.All)
            catalog.AddResource($"LumoSkinShop/{skin.Id}", () => SkinPictures.Of(skin.Id));
        catalog.AddResourceTemplate(SkinShopManager.PanelPath, BuildPanel);
        catalog.AddResourceTemplate(SkinShopPanel.CellPath, BuildCell);
        catalog.AddResourceTemplate("LumoSkinShop/SkinItemUI", BuildSecondCell);
        catalog.AddResourceTemplate("LumoSkinShop/SkinShopDemo", BuildDemo);
    }

    private static RectNode BuildPanel()
    {
        var panel = new RectNode("Panel").With(new Canvas());
        panel.AddBackdrop("BlackBack");
        var window = panel.AddWindow("PopUp", 860, 1560, Palette.Purple).Center(0, -40);
        // The vehicle is chained onto the showroom's image and so is its child: its offset counts
        // from the showroom's centre, not the window's.
        window.AddImage("Showroom", Art.At("shop/art/showroom"), 740, 384).Top(262)
            .AddImage("Vehicle", SkinCatalogue.PictureOf("1009"), 250).Center(0, -40).Bobbing(4);
        window.AddWell("Shelf", 740, 1020, Palette.Purple.Lighter(0.55f)).Bottom(580);
        window.AddGroup("SkintScrollRect", 720, 990).Bottom(578).AsSkinList(columns: 2, new Insets(0, 16));
        window.AddGroup("TitleBack", 860, 200).Top(100).AddTitle("TitleText", "皮肤");
        window.AddCloseButton("CloseBtn");
        return panel.With(new SkinShopPanel());
    }

    private static RectNode BuildCell()
    {
        var cell = SkinCell.New(videoButton: "btnADUnload");
        // Both start hidden, as they would otherwise show together with the unlock button.
        cell.At("btnUsed").SetActive(false);
        cell.At("txtUsing").SetActive(false);
        // CellDressing requires Item_SkinShop on the same node, so the two belong together.
        return cell.With(new Item_SkinShop()).With(new CellDressing());
    }

    /// <summary>
    /// Three groups, UnlockContent, UsingContent and UseContent, put their parts at the same foot,
    /// one for each state of a skin. All are left active here, so they overlap until one is chosen.
    /// </summary>
    private static RectNode BuildSecondCell()
    {
        var (cell, foot) = (new RectNode("Cell") { SizeDelta = SkinCell.Size }, SkinCell.Foot);
        cell.AddCard("BackGround", SkinCell.Size.X, SkinCell.Size.Y);
        cell.AddWell("IconBack", 284, 284).Top(162).AddImage("Icon", null, 240);

        var locked = cell.AddGroup("UnlockContent");
        locked.AddImage("LockIcon", Art.Kit("lock"), 60).Pin(Alignment.TopRight, -56, -56);
        locked.AddPriceButton("UnlockButton", "", foot.X, foot.Y, "UnlockValue")
            .WithIcon(Art.Coin, "UnlockIcon").WithValue("", "UnlockText").AtFoot();

        var inUse = cell.AddGroup("UsingContent");
        inUse.AddLabel("UsingText", "已换上", Lettering.On(Palette.Green, 42), 200, 80).Bottom(76, 30);
        inUse.AddImage("UsingIcon", Art.Kit("tick"), 66).Bottom(76, -96);
        cell.AddGroup("UseContent").AddPill("UseButton", Palette.Green, foot.X, foot.Y).WithCaption("换上", "UseText").AtFoot();
        return cell.With(new SkinItemUI());
    }

    private static RectNode BuildDemo()
    {
        var demo = new RectNode("Demo").With(new Canvas());
        demo.AddWallpaper("Wallpaper", Palette.Purple);
        demo.AddImage("Showroom", Art.At("shop/art/showroom"), 1080, 560).Center(0, 560)
            .AddImage("Vehicle", SkinCatalogue.PictureOf("1001"), 360).Center(0, -58).Bobbing(5);
        (string Name, string Icon)[] counters = [("Coin", "coin"), ("Level", "star"), ("Rank", "trophy"), ("SignDays", "clock")];
        foreach (var (row, (name, icon)) in counters.Index())
        {
            // Rows stand at 150, -40, -230 and -420, and cards 170 high leave gaps of 20. The
            // value and the plus button are children of the demo and not of the card, so they need
            // this height as well.
            var y = 150 - row * 190;
            demo.AddCard(name, 860, 170).Center(0, y).AddImage("Icon", Art.Kit(icon), 120).Left(100, 4);
            demo.AddText($"{name}Value", "", Lettering.OnCream(72), 340, 120).Center(-40, y + 4);
            demo.AddIconButton($"Add{name}Btn", Art.Kit("plus"), tone: Palette.Green).Center(330, y + 2);
        }
        demo.AddButton("ShowSkinShopBtn", Palette.Amber, "皮肤", 500).Center(0, -660);
        return demo.With(new SkinShopDemo());
    }

    /// <summary>What the cell's own code leaves as built: its picture, and its foot under three of the rules.</summary>
    private sealed class CellDressing : Component
    {
        protected override void OnStart()
        {
            // Done at start and not in BuildCell, because the template has no skin yet. The cell
            // must have its skin by now: a null one would fail on the next line.
            var skin = Node.Require<Item_SkinShop>().GetSkinData()!;
            // A missing path, or one that loads no picture, ends with the bus from the kit.
            Node.At<Image>("imgIcon").Picture = Resources.Load<Picture>(skin.skinIconPath ?? "") ?? Art.Kit("bus");

            var unlock = Node.At("btnADUnload");
            // The rule is compared by its name as text. Coin turns the video button into a price,
            // with the coin as its icon and the first unlock value as its text.
            if (skin.unlockType == nameof(UnlockType.Coin))
            {
                Node.At("txtState").SetActive(false);
                unlock.At<Image>("Icon").Picture = Art.Coin;
                unlock.At<Text>("Text").Value = skin.unlockValue_1!;
            }
            else if (skin.unlockType != nameof(UnlockType.Ad))
            {
                // Any other rule, a null one included, has no button; only Ad keeps the button as
                // it was built.
                unlock.SetActive(false);
            }
        }
    }
}
