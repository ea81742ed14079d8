/*
 * Works out from a renderer's material and the view which shader features, state and texture a
 * mesh is drawn with, and passes that look to the batch. Draw builds the full look and DrawShadow
 * a depth-only one; both go through Add, which applies wind and mirroring and parts jointed meshes
 * from rigid ones. SiftAhead runs before Draw and has to arrive at the same placement and
 * two-sidedness.
 */
namespace Fireteam.Desktop;

/// <summary>Turns mesh renderers and their materials into batched draws.</summary>
internal sealed class MeshPainter(MeshBatch batch, TextureCache textures)
{
    /// <summary>
    /// A missing mesh fails the pattern as an empty one does. The alpha limit is strict, so a lit
    /// material faded to exactly 0.5 throws no shadow.
    /// </summary>
    public static bool ThrowsShadow(MeshRenderer renderer) =>
        renderer is { CastsShadow: true, Mesh.TriangleCount: > 0, SharedMaterial: { Shading: Shading.Lit, Color.A: > 0.5f } };

    public void Draw(MeshRenderer renderer, View view)
    {
        var material = renderer.SharedMaterial;
        var features = material.Shading switch
        {
            Shading.Lit or Shading.LitAlpha => view.LitFeaturesOver(renderer.Bounds),
            Shading.Water => view.LitFeaturesOver(renderer.Bounds) | ShaderFeatures.Water,
            Shading.Additive => ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };
        if (material.IsSeeThrough)
            features |= ShaderFeatures.SeeThrough;

        // A solid that is fading out still hides its own far side.
        var writesDepth = material.Shading is Shading.Lit or Shading.Unlit;
        var state = new DrawState(
            material.IsSeeThrough, writesDepth, material.TwoSided, material.AlwaysOnTop, view.ClipOf(renderer));
        Add(renderer, Textured(new MeshLook(features, state), material));
    }

    /// <summary>Sifts the triangles in sight of a large mesh for its draw to come, as <see cref="Draw"/> will place it.</summary>
    public void SiftAhead(MeshRenderer renderer)
    {
        // Jointed meshes reach the batch through DrawJointed, without an instance to sift by.
        if (renderer is JointedRenderer)
            return;

        var instance = InstanceOf(renderer);
        // Keep this condition in step with the TwoSided that Draw and Add settle on, or the sifted
        // triangles will not suit the draw.
        batch.SiftAhead(renderer.Mesh!, instance, renderer.SharedMaterial.TwoSided || instance.IsMirrored);
    }

    /// <param name="sways">Whether the wind moves it, which the still map leaves out.</param>
    public void DrawShadow(MeshRenderer renderer, DrawState state, bool sways = true) => Add(
        renderer, new MeshLook(ShaderFeatures.DepthOnly, state with { TwoSided = renderer.SharedMaterial.TwoSided }), sways);

    /// <summary>
    /// The order matters: water takes the wave texture even if its material has a texture of its
    /// own, and does so without the Textured feature.
    /// </summary>
    private MeshLook Textured(MeshLook look, Material material) => material switch
    {
        { Shading: Shading.Water } => look with { Texture = textures.ForMesh(BuiltInTextures.Waves), Water = material },
        { Texture: { } texture } => look with
        {
            Features = look.Features | ShaderFeatures.Textured,
            Texture = textures.ForMesh(texture),
            TextureTransform = new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
        },
        _ => look,
    };

    private void Add(MeshRenderer renderer, MeshLook look, bool sways = true)
    {
        var material = renderer.SharedMaterial;
        if (material.Sway > 0 && sways)
            look = look with { Features = look.Features | ShaderFeatures.Sway, Sway = material.Sway };

        var instance = InstanceOf(renderer);
        // Mirroring reverses the winding of the triangles, so culling back faces would remove the
        // ones that face the eye.
        if (instance.IsMirrored)
            look = look with { State = look.State with { TwoSided = true } };

        // A jointed mesh gets its colour as an argument, since the instance that carries it for
        // rigid meshes is not passed on.
        if (renderer is JointedRenderer jointed)
            batch.DrawJointed(jointed, look, material.Color);
        else
            batch.Add(renderer.Mesh!, look, instance);
    }

    private static MeshInstance InstanceOf(MeshRenderer renderer) =>
        MeshInstance.At(renderer.Owner.Matrix, renderer.Owner.DrawOffset, renderer.SharedMaterial.Color);
}
