/*
 * Sorts the stage's mesh renderers into a shadow map, a solid queue and a see-through queue, and
 * draws them in that order. In a frame, Prepare comes first, then DrawSolid, then DrawSeeThrough.
 * Prepare stores the view, atmosphere and sun, which UseShader reads when a queue asks for a
 * shading during its flush. Meshes and textures reach the GPU through caches when first needed,
 * and shader variants are compiled the same way.
 */
namespace Zorvane.Desktop;

/// <summary>Draws the stage's meshes: their shadows, then the solid ones, then those that are see-through.</summary>
sealed class MeshPainter : IDisposable
{
    /// <summary>
    /// All three indices name one vertex, so the triangle has no area and colours no pixel.
    /// </summary>
    static readonly Mesh Speck = new([default], [0, 0, 0]);

    /// <summary>
    /// Serves only to pick the textured shader variant; its picture is empty.
    /// </summary>
    static readonly Material AnyTextured = new()
    {
        Texture = new SvgSprite("Blank", new Vector2(8), "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'/>"),
    };

    readonly Gpu gpu;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<SvgSprite, GpuTexture> textures;
    /// <summary>
    /// Two flags make at most four variants.
    /// </summary>
    readonly Dictionary<(bool Shadowed, bool Textured), ShaderProgram> shaders = [];
    readonly ShadowMap shadows;
    readonly MeshQueue solid;
    readonly MeshQueue seeThrough;
    readonly Action<Shading> useShader;
    View view;
    Atmosphere air = null!;
    Vector3 toSun;
    bool shadowed;

    public MeshPainter(Gpu gpu)
    {
        this.gpu = gpu;
        meshes = new(mesh => new GpuMesh(gpu, mesh));
        textures = new(Rasterise);
        shadows = new ShadowMap(gpu);
        solid = new MeshQueue(gpu, gathers: true);
        seeThrough = new MeshQueue(gpu, gathers: false);
        useShader = UseShader;
    }

    public int CachedObjects => meshes.Count + textures.Count;

    /// <summary>Picks what can be seen, and draws the shadow map.</summary>
    public void Prepare(in View view, Atmosphere air, Sun? sun)
    {
        (this.view, this.air) = (view, air);
        // Without a sun the meshes are still lit, from the usual direction, but cast no shadows.
        toSun = sun?.Direction ?? Sun.UsualDirection;
        shadowed = sun is { CastsShadows: true };
        // Comes before Enqueue, which asks the map what it catches and covers.
        shadows.Aim(view, toSun);
        foreach (var renderer in Stage.Current.Meshes.All)
            Enqueue(renderer);
        // Waits until every renderer has been queued, so that no caster is missed.
        if (shadowed)
            shadows.Draw();
    }

    /// <summary>Gives the next passes triangles of no size, so that the driver readies their shaders.</summary>
    public void Rehearse(bool textured)
    {
        var speck = meshes[Speck];
        // The speck's vertex has zero alpha, which leaves its Solid range empty; Whole holds the
        // triangle.
        var batch = new MeshBatch(speck, speck.Whole, new Shading(false, textured ? AnyTextured : null), false);
        seeThrough.Add(batch, default, 0);
        solid.Add(batch, default, 0);
        solid.Add(batch with { Shading = batch.Shading with { Shadowed = true } }, default, 0);
    }

    public void DrawSolid() => solid.Flush(useShader);

    public void DrawSeeThrough()
    {
        seeThrough.Flush(useShader);
        // The caches count frames here, so call this once a frame, even when nothing is
        // see-through.
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[meshes, textures, shadows, solid, seeThrough, .. shaders.Values])
            part.Dispose();
    }

    void Enqueue(MeshRenderer renderer)
    {
        var material = renderer.Material;
        ref readonly var place = ref renderer.Transform.LocalToWorld;
        var bounds = Bounds.Of(renderer.Mesh, place);
        float depth = view.DepthOf(bounds.Center), reach = bounds.ReachAlong(view.Forward);
        bool isSolid = material.Tint.A >= 1;
        // Judged apart from being seen, as something outside the picture may throw its shadow into
        // it.
        bool casts = shadowed && isSolid && renderer.CastsShadow && shadows.Catches(bounds, view);
        // Goes by the near end of the box: at depth 110 with reach 15 it begins at 95, and still
        // shows if the fog ends at 100.
        bool shows = material.Tint.A > 0 && depth - reach < (material.IgnoresFog ? Camera.Far : air.FogEnd)
            && bounds.MayShowIn(view);
        // Leaves before the cache is asked, so an unseen mesh is neither uploaded nor kept alive.
        if (!casts && !shows)
            return;

        var mesh = meshes[renderer.Mesh];
        var instance = MeshInstance.Of(place, material);
        if (casts)
            shadows.Add(mesh, instance);
        if (!shows)
            return;

        var textured = material.Texture is null ? null : material;
        if (isSolid)
        {
            // Looking shadows up is half the cost of a pixel, so what is far off or unlit goes without.
            bool receives = shadowed && material is { Unlit: false, IgnoresFog: false } && shadows.Covers(bounds);

            // Ranked by its far end, the ground comes after what stands on it and is not shaded where it is hidden.
            solid.Add(new(mesh, mesh.Solid, new(receives, textured), instance.IsMirrored), instance, depth + reach);
        }
        // A solid material can still have see-through vertices, and only those triangles go here.
        // A see-through tint sends the whole mesh.
        var rest = isSolid ? mesh.SeeThrough : mesh.Whole;
        // The rank falls with depth, so far things are drawn first and nearer ones blend over
        // them.
        seeThrough.Add(new(mesh, rest, new(false, textured), instance.IsMirrored), instance, Camera.Far - depth);
    }

    /// <summary>
    /// Each program keeps its own uniforms, so everything is set again at every switch. Uniforms
    /// that a variant lacks are ignored, which lets one list serve them all.
    /// </summary>
    void UseShader(Shading shading)
    {
        var kind = (shading.Shadowed, Textured: shading.Textured is not null);
        if (!shaders.TryGetValue(kind, out var shader))
            shaders[kind] = shader = MeshShaders.Compile(gpu, kind.Shadowed, kind.Textured);

        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("worldToMap", shadows.WorldToMap);
        shader.Set("eye", view.Position);
        shader.Set("toSun", toSun);
        shader.Set("sunlight", air.Sunlight);
        shader.Set("lightFromBelow", air.LightFromBelow);
        shader.Set("lightFromAbove", air.LightFromAbove);
        shader.Set("fogColor", air.FogColor);
        shader.Set("fogRange", new Vector2(air.FogStart, air.FogEnd));
        if (shading.Textured is { Texture: { } picture } textured)
        {
            // Only the fraction is sent: 37.25 becomes 0.25. The picture repeats, so it looks the
            // same, and a growing offset does not use up the shader's float precision.
            shader.Set("textureOffset", textured.TextureOffset - Vector2.Truncate(textured.TextureOffset));
            textures[picture].Bind();
        }
    }

    GpuTexture Rasterise(SvgSprite sprite)
    {
        int width = PowerOfTwo(sprite.Size.X), height = PowerOfTwo(sprite.Size.Y);
        return new GpuTexture(gpu, width, height, canvas =>
        {
            // Stretches the sprite over the rounded size, so texture coordinates 0 to 1 still span
            // the whole picture.
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            canvas.DrawPicture(SpriteRasteriser.Prepare(sprite));
        });

        // 100 becomes 128, 128 stays, and anything below 1 becomes 1.
        static int PowerOfTwo(float length) => (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Max(length, 1));
    }
}
