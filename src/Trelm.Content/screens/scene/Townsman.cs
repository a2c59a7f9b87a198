namespace Trelm.Content;

/// <summary>A passenger of the menu's scene: the board's figure, dressed up and left to face where it is told.</summary>
internal sealed record Townsman(Animator Animator, MeshRenderer[] Renderers)
{
    private const string Waiting = "Idle2";

    /// <summary>Indices into the passenger skins, and colour numbers.</summary>
    private static readonly (int Skin, int Colour)[] Looks = [(1, 1), (0, 6), (6, 3), (2, 4), (7, 0), (0, 5), (1, 7)];

    private static readonly AnimationClip[] Clips = [.. PassengerMoves.All, new AnimationClip(Waiting, 1, loop: true)];

    public static Townsman Add(Node node, int look, float scale = 1.15f)
    {
        node.LocalScale = new(scale);
        var (trunks, limbs) = PassengerModels.Add(node);
        var townsman = new Townsman(node.Require<Animator>(), [.. trunks, .. limbs]);
        var material = BoardPalettes.Passengers(colourBlind: false).materials[Looks[look].Colour];
        Array.ForEach(trunks, trunk => trunk.Mesh = PassengerModels.Skins[Looks[look].Skin].mesh);
        Array.ForEach(townsman.Renderers, renderer => renderer.Material = material);
        node.GetInChildren<TurnsToThePlayer>()!.Enabled = false;
        node.Require<MainPeopleBh>().states = [Waiting];
        townsman.Animator.Clips = Clips;
        return townsman;
    }
}
