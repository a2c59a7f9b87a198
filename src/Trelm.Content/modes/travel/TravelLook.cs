namespace Trelm.Content;

/// <summary>The colours and the large picture that the travel panels share.</summary>
internal static class TravelLook
{
    public static readonly Color Tone = Color.Hex(0x17B3C9);
    public static readonly Color Ribbon = Color.Hex(0xFF7A3D);

    public static Picture Bus { get; } = Picture.FromModel(new Vector2(320, 220), mesh => mesh
        .Closed(new Hull(VehicleSkins.All[6], VehicleSize.WithSeats(6))),
        new Portrait { Tint = Palette.Red, Yaw = 112, Pitch = 14 });

    private static readonly (string Name, float X, float Y, float Size)[] Skyline =
    [
        ("giza", -290, 20, 290), ("agra", 290, 25, 290),
        ("london", -135, 70, 400), ("new_york", 150, 65, 400), ("paris", 0, 80, 500),
    ];

    private static readonly Picture[] Models = [.. Skyline.Select(sight => Landmarks.Named(sight.Name).Model())];

    /// <summary>A window with the race's title and a close button.</summary>
    public static RectNode AddTravelWindow(this Node parent, string name, string titleKey, float height, string? close)
    {
        var window = parent.AddWindow(name, 1020, height, Tone);
        window.AddTitle("Title", titleKey, Ribbon, 760);
        if (close is not null)
            window.AddCloseButton(close);
        return window;
    }

    /// <summary>The bus on a road round the globe, before the sights of the world; 880 by 700.</summary>
    public static RectNode AddWorldTour(this Node parent)
    {
        var scene = parent.AddImage("Scene", Art.At("modes/travel/art/sky"), 880, 700);
        foreach (var (sight, model) in Skyline.Zip(Models))
            scene.AddImage(sight.Name, model, sight.Size).Center(sight.X, sight.Y - 10);
        scene.AddImage("Globe", Art.At("modes/travel/art/globe"), 880, 260).Bottom(130);
        scene.AddImage("Bus", Bus, 330, 230).Center(0, -175).Bobbing(5);
        scene.AddSparkles(760, 420).Center(0, 120);
        return scene;
    }

    /// <summary>A white mount with the picture "Sp" on it.</summary>
    public static RectNode AddPostcard(this Node parent, float width, float x, float y, float tilt)
    {
        var (height, rim) = (width * Monument.Card.Y / Monument.Card.X, width * 0.07f);
        parent.AddCard("Mount", width + rim, height + rim + 10).Center(x, y - 5).Tilted(tilt);
        return parent.AddImage("Sp", null, width, height).Center(x, y).Tilted(tilt);
    }
}
