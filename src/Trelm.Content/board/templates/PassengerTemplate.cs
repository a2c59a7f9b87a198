namespace Trelm.Content;

/// <summary>The working parts of a passenger.</summary>
public static class PassengerTemplate
{
    private const float Speed = 13;

    /// <summary>Passengers return to the pool under this very name.</summary>
    public static Template Template { get; } = new(nameof(People_Type1), Build);

    private static Node Build()
    {
        var root = new Node(nameof(People_Type1));
        var model = new Node("Model", root);
        var (skinned, limbs) = PassengerModels.Add(model);
        root.Add(new People_Type1 { info = { moveSpeed = Speed, renderers = skinned, limbs = limbs } });
        model.Add<Jostling>();
        return root;
    }
}
