namespace Fireteam.Game;

/// <summary>
/// What every scene needs: a loaded language, the pointer's update, and the carrier whose scale tells buttons the effect
/// volume (x) and labels whether the basic fonts will do (z).
/// </summary>
public sealed class MyDeviceOrientation : Component
{
    public Template? buttonClickVolume;

    private SceneObject? myButtonClickVolume;

    /// <summary>0 for Chinese, Japanese and Korean, 1 for every other language.</summary>
    private float isChinese;

    /// <summary>The device's own switch for all sound: "On" or "Off".</summary>
    public void SoundMessage(string state)
    {
        Log.Info("State " + state);
        if (state is "On" or "Off")
            Audio.IsPaused = state == "Off";
    }

    protected override void OnCreate()
    {
        if (!TextManager.isStarted)
            TextManager.LoadLanguage(LanguageDetect.getLanguageFileFromAutoDetect());
    }

    protected override void OnStart()
    {
        myButtonClickVolume = buttonClickVolume?.Create(Vector3.Zero);
        isChinese = CjkFonts.AreNeeded ? 0 : 1;
        WriteCarrier();
    }

    protected override void OnFrame()
    {
        Pointer.Update();
        WriteCarrier();
    }

    private void WriteCarrier()
    {
        if (myButtonClickVolume.Exists())
            myButtonClickVolume.LocalScale =
                new Vector3(GameSettings.audioEffectVolume, myButtonClickVolume.LocalScale.Y, isChinese);
    }
}
