namespace Trelm.Content;

/// <summary>The template of <see cref="UI_AllSkinShopPanel"/>: a showroom, three tabs and the cells.</summary>
internal sealed class SkinPage : IContentModule
{
    private const float ShowroomHeight = 560;

    // How much taller the pill of a skin's condition stands than the buttons at the foot of the cells.
    private const float ConditionTaller = 12;

    private static readonly Color Tone = Color.Hex(0x7A55D8);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_AllSkinShopPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddWallpaper("Wallpaper", Tone);
        var windows = panel.AddGroup("Windows");
        AddShowroom(windows);

        var shelf = windows.AddGroup("PopUp").Stretch(new Insets(14, ShowroomHeight + 44, 14, 150));
        shelf.Add(new Image { Picture = Skins.Well(Tone.Shade(0.4f)), RaycastTarget = false });
        var list = shelf.AddGroup("SkintScrollRect").Stretch(new Insets(0, 50, 0, 50));
        AddCell(list.AsSkinList(columns: 3, new Insets(0, 24, 0, 70)));

        var tabs = windows.AddGroup("Parent", 1020, 110).Top(ShowroomHeight + 44).AsRow(14);
        var group = tabs.Add<ToggleGroup>();
        tabs.AddTab("ToggleCar", "车辆皮肤", 324).AsChoice(group, chosen: true);
        tabs.AddTab("ToggleMan", "乘客皮肤", 324).AsChoice(group);
        tabs.AddTab("ToggleEnvir", "地图皮肤", 324).AsChoice(group);
        return panel;
    }

    private static void AddShowroom(Node windows)
    {
        var room = windows.AddImage("Showroom", Art.At("shop/art/showroom"), 1080, ShowroomHeight).Top(ShowroomHeight / 2);
        room.AddSparkles(820, 260, count: 7).Center(0, 30);
        room.AddImage("Map", null, 230).Center(-305, -75).With(new CurrentSkin { Id = () => SkinShopMgr.currentMapID });
        room.AddImage("Vehicle", null, 360).Center(0, -58).Bobbing(5)
            .With(new CurrentSkin { Id = () => SkinShopMgr.currentCarId });
        room.AddImage("Passenger", null, 240).Center(305, -70).With(new CurrentSkin { Id = () => SkinShopMgr.currentManID });
    }

    private static void AddCell(Node content)
    {
        var cell = SkinCell.New(videoButton: "btnADUnlock").With(new Grid_SkinShop()).Hidden();
        cell.SetParent(content);
        cell.AddPriceButton("btnCoinUnlock", "", SkinCell.Foot.X, SkinCell.Foot.Y).WithIcon(Art.Coin).AtFoot();
        var condition = cell.AddPill("btn_Condition", Palette.Purple, SkinCell.Foot.X, SkinCell.Foot.Y).WithValue("", "ConditionText");
        // Two lines of Thai stand taller than the face: the box grows into the pill's rim and lip alike, so that two
        // lines of any language keep clear of its rounded ends.
        var text = condition.At<RectNode>("ConditionText");
        (text.OffsetMin, text.OffsetMax) = (text.OffsetMin - new Vector2(0, 3), text.OffsetMax + new Vector2(0, 3));
        // Taller than the foot's buttons, downwards, with a box of the same height in its middle: two lines keep their
        // room inside its face.
        condition.AtFoot().SizeDelta += new Vector2(0, ConditionTaller);
        condition.Bottom(SkinCell.FootUp - ConditionTaller / 2);
        (text.OffsetMin, text.OffsetMax) = (text.OffsetMin + new Vector2(0, ConditionTaller / 2), text.OffsetMax - new Vector2(0, ConditionTaller / 2));
    }

    /// <summary>Keeps an image on the picture of one of the current skins.</summary>
    private sealed class CurrentSkin : Component
    {
        private string? shown;

        public required Func<string> Id { get; init; }

        protected override void OnEnable() => OnUpdate();

        protected override void OnUpdate()
        {
            if (shown != Id())
                Node.Require<Image>().Picture = SkinCatalogue.PictureOf(shown = Id());
        }
    }
}
