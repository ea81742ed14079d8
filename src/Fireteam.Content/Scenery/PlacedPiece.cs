namespace Fireteam.Content;

/// <summary>A piece of scenery in its place.</summary>
public sealed record PlacedPiece(SceneryPiece Piece, SceneryModel Model, Vector3 Position, float Yaw, Vector3 Scale)
{
    public Color Tint { get; init; } = Color.White;

    /// <summary>
    /// How far a section of a run rises for each unit of its length. It is sheared, so that its posts stay upright.
    /// </summary>
    public float Gradient { get; init; }

    public float Radius => Math.Max(Model.Mesh.Bounds.Size.X * Scale.X, Model.Mesh.Bounds.Size.Z * Scale.Z) / 2;

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale) * (Matrix4x4.Identity with { M12 = Gradient })
        * Matrix4x4.CreateRotationY(Yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(Position);

    public BoxShape Footprint => FootprintOf(Model.Mesh.Bounds);

    /// <summary>The ground under a box in the model's own coordinates.</summary>
    public BoxShape FootprintOf(Bounds box) => new(Vector3.Transform(box.Center, Matrix).XZ, (box.Size * Scale).XZ, Yaw);
}
