namespace Fireteam.Game;

/// <summary>Heals the soldier who is its parent a step at a time, while its effect plays.</summary>
public class HealthParticle : Component
{
    public float coolDown = 0.175f;
    public float hpStep = 1;

    /// <summary>The hit points still to be paid out.</summary>
    public float amount;

    private float coolDownCounter;
    private CharacterSoldier? characterSoldier;

    /// <summary>Asks for healing. A dead or unhurt soldier refuses it.</summary>
    public bool ShowHealthParticle(float hitPoints)
    {
        if (characterSoldier is not { isDead: false } soldier || soldier.IsFullHitPoints())
            return false;

        amount += hitPoints;
        soldier.ShowHealthBar();
        Owner.Emit(true);
        return true;
    }

    protected override void OnStart() => characterSoldier = Owner.Parent?.Get<CharacterSoldier>();

    protected override void OnFrame()
    {
        if (characterSoldier is not { } soldier)
            return;

        if (soldier.isDead || amount <= 0)
        {
            amount = 0;
            Owner.Emit(false);
        }
        else if (coolDownCounter > 0)
        {
            coolDownCounter -= Clock.FrameTime;
        }
        else
        {
            coolDownCounter = coolDown;
            soldier.AddHitPoints(MathF.Min(hpStep, amount));
            soldier.ShowHealthBar();
            amount = soldier.IsFullHitPoints() ? 0 : amount - hpStep;
        }
    }
}
