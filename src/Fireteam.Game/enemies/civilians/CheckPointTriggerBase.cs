namespace Fireteam.Game;

/// <summary>A point of one character's route. While it is armed it looks, now and then, whether he has arrived.</summary>
public abstract class CheckPointTriggerBase : Component
{
    public SceneObject? targetCharacter;

    /// <summary>How long he stands here before he walks on.</summary>
    public float waitTime;

    public float stopDistance = 2;
    public bool isActive;
    public bool isTriggered;
    public float cooldown = 1;

    private float cooldownCounter;

    public void ActivateCheckPoint() => isActive = true;

    public void SetTargetCharacter(SceneObject? target) => targetCharacter = target;

    protected override void OnStart() => cooldownCounter = Dice.Value;

    protected override void OnFrame()
    {
        if (!isActive || !targetCharacter.Exists())
            return;

        if (Countdown.IsDue(ref cooldownCounter, cooldown))
            isTriggered |= targetCharacter.SquaredDistanceTo(Owner) < stopDistance.Squared();
        if (!isTriggered)
            return;

        OnArrival(targetCharacter);
        isActive = isTriggered = false;
    }

    protected abstract void OnArrival(SceneObject character);

    protected void SendOn(CharacterBase? character)
    {
        character?.waitTimeInCheckPoint = waitTime;
        character?.TriggerCharacterInCheckPoint();
    }
}
