/*
 * Holds the clip names that characters hand to their animator as plain strings, so a changed value
 * has to match the clip's name in the animation data as well.
 */
namespace Fireteam.Game;

/// <summary>The names of the characters' animation clips.</summary>
public static class Clips
{
    /// <summary>
    /// The fallback: CharacterBase starts with it and returns to it when a character lists no idle
    /// animations.
    /// </summary>
    public const string Idle = "idle";
    /// <summary>
    /// Numbered names are separate clips, and nothing here picks among them; a character draws its
    /// idle clip from its own idleAnimations.
    /// </summary>
    public const string Idle2 = "idle2";
    public const string Idle3 = "idle3";
    public const string Idle4 = "idle4";
    public const string Idle5 = "idle5";
    public const string Move = "move";
    public const string Move2 = "move2";
    public const string Walk = "walk";
    public const string Run = "run";
    /// <summary>
    /// Rests a landing character only if its animator has this clip; otherwise RestingClip gives
    /// the idle one.
    /// </summary>
    public const string Hang = "hang";

    public const string Shoot = "shoot";
    public const string Shoot1 = "shoot1";
    public const string Shoot2 = "shoot2";
    public const string ShootHigh = "shoot_high";
    public const string ShootIdle = "shoot_idle";
    public const string ShootHighIdle = "shoot_high_idle";
    public const string ShootIdleMove = "shoot_idle_move";
    public const string Throw = "throw";
    public const string Lob = "lob";
    public const string TakeCover = "take_cover";
    public const string TakeCoverIdle = "take_cover_idle";
    public const string TakeCoverGetUp = "take_cover_get_up";

    public const string Wounded = "wounded";
    public const string Die = "die";
    public const string Die2 = "die2";
    public const string Die3 = "die3";
    public const string DieStatic = "die_static";
    public const string DieStatic2 = "die_static2";
    public const string DieStatic3 = "die_static3";

    public const string Cheer = "cheer";
    public const string Cheer2 = "cheer2";
    public const string Attention = "attention";
    public const string Scared = "scared";

    public const string Rise = "rise";
    public const string ZombieAttack = "zombie_attack";
    public const string ZombieAttack1 = "zombie_attack1";
    public const string ZombieAttack2 = "zombie_attack2";
    public const string FeedStart = "feed_start";
    public const string Feed = "feed";
    public const string Attack = "attack";
    public const string AttackIdle = "attack_idle";
    public const string LayEgg = "lay_egg";
}
