using static Fireteam.Game.SpawnSoldiersToStart;

namespace Fireteam.Game;

/// <summary>How the start camera frames each kind of arrival.</summary>
public static class ArrivalCamera
{
    /// <summary>Where the start camera of an arrival on the spot begins, from the level camera.</summary>
    private static readonly Vector3 CloseUpOffset = new(6.52532f, -18.9996f, 21.4816f);

    private static readonly Setup WithoutLevelCamera = new(42, 1, 1, 33);

    private static readonly Dictionary<ComeToFieldType, Setup> Setups = new()
    {
        [ComeToFieldType.Helicopter] = new(42, 11, 0, 68, MoveDamping: 6000, HeightDamping: 3000),
        [ComeToFieldType.Parachute] = new(48, 8, 0, 55, MoveDamping: 6000, HeightDamping: 3000),
        [ComeToFieldType.Instantly] = new(30, 1, 0, 25, Offset: CloseUpOffset),
        [ComeToFieldType.InstantlyVehicle] = new(42, 10, 0, 33, FollowsVehicle: true),
        [ComeToFieldType.Boat] = new(42, 1, 10, 33),
        [ComeToFieldType.ControlledHelicopter] = new(42, 10, 0, 33),
    };

    /// <summary>Creates a start camera from its template, if there is one, and frames it for the arrival.</summary>
    public static CameraFollowTargetInStart? Create(Template? template, ComeToFieldType arrival, Camera? levelCamera)
    {
        var setup = levelCamera is null ? WithoutLevelCamera : Setups[arrival];
        var copy = template?.Create(levelCamera?.Owner.Position + setup.Offset ?? Vector3.Zero, levelCamera?.Owner.Rotation);
        var camera = copy?.Get<CameraFollowTargetInStart>();
        camera?.SetValues(
            setup.Distance, setup.Lead, setup.Shift, setup.Height, setup.MoveDamping, setup.HeightDamping, setup.FollowsVehicle);
        return camera;
    }

    private readonly record struct Setup(float Distance, float Lead, float Shift, float Height,
        float MoveDamping = 6, float HeightDamping = 3, bool FollowsVehicle = false, Vector3 Offset = default);
}
