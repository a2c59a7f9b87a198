namespace Trelm.Content;

/// <summary>What the bays, the station and its sign look like.</summary>
internal static class StationModels
{
    private static readonly Vector2 BaySize = new(BoardLayout.VipBay.Width, BoardLayout.VipBay.Length);

    /// <summary>Tinted: the bay fades its material in and out.</summary>
    public static Mesh BayFlash { get; } = new MeshBuilder().RoundedRect(new(0, 0.06f, 0), BaySize, 0.4f, Paint.Body).Build();

    public static void AddBay(Node bay, bool isVip) =>
        bay.AddMesh(new MeshBuilder().RoundedFrame(new(0, 0.04f, 0), BaySize, 0.4f, 0.15f, isVip ? Color.Hex(0xFFCB2B) : Color.White).Build());

    /// <summary>Shown while a bay is locked or, on the VIP bay, while it is reserved.</summary>
    public static void AddLock(Node padlock, bool isVip) => Labels.Add(padlock, 0).Value = isVip ? "" : "+";

    /// <summary>The node is at the world's origin.</summary>
    public static void AddStation(Node station) => station.AddMesh(new MeshBuilder()
        .Box(BoardLayout.Station.Position with { Y = 1.3f }, new(BoardLayout.Station.Width, 2.6f, BoardLayout.Station.Length), Color.Hex(0xF3D9B1))
        .Build());

    /// <summary>The node is at the sign's foot, which in a travel level is 0.4 below the ground. Returns the label of the count.</summary>
    public static WorldText AddSign(Node sign) => Labels.Add(sign, 2);
}
