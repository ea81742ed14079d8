namespace Fireteam.Game;

/// <summary>What a hit does to a building or prop before it is decided whether it breaks.</summary>
internal static class HitSequence
{
    /// <summary>Flashes the object, takes the hit off its hit points and shows what is left.</summary>
    public static void TakeHit(this Blink target, float hitForce)
    {
        if (target.hitPoints > 0)
            target.HitBlink();
        target.hitPoints -= hitForce;
        target.ShowDamageOnHealthBar();
    }

    /// <summary>Whether this is the hit that breaks the object. It answers yes only once.</summary>
    public static bool Breaks(this Health target, ref bool isDestroyed)
    {
        if (target.hitPoints > 0 || isDestroyed)
            return false;

        isDestroyed = true;
        return true;
    }
}
