namespace Trelm.Content;

/// <summary>What passengers look like, and how they move.</summary>
internal static class PassengerModels
{
    private static readonly Mesh Figure = new MeshBuilder()
        .Capsule(new(0, 0.55f, 0), 0.36f, 1.1f, Paint.Body).Sphere(new(0, 1.3f, 0), 0.4f, Paint.Body, 8).Build();

    private static readonly AnimationClip[] Clips =
        [.. Enum.GetNames<E_PeopleState>().Select(state => new AnimationClip(state, 1, loop: true))];

    public static Mesh Skin(int id) => Figure;

    /// <summary>Returns the meshes that take both the colour and the skin's mesh, and those that take the colour alone.</summary>
    public static (MeshRenderer[] Skinned, MeshRenderer[] Limbs) Add(Node model)
    {
        model.Add(new Animator { Clips = Clips });
        return ([model.AddMesh(Figure)], []);
    }
}
