namespace Fireteam.Game;

/// <summary>A glowing spot on the ground that ends the current lesson when a soldier steps on it.</summary>
public sealed class TutorialPoint : Component
{
    private const float HaltDelay = 0.5f;

    public bool isActive;

    /// <summary>Opened when the point fires.</summary>
    public GateManager? gate;

    public SceneObject? ring;

    private bool isTriggered;

    public void ActivatePoint() => SetActive(true);

    public void DeactivatePoint() => SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isActive || isTriggered || other.Owner.Tag != Tags.Soldier)
            return;

        isTriggered = true;
        After(HaltDelay, () => other.Get<CharacterSoldier>().OrNull()?.StopMoving());
        BootCamp.Find()?.NextTask();
        gate?.OpenGate();
    }

    private void SetActive(bool value)
    {
        if (isActive != value)
            ParticleSystemExtensions.Emit(ring, value);
        isActive = value;
    }
}
