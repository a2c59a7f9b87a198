namespace Trelm.Content;

/// <summary>An entry of the more-games list. Register one under <see cref="Folder"/> to list it; none is shipped.</summary>
public sealed record SubGame(string SceneAddress, string NameKey, Picture Icon, Picture Logo)
{
    public const string Folder = "SubGame/";
}
