/*
 * Opens the level with an instant arrival camera, then puts the squad in its own place through a
 * callback.
 */
namespace Fireteam.Game;

/// <summary>Puts the boot camp's ready-made squad where its first child stands.</summary>
public sealed class BootCampSpawnSoldiersToStart : Component
{
    private const float CloseUpTime = 0.5f;

    public Template? levelStartSoldier;
    public Template? cameraInStart;

    protected override void OnStart()
    {
        ArrivalCamera.Create(cameraInStart, SpawnSoldiersToStart.ComeToFieldType.Instantly, Camera.Main)?.EndFollow(CloseUpTime);
        After(0, () =>
        {
            // The squad must exist before targets are searched, and its place is read before Owner
            // is destroyed.
            levelStartSoldier?.Create(Owner.Children[0].Position, Owner.Children[0].Rotation);
            Observers.FindTargets();
            CameraFollowTarget.Find()?.GetNewTarget();
            Owner.Destroy();
        });
    }
}
