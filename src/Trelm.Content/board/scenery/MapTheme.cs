namespace Trelm.Content;

/// <summary>All that sets one map apart: its colours, and the props that take the places of the common plan in turn.</summary>
internal sealed record MapTheme
{
    public required Color Land { get; init; }
    public required Color Paving { get; init; }
    public required Color Asphalt { get; init; }

    /// <summary>Always pale: the vehicles must stand out against it.</summary>
    public required Color Lot { get; init; }

    /// <summary>The station's roof and the lamp posts.</summary>
    public required Color Accent { get; init; }

    public Color StationWall { get; init; } = Color.Hex(0xFFF1D6);

    public Color Water { get; init; } = Color.Hex(0x5CC8F2);

    public Foreground Foreground { get; init; }

    public bool IsNight { get; init; }

    public required Sight Sight { get; init; }
    public required Mesh[] Houses { get; init; }
    public required Mesh[] Trees { get; init; }
    public required Mesh[] Trinkets { get; init; }

    /// <summary>What floats on the water, or lies on the field.</summary>
    public required Mesh[] Features { get; init; }

    /// <summary>Without one, bushes line the road.</summary>
    public Color? Fence { get; init; }

    public Color Hedge { get; init; } = Color.Hex(0x4DB85A);
}

/// <summary>What lies below the lot.</summary>
internal enum Foreground
{
    Pond,
    River,
    Sea,
    Field,
}
