namespace Fireteam.Game;

/// <summary>The game's button: it clicks at the effect volume.</summary>
public class ActionButton : Button
{
    /// <summary>An object with the audio source of the click.</summary>
    public Template? clickSound;

    private AudioSource? ownClick;
    private float clickVolume;

    protected override void PlayClick()
    {
        if (clickSound == null)
            return;

        if (Scene.Find(Tags.ButtonClickVolume) is not { LocalScale.X: var effectVolume })
        {
            var copy = clickSound.Create(Vector3.Zero);
            copy.Destroy(copy.Require<AudioSource>().Length);
        }
        else if (effectVolume > 0)
        {
            if (ownClick == null)
            {
                ownClick = clickSound.Create(Owner.Position, parent: Owner).Require<AudioSource>();
                clickVolume = ownClick.Volume;
            }

            ownClick.Volume = clickVolume * effectVolume;
            ownClick.Play();
        }
    }
}
