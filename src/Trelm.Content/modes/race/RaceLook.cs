namespace Trelm.Content;

/// <summary>The colours, cars, chests and prize rows that the level race's panels share.</summary>
internal static class RaceLook
{
    public static readonly Color Tone = Palette.Red;

    private static readonly VehicleStyle Racer = VehicleSkins.All.Single(style => style.Id == 1009);
    private static readonly Color[] ChestPaints = [Palette.Red, Palette.Blue, Palette.Green];

    /// <summary>The cars on the circuit, from the back to the front.</summary>
    private static readonly (int Car, float X, float Y, float Size)[] Field =
        [(1, -265, -70, 250), (2, 275, -84, 260), (0, -10, -150, 380)];

    /// <summary>Red, blue and yellow, seen from the front.</summary>
    public static readonly Picture[] Cars = [Car(0, 138, 16), Car(1, 138, 16), Car(2, 138, 16)];

    /// <summary>An opponent's and the player's, seen from the side.</summary>
    public static readonly Picture[] LaneCars = [Car(1, 102, 14), Car(0, 102, 14)];

    public static Picture ShutChest(int place) => Chests.Shut(ChestPaints[place - 1], RankLook.Metals[place - 1]);

    public static Picture OpenChest(int place) => Chests.Open(ChestPaints[place - 1], RankLook.Metals[place - 1]);

    /// <summary>The circuit with three cars on it.</summary>
    public static RectNode AddRaceScene(this RectNode window, float top)
    {
        var scene = window.AddImage("Scene", Art.At("modes/race/art/circuit"), 848, 600).Top(top + 300).With(new Mask());
        foreach (var (car, x, y, size) in Field)
        {
            scene.AddGlow(size, Palette.Navy.WithAlpha(0.6f), "Shadow").Center(x, y - size * 0.24f)
                .LocalScale = new(1.2f, 0.4f, 1);
            scene.AddImage("Car", Cars[car], size).Center(x, y)
                .With(new IdleMotion { Bob = 4, Period = 0.5f, Offset = car * 0.3f });
        }
        scene.AddImage("Flag", Art.At("screens/hud/art/race_flag"), 170).Center(330, 130).Swaying(9);
        scene.AddSparkles(700, 380);
        return scene;
    }

    /// <summary>A tile for each thing in a prize; the head's is named "Head".</summary>
    public static RectNode AddPrize(this Node parent, string name, RacePrize prize, float tile, bool withHead = true)
    {
        var tiles = parent.AddGroup(name, 0, tile).AsRow(tile * 0.06f);
        tiles.AddRewardTile("Coins", Art.Item(0), $"{prize.Coins}", tile, Palette.Cream);
        for (var booster = 1; booster <= prize.BoosterKinds; booster++)
            tiles.AddRewardTile($"Booster{booster}", Art.Item(booster), "x1", tile, Palette.Cream);
        if (withHead && prize.Head is not null)
            tiles.AddRewardTile("Head", Assets.Load<Picture>($"Head/{prize.Head}"), "", tile, Palette.Gold);
        if (prize.Frame is not null)
            tiles.AddRewardTile("Frame", Assets.Load<Picture>($"Frame/{prize.Frame}"), "", tile, Palette.Blue, isFrame: true);
        tiles.Size = new(tiles.Children.Count * tile * 1.06f, tile);
        return tiles;
    }

    private static Picture Car(int colour, float yaw, float pitch) => Picture.FromModel(new Vector2(320, 240),
        mesh => mesh.Closed(new Hull(Racer, VehicleSize.WithSeats(4))),
        new Portrait { Tint = BoardPalettes.Colour(colour), Yaw = yaw, Pitch = pitch });
}
