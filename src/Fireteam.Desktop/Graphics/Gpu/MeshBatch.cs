/*
 * Gathers instances of one mesh and look until a different pair, a jointed renderer or an explicit
 * Flush sends them out as a single instanced draw. Add only queues, so Flush must follow the last
 * Add, and come before Sight changes. MeshCache supplies the geometry, Graphics the shader
 * programs and GL state. A large mesh drawn alone is first cut down to the triangles in sight,
 * work that SiftAhead can do beforehand.
 */
using System.Runtime.InteropServices;

namespace Fireteam.Desktop;

/// <summary>Draws consecutive copies of a mesh that look alike in one call.</summary>
internal sealed unsafe class MeshBatch(Graphics graphics, MeshCache meshes)
{
    private const int FewestTrianglesSifted = 100;
    private const float WaveTimeScale = 1 / 20f;
    private const float SecondWaveGrain = 0.45f;

    // Only time moves these parts of the foam, so they are worked out once a draw rather than at every pixel of water.
    private const float ShoreFoamReach = 0.06f;
    private const float ShoreFoamPace = 1.4f;
    private const float RunningFoamPace = 0.2f;

    private readonly List<MeshInstance> instances = [];
    private readonly Vector4[] boneRows = new Vector4[3 * ShaderProgram.MaxBones];
    private Mesh? mesh;
    private MeshLook look;

    /// <summary>What the pass being drawn can see.</summary>
    public Sight Sight { get; set; }

    public void Add(Mesh mesh, in MeshLook look, in MeshInstance instance)
    {
        if (mesh != this.mesh || look != this.look)
        {
            Flush();
            (this.mesh, this.look) = (mesh, look);
        }

        instances.Add(instance);
    }

    public void DrawJointed(JointedRenderer renderer, in MeshLook look, Color tint)
    {
        Flush();
        // Bones past MaxBones are dropped, as boneRows holds three rows for each and no more: bone
        // 2 fills rows 6 to 8.
        var count = Math.Min(renderer.Bones.Count, ShaderProgram.MaxBones);
        var offset = renderer.Owner.DrawOffset;
        for (var bone = 0; bone < count; bone++)
        {
            var pose = MeshInstance.At(renderer.PoseOf(bone), offset, tint);
            (boneRows[3 * bone], boneRows[3 * bone + 1], boneRows[3 * bone + 2]) = (pose.RowX, pose.RowY, pose.RowZ);
        }

        // The instance carries only the tint, since the bone rows already hold pose and offset.
        Add(renderer.Mesh!, look with { Features = look.Features | ShaderFeatures.Jointed }, new MeshInstance { Tint = tint });
        // Uniforms go to the program in use, so it is selected before the upload; Flush then
        // selects the same one.
        var program = graphics.Use("mesh", this.look.Features);
        graphics.Gl.Uniform4(program.Bones, MemoryMarshal.Cast<Vector4, float>(boneRows.AsSpan(0, 3 * count)));
        Flush();
    }

    public void Flush()
    {
        if (instances.Count == 0)
            return;

        // Sight is expressed relative to one instance, so several copies cannot share a sifted
        // index list; bones would move the triangles after sifting.
        var isSifted = instances.Count == 1 && IsSifted(mesh!) && (look.Features & ShaderFeatures.Jointed) == 0;
        var (indices, offset) = isSifted
            ? meshes.BindSifted(mesh!, Sight.Within(instances[0]), look.State.TwoSided)
            : (meshes.Bind(mesh!), 0);
        // Sifting may leave nothing, yet the instances must still be cleared.
        if (indices > 0)
            Draw(indices, offset);
        instances.Clear();
    }

    /// <summary>Sifts a mesh that is to be drawn alone, so that its draw need not.</summary>
    public void SiftAhead(Mesh mesh, in MeshInstance instance, bool twoSided)
    {
        // The result is taken up only if the later draw has an equal Sight and the same sidedness.
        if (IsSifted(mesh))
            meshes.SiftAhead(mesh, Sight.Within(instance), twoSided);
    }

    private static bool IsSifted(Mesh mesh) => mesh.TriangleCount >= FewestTrianglesSifted;

    /// <param name="offset">Bytes before the first index in the bound buffer.</param>
    private void Draw(int indices, int offset)
    {
        var gl = graphics.Gl;
        SetUniforms(graphics.Use("mesh", look.Features));
        graphics.BindPicture(look.Texture);
        graphics.Set(look.State);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, meshes.InstanceBuffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, (void*)offset, (uint)instances.Count);
        // With 300 indices and 4 copies this counts 400 triangles.
        graphics.CountDraw(indices / 3 * instances.Count);
    }

    private void SetUniforms(ShaderProgram program)
    {
        // A location is -1 where the shader has no such uniform.
        if (program.Sway >= 0)
            graphics.Gl.Uniform1(program.Sway, look.Sway);
        if (program.TextureTransform >= 0)
            graphics.Gl.Uniform4(program.TextureTransform, look.TextureTransform);
        if (look.Water is not { } water)
            return;

        var scroll = water.WaveSpeed * (Clock.Time * WaveTimeScale);
        var a = water.WaveMatrix ?? Wave(1 / water.WaveScale, scroll.X, scroll.Y);
        var b = water.WaveMatrix2 ?? Wave(SecondWaveGrain / water.WaveScale, scroll.Z, scroll.W);
        // Each wave is sent as its x coefficients, then its y coefficients.
        graphics.Gl.Uniform3(program.Waves, [a.M11, a.M21, a.M31, a.M12, a.M22, a.M32, b.M11, b.M21, b.M31, b.M12, b.M22, b.M32]);
        graphics.Gl.Uniform2(program.Surf, ShoreFoamReach * MathF.Sin(Clock.Time * ShoreFoamPace), Clock.Time * RunningFoamPace);
    }

    /// <summary>
    /// The remainder keeps its sign, so 2.25 gives 0.25 and -2.25 gives -0.25, and offsets stay
    /// small as time grows.
    /// </summary>
    private static Matrix3x2 Wave(float scale, float x, float y) => new(scale, 0, 0, scale, x % 1, y % 1);
}
