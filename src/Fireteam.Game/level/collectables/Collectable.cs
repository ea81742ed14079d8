namespace Fireteam.Game;

/// <summary>Something hidden in a level that is taken once, and stays away on later visits if it was recorded.</summary>
public abstract class Collectable : Component
{
    public Template? effect;
    public AudioClip? collectedAudio;
    public bool isTriggered;

    /// <summary>Whether it was collected on an earlier visit.</summary>
    protected abstract bool IsRecorded { get; }

    protected virtual bool VehicleCollects => true;

    /// <summary>The particles on the first child, which run only while the thing is on the screen.</summary>
    private ParticleEmitter? Glow => Owner.Children is [var first, ..] ? first.Get<ParticleEmitter>() : null;

    /// <summary>Books the reward and records the find.</summary>
    protected abstract void Collect();

    protected override void OnStart()
    {
        OnVisibilityChanged(Get<Renderer>() is { IsVisible: true });
        if (IsRecorded)
        {
            isTriggered = true;
            Owner.Destroy();
        }
    }

    protected override void OnVisibilityChanged(bool isVisible)
    {
        if (isVisible)
            Glow?.Play();
        else
            Glow?.Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PickUp.Claim(ref isTriggered, Owner, other, VehicleCollects))
            return;

        Collect();
        PickUp.Vanish(Owner, collectedAudio, effect);
    }
}
