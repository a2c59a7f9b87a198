namespace Trelm.Content;

/// <summary>What one vehicle skin changes in the standard body. Lengths are world units.</summary>
/// <param name="Showroom">The colour number in which its picture shows it.</param>
internal sealed record VehicleStyle(int Id, int Showroom)
{
    /// <summary>The seats of the size that its picture shows.</summary>
    public int ShowroomSeats { get; init; } = 6;

    /// <summary>The least length of the bonnet; buses have none by themselves.</summary>
    public float Bonnet { get; init; }

    /// <summary>The length of the deck behind the cabin.</summary>
    public float Boot { get; init; }

    /// <summary>Added to the cabin's height.</summary>
    public float Headroom { get; init; }

    /// <summary>How far the windscreen leans back.</summary>
    public float Rake { get; init; } = 0.34f;

    /// <summary>The radius of the body's corners, seen from above.</summary>
    public float Corner { get; init; } = 0.42f;

    /// <summary>The wheels' radius; 0 for none.</summary>
    public float Wheel { get; init; } = 0.34f;

    public Paint Hub { get; init; } = Paints.Chrome;

    public Paint Bumper { get; init; } = Paints.Chrome;

    /// <summary>A band round the body's waist.</summary>
    public Paint? Stripe { get; init; }

    /// <summary>The length at the back of the roof that the arrow leaves to <see cref="OnRoof"/>.</summary>
    public float RoofLoad { get; init; }

    /// <summary>Parts that go when the roof opens.</summary>
    public Action<MeshBuilder, Hull>? OnRoof { get; init; }

    /// <summary>Parts that stay; they keep clear of the seats.</summary>
    public Action<MeshBuilder, Hull>? OnBody { get; init; }
}
