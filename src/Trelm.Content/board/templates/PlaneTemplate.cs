/*
 * Builds the plane's node: PlaneModels supplies the rotor, a Beacon node gets its effect, and both
 * are handed to PlaneComponent, which is attached last with its speeds and starting position.
 */
namespace Trelm.Content;

/// <summary>The working parts of the plane that fetches a called vehicle.</summary>
internal static class PlaneTemplate
{
    public static Template Template { get; } = new("Plane", Build);

    private static Node Build()
    {
        var root = new Node("Plane");
        var rotor = PlaneModels.Add(root);
        var beacon = new Node("Beacon", root);
        EffectModels.AddBeacon(beacon);
        root.Add(new PlaneComponent
        {
            blade = rotor,
            beacon = beacon,
            bladeRoteSpeed = 1100,
            flySpeed = 24,
            initPos = new(-17, 5, 0),
        });
        return root;
    }
}
