namespace Fireteam.Game;

/// <summary>The call for a medic, a moment after a soldier has fallen.</summary>
public class Medievac : Component
{
    public Template? medicYell;
    public AudioClip[] medicYellAudioClips = [];
    public float medicYellDelayTime = 0.5f;

    private Yell? voice;

    /// <summary>Whoever has fallen, the call is the same.</summary>
    public void YellMedic(SceneObject? fallen)
    {
        if (voice is { IsSilent: true })
            After(medicYellDelayTime, CallIfAnybodyIsLeft);
    }

    protected override void OnStart() => voice = Yell.From(medicYell, Owner);

    private void CallIfAnybodyIsLeft()
    {
        if (Scene.Find(Tags.Soldier).Exists())
            voice?.Play(medicYellAudioClips);
    }
}
