/*
 * Gives the squad its calls for firing and for cover, and thins out the first so that a run of
 * orders does not bring a yell each time.
 */
namespace Fireteam.Game;

public partial class SoldierShoot
{
    public Template? shootYell;
    public Template? coverYell;
    public AudioClip[] shootYellAudioClips = [];
    public AudioClip[] coverYellAudioClips = [];
    public float shootYellCooldown = 2;
    public float possibilityToShootYellInCooldown = 0.3f;

    private Yell? shootVoice;
    private Yell? coverVoice;
    private float shootYellCooldownCounter;
    private bool canShootYell = true;

    /// <summary>Acknowledges an order; in a run of orders only now and then.</summary>
    public void PlayShootYell()
    {
        // Each order winds the counter back, heard or not, so canShootYell returns only after some
        // 2 seconds without orders; until then a silent voice has a chance of 0.3 to answer.
        shootYellCooldownCounter = shootYellCooldown;
        if (shootVoice is not { IsSilent: true } || (!canShootYell && !Dice.Chance(possibilityToShootYellInCooldown)))
            return;

        canShootYell = false;
        shootVoice.Play(shootYellAudioClips);
    }

    public void PlayCoverYell() => coverVoice?.Play(coverYellAudioClips);

    private void SetUpYells()
    {
        shootVoice = Yell.From(shootYell, Owner);
        coverVoice = Yell.From(coverYell, Owner);
        shootYellCooldownCounter = shootYellCooldown;
    }

    private void UpdateYellCooldown()
    {
        if (canShootYell)
            return;

        canShootYell = shootYellCooldownCounter <= 0;
        shootYellCooldownCounter = canShootYell ? shootYellCooldown : shootYellCooldownCounter - Clock.FrameTime;
    }
}
