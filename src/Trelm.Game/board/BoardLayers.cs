namespace Zeltar;

/// <summary>The node layers that the board's rays and cameras tell apart.</summary>
public static class BoardLayers
{
    public const int Road = 8;

    /// <summary>Whatever blocks a tapped vehicle.</summary>
    public const int DotDrive = 9;

    /// <summary>Seen by the effect camera alone.</summary>
    public const int Effects = 10;

    /// <summary>The reach of every ray on the board.</summary>
    public const float RayLength = 30;
}
