using static Zeltar.DeviceInfo;

namespace Zeltar;

/// <summary>
/// Picks the side by which a canvas should scale on a screen of fixed shape. A window can be resized,
/// so the game's canvas needs none: <see cref="Screen"/> makes the same choice on every resize.
/// </summary>
public sealed class DeviceAdapter : Component
{
    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; private set; }

    protected override void OnCreate()
    {
        UXDebug.Log($"机型类型{CurrentDevice}", UXDebug.FilterName.Game);
        MatchWidthOrHeight = CurrentDevice is DeviceType.iPad or DeviceType.Normal or DeviceType.Other ? 1 : 0;
    }
}
