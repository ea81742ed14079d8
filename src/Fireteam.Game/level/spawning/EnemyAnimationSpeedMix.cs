namespace Fireteam.Game;

/// <summary>Puts the level's chargers a little out of step with each other.</summary>
public sealed class EnemyAnimationSpeedMix : Component
{
    private const float Delay = 1.4f;
    private const float LargestChange = 0.07f;

    protected override void OnStart() => After(Delay, () =>
    {
        foreach (var charger in Scene.FindAll(Tags.Enemy).Where(enemy => enemy.Has<CharacterEnemyCharge>()))
            charger.Get<Animator>()?[Clips.Move]?.Speed += Dice.Range(-LargestChange, LargestChange);
    });
}
