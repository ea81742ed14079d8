namespace Fireteam.Engine;

public sealed partial class SceneObject
{
    /// <summary>A physics step that moves an object further than this has teleported it, and is neither smoothed nor swept.</summary>
    private const float LongestSmoothedStep = 10;

    private Matrix4x4 matrix;
    private Quaternion worldRotation;
    private bool isPoseStale = true;
    private bool hasPoseWatcher;
    private Vector3 stepMovement;
    private long movedInStep = -1;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;

            NoteMovement(value - field);
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (Parent is null)
                return LocalRotation;

            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The scale in the world, exact unless an unevenly scaled ancestor is also turned.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>Pitch, yaw and roll in the world, in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            RefreshPose();
            return ref matrix;
        }
    }

    /// <summary>
    /// What to add to the object's position when drawing it. Physics steps do not line up with frames, so whatever they
    /// move is drawn part of the way back to where the last step found it.
    /// </summary>
    public Vector3 DrawOffset => World is null ? Vector3.Zero : StepMovement * (World.PhysicsStepProgress - 1);

    /// <summary>How far the latest physics step carried the object and its ancestors, teleports aside.</summary>
    internal Vector3 StepMovement
    {
        get
        {
            var carried = Parent?.StepMovement ?? Vector3.Zero;
            if (movedInStep != World?.PhysicsStepCount || stepMovement.LengthSquared() > LongestSmoothedStep.Squared())
                return carried;

            return carried + (Parent is null ? stepMovement : Vector3.TransformNormal(stepMovement, Parent.Matrix));
        }
    }

    /// <summary>A point of the object's own space in the world.</summary>
    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A point of the world in the object's own space.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Divide(LocalRotation.Inverted.Turn((Parent?.ToLocal(point) ?? point) - LocalPosition), LocalScale);

    /// <summary>Moves along the object's own axes.</summary>
    public void MoveLocally(Vector3 offset) => Position += Rotation.Turn(offset);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(pitch, yaw, roll));

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void TurnAround(Vector3 axis, float degrees) => Rotation = Rotations.Around(axis, degrees) * Rotation;

    /// <summary>Points +z at a point; the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Unit != Vector3.Zero)
            Rotation = Rotations.Facing(point - Position, up);
    }

    /// <summary>Turns to a point while staying upright.</summary>
    public void FaceTowards(Vector3 point) => LookAt(point.WithY(Position.Y));

    public float SquaredDistanceTo(SceneObject other) => Position.SquaredDistanceTo(other.Position);

    private void NoteMovement(Vector3 movement)
    {
        if (World is { InPhysicsStep: true })
        {
            stepMovement = movedInStep == World.PhysicsStepCount ? stepMovement + movement : movement;
            movedInStep = World.PhysicsStepCount;
        }
        else if (movement.LengthSquared() > LongestSmoothedStep.Squared())
        {
            ForgetLag();
        }
    }

    private void ForgetLag() => movedInStep = -1;

    private void MarkMoved()
    {
        // A stale object's whole tree is stale already, and its watchers have been told.
        if (isPoseStale)
            return;

        isPoseStale = true;
        for (var i = 0; hasPoseWatcher && i < components.Count; i++)
            components[i].OnMoved();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void RefreshPose()
    {
        if (!isPoseStale)
            return;

        isPoseStale = false;
        matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(LocalScale) * matrix;
        matrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null)
            return;

        matrix *= Parent.Matrix;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
