namespace Trelm.Content;

/// <summary>What vehicles look like.</summary>
internal static class VehicleModels
{
    private static readonly Mesh[][] BodiesBySize = [.. VehicleSize.All.Select(size => new[] { Body(size, VehicleSize.Height), Body(size, 0.7f) })];

    private static readonly Mesh[] Shadows = [.. VehicleSize.All.Select(size =>
        new MeshBuilder().Shadow(default, new(VehicleSize.Width, size.Length), VehicleSize.Height).Build())];

    private static readonly Mesh Arrow = new MeshBuilder().Polygon(
        new(0, 0.02f, 0),
        [new(-0.22f, -0.9f), new(0.22f, -0.9f), new(0.22f, 0.1f), new(0.6f, 0.1f), new(0, 0.9f), new(-0.6f, 0.1f), new(-0.22f, 0.1f)],
        Paint.Glow(Color.White)).Build();

    /// <summary>The closed and the open body; their tinted shapes take the vehicle's colour.</summary>
    public static Mesh[] Bodies(int skin, VehicleSize size) => BodiesBySize[(int)size.Type];

    public static void AddShadow(Node shadow, VehicleSize size) => shadow.AddMesh(Shadows[(int)size.Type]);

    /// <summary>This node and the next two stand on the middle of the roof.</summary>
    public static void AddArrow(Node arrow, int skin, VehicleSize size) => arrow.AddMesh(Arrow);

    public static void AddQuestion(Node question) => Labels.Add(question, 0.2f).Value = "?";

    public static void AddVipMark(Node mark) => Labels.Add(mark, 0.2f).Value = "VIP";

    public static void AddIceBlock(Node block, VehicleSize size) => block.AddMesh(
        new MeshBuilder().Box(new(0, 0.85f, 0), new(1.9f, 1.7f, size.Length + 0.1f), Color.Hex(0xBFEFFF, 0.6f)).Build());

    /// <summary>The node is at the vehicle's origin and shakes as a whole. Returns the label of the count.</summary>
    public static WorldText AddIceLock(Node padlock) => Labels.Add(padlock, 1.9f);

    private static Mesh Body(VehicleSize size, float height) =>
        new MeshBuilder().RoundedBox(new(0, height / 2, 0), new(VehicleSize.Width, height, size.Length), 0.2f, Paint.Body).Build();
}
