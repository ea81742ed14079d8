namespace Fireteam.Engine;

/// <summary>
/// Shows a mesh whose every vertex follows one bone, in one draw call. Bones are ordinary objects, at most 64; the first
/// should carry the body. Switching a bone off, or scaling it to 0, hides its vertices.
/// </summary>
public sealed class JointedRenderer : MeshRenderer
{
    /// <summary>How far limbs may swing out of the mesh's box, as a share of its diagonal.</summary>
    private const float Reach = 0.3f;

    private readonly SceneObject[] bones;
    private readonly Matrix4x4[] meshToBone;

    /// <param name="mesh">The mesh, whose vertices name their bones by index.</param>
    /// <param name="bones">The bones, standing now as the mesh was modelled.</param>
    /// <param name="model">The object in whose space the mesh was modelled; null if each vertex is in its own bone's.</param>
    /// <param name="material">Plain lit if none is given.</param>
    public JointedRenderer(Mesh mesh, SceneObject[] bones, SceneObject? model, Material? material = null)
        : base(mesh, material)
    {
        this.bones = bones;
        meshToBone = Array.ConvertAll(bones, bone =>
            model is not null && Matrix4x4.Invert(bone.Matrix, out var worldToBone)
                ? model.Matrix * worldToBone
                : Matrix4x4.Identity);
    }

    public IReadOnlyList<SceneObject> Bones => bones;

    public override Bounds Bounds
    {
        get
        {
            var box = Mesh?.Bounds ?? default;
            return box.Grown(box.Size.Length() * Reach).Transformed(meshToBone[0] * bones[0].Matrix);
        }
    }

    /// <summary>Takes the vertices of a bone from the mesh to the world.</summary>
    public Matrix4x4 PoseOf(int bone) => bones[bone].IsActiveInScene ? meshToBone[bone] * bones[bone].Matrix : default;
}
