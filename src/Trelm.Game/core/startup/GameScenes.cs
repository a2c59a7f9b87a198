namespace Zeltar;

/// <summary>The names and addresses of the game's scenes.</summary>
public static class GameScenes
{
    public const string Folder = "Assets/Scenes/";
    public const string Main = "MainScene";

    public static string AddressOf(string name) => Folder + name + SceneAsset.Extension;
}
