namespace Fireteam.Dev;

/// <summary>A lit floor on which a template is shown by itself, without the rules that it carries.</summary>
internal sealed class Turntable : IDisposable
{
    /// <summary>How far the level camera looks down.</summary>
    public const float LevelPitch = 42;

    private const float FieldOfView = 24;

    private static readonly Mesh Floor = new MeshBuilder().Paint(0xD0A96C).Tile((0, 0, 0), (4000, 4000)).Build();

    private readonly SceneObject floor;
    private readonly Camera camera = new() { FieldOfView = FieldOfView, Background = Color.Hex(0x56605A) };
    private readonly Lighting lighting;
    private SceneObject? subject;

    public Turntable(Studio studio, bool atNight)
    {
        Run = studio.Begin();
        lighting = atNight ? Lighting.Night() : new Lighting();
        floor = new SceneObject("Floor").With(new MeshRenderer(Floor) { CastsShadow = false }, lighting).Spawn();
        new SceneObject("Camera").With(camera).Spawn();
    }

    public GameRun Run { get; }

    /// <summary>The box round everything that an object shows, or null if it shows nothing.</summary>
    public static Bounds? Measure(SceneObject thing) => thing.GetAllInTree<Renderer>()
        .Where(renderer => renderer is { Enabled: true } and (MeshRenderer or Sprite) && renderer.Bounds.Size != Vector3.Zero)
        .Select(renderer => (Bounds?)(renderer is JointedRenderer jointed ? Measure(jointed) : renderer.Bounds))
        .Aggregate((Bounds?)null, (all, one) => all?.Including(one!.Value) ?? one);

    /// <summary>Replaces what is on show. The copy is made lifeless first, so that it needs no level round it.</summary>
    public SceneObject Show(SceneObject dormant)
    {
        subject?.Destroy();
        foreach (var part in dormant.Tree().SelectMany(thing => thing.Components))
        {
            if (part is Body or Camera or InterfaceCamera or Collider || IsRule(part))
                part.Destroy();
            (part as Animator)?.PlaysOnCreate = false;
            (part as ParticleEmitter)?.DestroysObjectWhenDone = false;
        }

        Run.Step();
        (dormant.LocalPosition, dormant.Active) = (Vector3.Zero, true);
        return subject = dormant.Spawn();
    }

    /// <summary>A picture that just holds a box. At yaw 180 the camera faces the subject's front.</summary>
    public PixelTexture Picture(ContactSheet sheet, Bounds box, float pitch, float yaw, float zoom = 1)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var half = box.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted)).HalfSize;
        var slope = MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        var distance = (MathF.Max(half.Y, half.X * sheet.CellHeight / sheet.CellWidth) / slope + half.Z / 2) / zoom + 0.5f;
        (camera.Owner.Position, camera.Owner.Rotation) = (box.Center - rotation.Turn(Vector3.UnitZ) * distance, rotation);
        (camera.IsOrthographic, camera.Near, camera.Far) = (false, distance / 8, distance * 20);
        (floor.Active, floor.Position) =
            (true, Vector3.Up * (box.Min.Y < -box.Size.Y / 4 && !HasParticles ? box.Min.Y - 0.02f : -0.02f));

        // The sun stands behind the camera's left shoulder, as it does in a level.
        lighting.TowardsSun = Rotations.Yaw(yaw).Turn(new Lighting().TowardsSun);
        lighting.ShadowDistance = distance * 2;
        return camera.Capture(sheet.CellWidth, sheet.CellHeight);
    }

    /// <summary>A picture as the interface camera would take it.</summary>
    public PixelTexture FlatPicture(ContactSheet sheet, Bounds box)
    {
        (camera.Owner.Position, camera.Owner.Rotation) = (box.Center.WithZ(box.Min.Z - 10), Quaternion.Identity);
        (camera.IsOrthographic, camera.Near, camera.Far, floor.Active) = (true, 1, box.Size.Z + 20, false);
        camera.HalfHeight = 1.1f * MathF.Max(box.HalfSize.Y, box.HalfSize.X * sheet.CellHeight / sheet.CellWidth);
        return camera.Capture(sheet.CellWidth, sheet.CellHeight);
    }

    public void Dispose()
    {
        Run.PrintErrors();
        Run.Dispose();
    }

    private bool HasParticles => subject?.GetInTree<ParticleEmitter>() is not null;

    private static bool IsRule(Component part) => part is not Renderer && part.GetType().Assembly == typeof(Layers).Assembly;

    private static Bounds Measure(JointedRenderer jointed)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in jointed.Mesh!.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, jointed.PoseOf((int)vertex.Bone));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return Bounds.Between(min, max);
    }
}
