namespace Trelm.Content;

/// <summary>
/// Draws a passenger a little off his path while he runs to a seat. Those called to a VIP vehicle set off from one spot at
/// one moment, and would otherwise look like one.
/// </summary>
internal sealed class Jostling : Component
{
    /// <summary>Successive numbers times this lie evenly round a circle.</summary>
    private const float GoldenTurn = 0.382f;

    private const float Briskness = 7;

    private static readonly Vector2 Reach = new(0.5f, 1.5f);

    private People_Type1 passenger = null!;

    protected override void OnCreate() => passenger = Node.Parent!.Require<People_Type1>();

    protected override void OnUpdate()
    {
        if (passenger is not { HasSeat: true, anim.state: E_PeopleState.Run })
        {
            if (Node.LocalPosition != Vector3.Zero)
                Node.LocalPosition = Vector3.Zero;
            return;
        }

        // The crowd spreads along the queue, and closes in slowly once it has left it.
        var place = passenger.IsInstantiate ? Outlines.Clockwise(passenger.ID * GoldenTurn) * Reach : Vector2.Zero;
        var speed = passenger.IsInstantiate ? Briskness : Briskness / 3;
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, new Vector3(place.X, 0, place.Y), Math.Min(1, speed * Time.Delta));
    }
}
