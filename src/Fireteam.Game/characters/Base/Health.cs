namespace Fireteam.Game;

/// <summary>The root of everything that can be damaged: hit points and an optional bar that shows them.</summary>
public class Health : Component
{
    /// <summary>Damage may take it below 0.</summary>
    public float hitPoints = 5;
    public float originalHitPoints;

    /// <summary>Counts frames from a random start, so that objects do not all turn to their targets in the same frame.</summary>
    public int updateLookAtSkipCounter;
    public HealthBar? healthBar;

    public SceneObject myTransform => Owner;

    /// <summary>Whether it is this object's turn to face its target.</summary>
    protected bool IsLookAtFrame => updateLookAtSkipCounter % GameSettings.updateLookAtSkipCount == 0;

    public void ResetHitPoints() => hitPoints = originalHitPoints;

    /// <summary>Sets both the current and the full value.</summary>
    public void SetHitPoints(float newHitPoints) => hitPoints = originalHitPoints = newHitPoints;

    public bool IsFullHitPoints() => hitPoints >= originalHitPoints;

    public float GetOriginalHitPoints() => originalHitPoints;

    /// <summary>Heals, up to the full value. False when there was nothing to heal.</summary>
    public bool AddHitPoints(float amount)
    {
        if (IsFullHitPoints())
            return false;

        hitPoints = MathF.Min(hitPoints + amount, originalHitPoints);
        return true;
    }

    public void ShowHealthBar()
    {
        if (!healthBar.Exists())
            return;

        healthBar.ShowHealthBar();
        healthBar.UpdateHealthBar(hitPoints / originalHitPoints);
    }

    public void HideHealthBarImmediately() => healthBar.OrNull()?.HideHealthBarImmediately();

    /// <summary>Shows the bar after a hit; at 0 hit points for the last time.</summary>
    protected internal void ShowDamageOnHealthBar()
    {
        if (!healthBar.Exists())
            return;

        if (hitPoints <= 0)
            healthBar.DeathHealthBar();
        else
            healthBar.ShowHealthBar();

        healthBar.UpdateHealthBar(hitPoints / originalHitPoints);
    }

    protected override void OnCreate() => originalHitPoints = hitPoints;

    protected override void OnStart()
    {
        updateLookAtSkipCounter = Dice.Range(0, GameSettings.updateLookAtSkipCount + 1);
        healthBar = Owner.Child(BodyParts.HealthBar)?.Get<HealthBar>() ?? healthBar;
    }

    protected override void OnFrame() => updateLookAtSkipCounter++;
}
