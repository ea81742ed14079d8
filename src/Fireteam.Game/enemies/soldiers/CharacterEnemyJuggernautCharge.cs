/*
 * Alternates between closing in on a seen target and looking for one, on two separate timers.
 * OnFrame plays the walk and calls Fight, which runs GoToNear and ObserveTargets; they share
 * seesEnemy, isMoving and the inherited shootingTarget.
 */
namespace Fireteam.Game;

/// <summary>A juggernaut who walks up to his target, firing.</summary>
public sealed class CharacterEnemyJuggernautCharge : CharacterEnemyJuggernaut
{
    public float observeGoToDistance = 20;
    public float goToNearCooldown = 1;

    private float goToNearCooldownCounter;

    public void GoToPoint(Vector3 targetPoint) => WalkTo(targetPoint);

    public void GoToNearCooldownCounter() => goToNearCooldownCounter -= Clock.FrameTime;

    protected override void OnFrame()
    {
        if (IsFighting)
        {
            if (isMoving)
                animator?.CrossFade(Clips.Move);
            if (isObserving)
                Fight();
        }

        base.OnFrame();
    }

    private void Fight()
    {
        if (seesEnemy)
        {
            if (Countdown.IsDue(ref goToNearCooldownCounter, goToNearCooldown))
                GoToNear();
            if (!isMoving)
                FaceTarget();
        }

        if (IsTimeToObserve())
            ObserveTargets();
    }

    /// <summary>Unlike a rifleman he keeps to his path for as long as he sees the target.</summary>
    private void GoToNear()
    {
        // With the target gone both flags are cleared, so he stops and depends on the next
        // observation to find another.
        if (!shootingTarget.Exists())
        {
            seesEnemy = isMoving = false;
            return;
        }

        // With the default 20, a target 15 away ends the walk and one 30 away keeps it going. This
        // is settled before the sight check, because that check may return early.
        isMoving = !IsNearerThan(shootingTarget, observeGoToDistance);
        if (LookTarget(shootingTarget, observeAngle, observeDistance))
            return;

        // Sight is lost: he notes where the target is now and, if still too far off, takes a new
        // path there.
        movementTarget = shootingTarget.Position;
        seesEnemy = false;
        if (isMoving)
            WalkTo(shootingTarget.Position);
    }

    private void ObserveTargets()
    {
        if (isShooting || Observe() is not { } target)
            return;

        TakeAim(target, SlowReactionTime);
        Approach(target, observeGoToDistance);
        if (IsInShootingRange(target))
            StartBurst();
        YellHelp();
    }
}
