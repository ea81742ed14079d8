namespace Fireteam.Game;

/// <summary>Creates the menu music the first time a menu scene opens.</summary>
public sealed class MenuMusicIniter : Component
{
    public Template? menuAudio;

    protected override void OnStart()
    {
        if (!Scene.FindNamed(MenuMusicAgent.ObjectName).Exists())
            menuAudio?.Create();
    }
}
