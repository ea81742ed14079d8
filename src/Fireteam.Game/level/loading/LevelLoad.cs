namespace Fireteam.Game;

/// <summary>The short road to another scene: an overlay covers this one while the next is loaded in the background.</summary>
public sealed class LevelLoad : Component
{
    private static readonly Vector3 InFrontOfCamera = new(0, 0, 9);

    public Template? levelLoader;

    /// <summary>The scene's loader, if it can be left this way.</summary>
    public static LevelLoad? Find() => Scene.Find<LevelLoad>(Tags.LevelLoader);

    /// <summary>Loads a scene behind an overlay just in front of the interface's camera.</summary>
    public void LoadAs2D(string name) => Load(name, (CameraSelector.GetOrtho()?.Owner.Position ?? default) + InFrontOfCamera);

    /// <summary>Loads a scene behind an overlay at that depth.</summary>
    public void Load(string name, float z) => Load(name, new Vector3(0, 0, z));

    private void Load(string name, Vector3 overlayPosition)
    {
        levelLoader?.Create(overlayPosition);
        Scene.LoadInBackground(name);
    }
}
