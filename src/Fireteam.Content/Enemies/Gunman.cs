/*
 * Pairs a rank with a gun and hands out an enemy template for each tactic asked for. A template is
 * made on first request and kept, while the mind is made anew by each run of its build action.
 */
using System.Collections.Concurrent;

namespace Fireteam.Content;

/// <summary>One kind of enemy who fights with a gun, by whichever tactic a level gives him.</summary>
internal sealed record Gunman(EnemyRank Rank, Gun Gun, Tactic Habit, float Speed = 440)
{
    private readonly ConcurrentDictionary<Tactic, Template> templates = new();

    public Template Usual => In(Habit);

    public Template In(Tactic tactic) => templates.GetOrAdd(tactic, _ => Rank.Template(() => Gun.Issue(Mind(tactic))));

    /// <summary>
    /// The initialiser belongs to the second branch, so Speed and the half-range approach do not
    /// reach a Post enemy.
    /// </summary>
    private CharacterEnemy Mind(Tactic tactic) => tactic == Tactic.Post ? new CharacterEnemyStand() : new CharacterEnemyNormal
    {
        astarSpeed = Speed,
        observeGoToDistance = Gun.Range * 0.5f,
        enemyDynamicWaitCooldownToGetNewBehave = 3,
        enemyDynamicEvadeDistance = 14,
        enemyBehaveType = tactic switch
        {
            Tactic.Stand => CharacterEnemyNormal.EnemyBehaveType.Stand,
            Tactic.Charge => CharacterEnemyNormal.EnemyBehaveType.Charge,
            _ => CharacterEnemyNormal.EnemyBehaveType.Dynamic,
        },
    };
}
