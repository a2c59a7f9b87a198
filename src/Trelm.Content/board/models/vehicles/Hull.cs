namespace Trelm.Content;

/// <summary>The measures of one skin in one size, from which its body is built and on which its parts are hung.</summary>
internal sealed class Hull
{
    /// <summary>Half the body's width; the wheels reach a little further.</summary>
    public const float Side = (VehicleSize.Width / 2) - 0.05f;

    /// <summary>The height of the deck on which the cabin and the seats stand.</summary>
    public const float Deck = 0.82f;

    private const float Eaves = 0.13f;

    private static readonly (float Bonnet, float Height)[] BySize =
        [(0.44f, 1.44f), (0.5f, 1.56f), (0, 1.6f), (0, 1.66f), (0, 1.72f)];

    public Hull(VehicleStyle style, VehicleSize size)
    {
        (Style, Size) = (style, size);
        var (ownBonnet, height) = BySize[(int)size.Type];

        // The smallest car gives up less of its roof, which must still hold the arrow.
        var room = Math.Clamp((size.Length - 2.6f) / 1.3f, 0, 1);
        var bonnet = ownBonnet + (Math.Max(0, style.Bonnet - ownBonnet) * room);
        var boot = style.Boot * room;
        var rake = style.Rake * float.Lerp(0.65f, 1, room);
        var corner = Math.Min(style.Corner * 0.55f, 0.36f);
        Sill = new Tier(Deck - 0.02f, new Vector2((Side * 2) - 0.14f, (Front * 2) - bonnet - boot - 0.14f), corner,
            Paint.Shade(0.9f), (boot - bonnet) / 2);
        Gutter = new Tier(height + style.Headroom - Eaves, Sill.Size - new Vector2(0.14f, rake + 0.08f), corner, Paint.Body,
            Sill.Z - ((rake - 0.08f) / 2));
        Roof = Gutter.Step(Eaves, Eaves * 0.85f);
    }

    public VehicleStyle Style { get; }

    public VehicleSize Size { get; }

    /// <summary>The foot of the cabin.</summary>
    public Tier Sill { get; }

    /// <summary>The top of the cabin's walls.</summary>
    public Tier Gutter { get; }

    /// <summary>The level part of the roof.</summary>
    public Tier Roof { get; }

    /// <summary>The z of the body's nose; its tail is as far behind the origin.</summary>
    public float Front => (Size.Length / 2) - 0.08f;

    public float RoofFront => Roof.Z + (Roof.Size.Y / 2);

    public float RoofBack => Roof.Z - (Roof.Size.Y / 2);

    /// <summary>Where a load stands: on the back of the roof, or on the bonnet if it would crowd the arrow.</summary>
    public Vector3 Load =>
        LoadsBonnet ? new(0, Deck - 0.02f, Front - 0.22f) : new(0, Roof.Y, ArrowRoomBack - (Style.RoofLoad / 2));

    public float ArrowLength => Math.Min(ArrowRoomFront - ArrowRoomBack + 0.06f, 1.35f + (Size.Seats * 0.085f));

    public Vector3 ArrowCentre => new(0, Roof.Y, (ArrowRoomFront + ArrowRoomBack) / 2);

    /// <summary>The z of each axle.</summary>
    public float[] Axles
    {
        get
        {
            var (end, pair) = (Front - Math.Max(0.56f, Size.Length * 0.17f), Style.Wheel * 2.2f);
            return Size.Seats >= 12 ? [end, pair - end, -end] : [end, -end];
        }
    }

    /// <summary>The body's right flank, between its corners.</summary>
    public Wall Flank => Wall.Right(Waist(0.3f), Waist(Deck - 0.14f));

    private bool IsSmallest => Size.Type == E_VehicleType.Car_4Seat;

    private bool LoadsBonnet => IsSmallest && Style.RoofLoad > 0.45f;

    /// <summary>On a short roof the tip reaches over the windscreen: a stubby arrow reads badly at a slant.</summary>
    private float ArrowRoomFront => RoofFront + (Size.Seats <= 6 && !LoadsBonnet ? 0.24f : 0);

    private float ArrowRoomBack => RoofBack + (LoadsBonnet ? 0 : Math.Max(0, Style.RoofLoad - (IsSmallest ? 0.2f : 0.08f)));

    public Tier Waist(float y) => new(y, new Vector2(Side, Front) * 2, Style.Corner, Paint.Body);
}
