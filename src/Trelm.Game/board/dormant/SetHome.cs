namespace Zeltar;

/// <summary>Marks the camera or the booster bar for a level designer's tools; it has no behaviour.</summary>
public sealed class SetHome : Component
{
    public SetHomeType type;

    public enum SetHomeType
    {
        Camera,
        GameBtn,
    }
}
