namespace Zeltar;

/// <summary>
/// The four movement keys, as the codes of their lower-case letters. They cannot be rebound: writes are ignored.
/// </summary>
public sealed class KeyCodeData : Singleton<KeyCodeData>
{
    public int forword { get => 'w'; set { } }

    public int back { get => 's'; set { } }

    public int left { get => 'a'; set { } }

    public int right { get => 'd'; set { } }
}
