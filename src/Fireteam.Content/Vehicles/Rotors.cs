/*
 * Hangs a rotor on a helicopter's hull: a hazy disc that stays still, with spinning blades as its
 * child, both scaled from one pair of shared models.
 */
namespace Fireteam.Content;

/// <summary>Spinning rotors for the helicopters.</summary>
internal static class Rotors
{
    private const float ModelRadius = 10;
    private const float SecondsATurn = 0.42f;

    private static readonly Material Haze = new("rotor", Shading.Alpha) { TwoSided = true };

    private static Clip Spin => field ??=
        new ClipBuilder("spin", SecondsATurn, ClipWrap.Loop)
            .Turn(ClipBuilder.Self, time => Rotations.Yaw(360 * time / SecondsATurn)).Build();

    public static SceneObject AddMain(SceneObject hull, Vector3 hub, float radius)
    {
        var rotor = hull.AddChild("rotor", hub).With(new MeshRenderer(AircraftModels.RotorBlur, Haze));
        rotor.LocalScale = new(radius / ModelRadius);
        // The clip turns this child alone, so it leaves the parent's angles to AddTail.
        rotor.AddChild("blades").With(new MeshRenderer(AircraftModels.Rotor), new Animator { PlaysOnCreate = true }.Add(Spin));
        return rotor;
    }

    /// <summary>
    /// Tips the rotor's axis from +y to +x, and the blades spin about the tipped axis.
    /// </summary>
    public static void AddTail(SceneObject hull, Vector3 hub, float radius) =>
        AddMain(hull, hub, radius).LocalAngles = new(0, 0, -90);
}
