namespace Trelm.Content;

/// <summary>
/// Widens the bus stop's sign for a long level name, by the rule of <see cref="CarriedFit"/>: the name shrinks to
/// three quarters of its height, and from there on the board grows, up to a limit.
/// </summary>
internal sealed class SignFit : Component
{
    // The board reaches this far past the letters' room on each side, in the sign's units.
    public const float Rim = 0.3f;

    // How far the size steps down, in the sign's units: a world text shrinks smoothly.
    private const float Step = 0.01f;

    private string fitted = "";

    public required WorldText Label { get; init; }

    public required MeshRenderer Board { get; init; }

    /// <summary>The board's own width and the most that it may take, in the sign's units.</summary>
    public required float Width { get; init; }

    public required float Widest { get; init; }

    /// <summary>Makes the board at a width.</summary>
    public required Func<float, Mesh> Make { get; init; }

    protected override void OnLateUpdate()
    {
        // The name is written rarely, and the same string stays in place meanwhile.
        if (ReferenceEquals(Label.Value, fitted))
            return;
        fitted = Label.Value;
        var own = Width - 2 * Rim;
        Label.MaxWidth = own;
        var drawn = Label.DrawnHeight;
        if (drawn <= 0 || drawn >= Label.Height)
        {
            Board.Mesh = Make(Width);
            return;
        }
        // The name's width for each unit of its height, as the shrinking shows it.
        var fit = CarriedFit.Of(Label.Height, own / drawn, own, Widest - 2 * Rim, Step);
        Label.MaxWidth = fit.Room;
        Board.Mesh = Make(fit.Room + 2 * Rim);
    }
}
