namespace Fireteam.Game;

/// <summary>Four breathing corners that frame the part of a weapon that an upgrade changes.</summary>
public class UpgradeGunTarget : Component
{
    private const float BreathSpeed = 3;

    private static readonly Vector3[] Corners = [new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0)];

    /// <summary>The top left corner; the others are its mirror images.</summary>
    public Template GunTarget = null!;
    public float width;
    public float height;

    private SceneObject[] target = [];

    protected override void OnStart() => target = Array.ConvertAll(Corners, corner =>
    {
        SceneObject copy = GunTarget.Create(Owner.Position, parent: Owner);
        copy.LocalScale *= new Vector3(-corner.X, corner.Y, 1);
        return copy;
    });

    protected override void OnFrame()
    {
        float breath = MathF.Sin(BreathSpeed * Clock.Time);
        for (int i = 0; i < target.Length; i++)
            target[i].LocalPosition = Corners[i] * new Vector3(width + breath, height + breath, 0) / 2;
    }
}
