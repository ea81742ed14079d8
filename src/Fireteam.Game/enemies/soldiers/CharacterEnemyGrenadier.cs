/*
 * Supplies the inherited throwing routine with a grenade: the object in the hand, the template,
 * and the timed steps of a throw. WaitToHideAndThrowGrenade waits, releases and empties the hand,
 * then starts WaitToShowGrenade to fill it again.
 */
namespace Fireteam.Game;

/// <summary>Fights with hand grenades, which he lobs over whatever is in the way.</summary>
public sealed class CharacterEnemyGrenadier : CharacterEnemyThrower
{
    public SceneObject? grenadeInHand;
    public Template? grenade;

    public bool isThrowGrenade => IsThrowing;

    public bool isGrenadeThrown => IsThrowBegun;

    protected override SceneObject? ChargeInHand => grenadeInHand;

    protected override Template? Charge => grenade;

    public void StopAndThrowGrenade(SceneObject target) => StopAndThrow(target);

    public void SetGrenadeRenderer(bool enabled) => grenadeInHand.OrNull()?.Get<Renderer>()?.Enabled = enabled;

    protected override IEnumerator<Wait> WaitToRelease(float seconds) => WaitToHideAndThrowGrenade(seconds);

    private IEnumerator<Wait> WaitToHideAndThrowGrenade(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // When Release reports false, the hand keeps its grenade and no refill is started, so
        // hiding and showing stay paired.
        if (!Release())
            yield break;

        SetGrenadeRenderer(false);
        Run(WaitToShowGrenade(EmptyHandTime));
    }

    private IEnumerator<Wait> WaitToShowGrenade(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetGrenadeRenderer(true);
    }
}
