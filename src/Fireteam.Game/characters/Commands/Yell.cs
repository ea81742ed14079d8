namespace Fireteam.Game;

/// <summary>One voice of the squad, which never talks over itself.</summary>
internal sealed class Yell
{
    private readonly AudioSource source;
    private readonly float originalVolume;

    private Yell(AudioSource source)
    {
        this.source = source;
        source.PlaysOnCreate = source.Loops = false;
        source.Stop();
        originalVolume = source.ScaleByEffectVolume();
    }

    public bool IsSilent => !source.IsPlaying;

    /// <summary>The voice of a copy of the template, made under <paramref name="owner"/>; none without an audio source.</summary>
    public static Yell? From(Template? template, SceneObject owner) =>
        template?.Create(owner.Position, parent: owner).Get<AudioSource>() is { } source ? new Yell(source) : null;

    /// <summary>Calls out one of the clips, or the source's own when there are none.</summary>
    public void Play(AudioClip[] clips)
    {
        if (!IsSilent)
            return;

        if (clips.Length > 0)
            source.Clip = Dice.Pick(clips);
        source.PlayEffect(originalVolume);
    }
}
