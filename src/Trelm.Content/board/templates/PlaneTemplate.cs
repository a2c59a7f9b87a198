namespace Trelm.Content;

/// <summary>The working parts of the plane that fetches a called vehicle.</summary>
internal static class PlaneTemplate
{
    public static Template Template { get; } = new("Plane", Build);

    private static Node Build()
    {
        var root = new Node("Plane");
        var rotor = PlaneModels.Add(root);
        root.Add(new PlaneComponent { blade = rotor, bladeRoteSpeed = 1100, flySpeed = 20, initPos = new(-17, 5, 0) });
        return root;
    }
}
