namespace Fireteam.Game;

/// <summary>Gives the camera that flies to an opening gate the level's fog.</summary>
public sealed class ZombieGateCamera : Component
{
    private SceneObject? fog;

    public void EnableFog() => fog.OrNull()?.Get<Renderer>()?.Enabled = true;

    public void DisableFog() => fog.OrNull()?.Get<Renderer>()?.Enabled = false;

    protected override void OnStart()
    {
        fog = LevelSettings.Find()?.InstantiateFog(Owner, LevelSettings.CameraType.Main);
        DisableFog();
    }
}
