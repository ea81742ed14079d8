namespace Fireteam.Game;

/// <summary>Freezes and resumes a level. Pauses are not counted: one resume ends any number of them.</summary>
public static class PauseGame
{
    public static bool gamePaused;
    public static List<AudioSource> audioSourceComponents = [];
    public static List<Body> rigidbodyComponents = [];
    public static List<Vector3> rigidbodyVelocitys = [];

    public static bool IsPaused() => gamePaused;

    public static void Pause()
    {
        if (gamePaused)
            return;

        gamePaused = true;
        Clock.Scale = 0;
        PauseAudioSources();
        PauseRigidbodys();
        LevelMusic.Find()?.ActivateMenu();
        Camera.Main?.Owner.HoldTweens(true);
    }

    public static void Unpause()
    {
        if (!gamePaused)
            return;

        gamePaused = false;
        UnpauseAudioSources();
        UnpauseRigidbodys();
        LevelMusic.Find()?.DeactivateMenu();
        Clock.Scale = 1;
        Camera.Main?.Owner.HoldTweens(false);
    }

    /// <summary>
    /// Drops a pause that a scene left behind, with the sounds and bodies that it stopped, which are gone with their scene, and
    /// lets time run at its own pace again, after a skip's fast-forward too.
    /// </summary>
    public static void Forget()
    {
        gamePaused = false;
        audioSourceComponents = [];
        rigidbodyComponents = [];
        rigidbodyVelocitys = [];
        Clock.Scale = 1;
    }

    /// <summary>Pauses every sound but the music and the clicks of buttons.</summary>
    public static void PauseAudioSources()
    {
        audioSourceComponents = Scene.FindComponents<AudioSource>().FindAll(source =>
            source is { Enabled: true, IsPlaying: true }
            && !source.Owner.Name.Contains("LevelMusic") && !source.Owner.Name.Contains("ButtonClick"));
        audioSourceComponents.ForEach(source => source.Pause());
    }

    public static void UnpauseAudioSources() => audioSourceComponents.ForEach(source => source.OrNull()?.Resume());

    public static void PauseRigidbodys()
    {
        rigidbodyComponents = Scene.FindComponents<Body>().FindAll(body => !body.IsAsleep);
        rigidbodyVelocitys = rigidbodyComponents.ConvertAll(body => body.Velocity);
        rigidbodyComponents.ForEach(body => body.Sleep());
    }

    public static void UnpauseRigidbodys()
    {
        foreach ((Body body, Vector3 velocity) in rigidbodyComponents.Zip(rigidbodyVelocitys))
        {
            if (!body.Exists())
                continue;
            body.Wake();
            if (!body.IsKinematic)
                body.Velocity = velocity;
        }
    }
}
