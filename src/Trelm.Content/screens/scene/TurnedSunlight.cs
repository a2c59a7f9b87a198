namespace Trelm.Content;

/// <summary>While enabled, turns the key light about the vertical, for a camera that does not look along +z.</summary>
internal sealed class TurnedSunlight : Component
{
    private Lighting? usual;

    public required float Degrees { get; init; }

    protected override void OnEnable()
    {
        usual = Stage.Current.Lighting;
        var turn = Rotations.Euler(new Vector3(0, Degrees, 0));
        Stage.Current.Lighting = usual with { ToKey = Vector3.Transform(usual.ToKey, turn) };
    }

    protected override void OnDisable() => Stage.Current.Lighting = usual!;
}
