namespace Zorvane.Content;

/// <summary>A length of scenery that a level uses several times: two meshes, and the few things that move.</summary>
sealed record Stretch(Mesh Shadowless, Mesh Props, Mover[] Movers)
{
    public SceneObject Declare()
    {
        var stretch = new SceneObject("Stretch", new MeshRenderer(Shadowless) { CastsShadow = false });
        stretch.With(Props.Shown("Props"));
        foreach (var mover in Movers)
            stretch.With(mover.Declare(Material.Plain));
        return stretch;
    }
}

/// <summary>A piece of scenery that never rests.</summary>
sealed record Mover(Mesh Mesh, Vector3 Place, Movement Movement)
{
    public SceneObject Declare(Material material) =>
        new SceneObject("Mover", new MeshRenderer(Mesh, material) { CastsShadow = false }, new Mobile(Movement))
            .At(Place);
}
