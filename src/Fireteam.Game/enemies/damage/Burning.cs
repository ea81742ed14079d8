namespace Fireteam.Game;

/// <summary>The fire of something that a flamethrower can set alight: it burns for a while and hurts in ticks.</summary>
public sealed class Burning
{
    private ParticleEmitter? flames;
    private float flameDamageCooldownCounter;
    private float flameTimeCounter;

    /// <summary>The fire effect, if the owner can burn at all.</summary>
    public SceneObject? Fire { get; private set; }

    public bool IsBurning => flames.Exists() && flames.IsPlaying;

    /// <summary>Hangs an unlit copy of the fire on its owner.</summary>
    public void Attach(Template? flameParticle, SceneObject owner, float raise = 0)
    {
        Fire = flameParticle?.Create(owner.Position + Vector3.Up * raise, parent: owner);
        flames = Fire?.Get<ParticleEmitter>();
    }

    /// <summary>Takes fire from a flamethrower's hit. A fire that already burns is not prolonged.</summary>
    public void Catch(CountAreaDamage.DamageType damageType)
    {
        if (damageType == CountAreaDamage.DamageType.Flamethrower && !IsBurning)
            Light();
    }

    /// <summary>Burns for the full time from now.</summary>
    public void Light()
    {
        flames.OrNull()?.Play();
        flameTimeCounter = Clock.Time;
    }

    public void PutOut() => flames.OrNull()?.Stop();

    public void MoveTo(Vector3 position) => Fire.OrNull()?.Position = position;

    /// <summary>Runs one frame of the fire, and answers whether the owner takes a burn now.</summary>
    public bool Tick()
    {
        if (!IsBurning)
            return false;

        if (Clock.Time - flameTimeCounter >= GameSettings.flameMaxTime)
            PutOut();
        return Countdown.Lapses(ref flameDamageCooldownCounter, GameSettings.flameDamageCooldown);
    }
}
