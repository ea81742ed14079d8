/*
 * Prepares the animator for the clips that the rest of the class fades to. SetUpClips makes
 * everything loop, lays the ClipSettings table over that default, then lets SetUpClipSpeeds set
 * the playback rates. A clip that the animator lacks is skipped, so one table serves characters
 * with different sets. Some speeds are multiplied rather than assigned, so a second run on the
 * same animator would compound them.
 */
namespace Fireteam.Game;

public partial class CharacterBase
{
    private const int RecoilLayer = 1;
    private const int GestureLayer = 2;
    private const int ActionLayer = 100;
    private const int StillLayer = 101;
    private const float TakeCoverSpeed = 1.3f;

    /// <summary>
    /// A clip needs a row when it must stop or hold, leave layer 0, or move only what hangs on the
    /// spine.
    /// </summary>
    private static readonly (string Clip, int Layer, ClipWrap Wrap, bool IsUpperBody)[] ClipSettings =
    [
        (Clips.Shoot, RecoilLayer, ClipWrap.Once, true),
        (Clips.ShootHigh, RecoilLayer, ClipWrap.Once, true),
        (Clips.Lob, GestureLayer, ClipWrap.Once, true),
        (Clips.ShootIdle, 0, ClipWrap.Loop, true),
        (Clips.ShootHighIdle, 0, ClipWrap.Loop, true),
        (Clips.TakeCover, 0, ClipWrap.Once, false),
        (Clips.Die, ActionLayer, ClipWrap.Hold, false),
        (Clips.Die2, ActionLayer, ClipWrap.Hold, false),
        (Clips.Die3, ActionLayer, ClipWrap.Hold, false),
        (Clips.ZombieAttack, ActionLayer, ClipWrap.Once, false),
        (Clips.ZombieAttack1, ActionLayer, ClipWrap.Once, false),
        (Clips.ZombieAttack2, ActionLayer, ClipWrap.Once, false),
        (Clips.FeedStart, ActionLayer, ClipWrap.Once, false),
        (Clips.Rise, ActionLayer, ClipWrap.Once, false),
        (Clips.Feed, ActionLayer, ClipWrap.Loop, false),
        (Clips.DieStatic, StillLayer, ClipWrap.Hold, false),
        (Clips.DieStatic2, StillLayer, ClipWrap.Hold, false),
        (Clips.DieStatic3, StillLayer, ClipWrap.Hold, false),
    ];

    public float shootingAnimationSpeed = 1;
    public float animationMoveSpeedFactor = 1;
    public float animationMoveSpeedOriginal;

    private void SetUpClips()
    {
        if (animator == null)
            return;

        animator.SetWrapOfAll(ClipWrap.Loop);
        var spine = Owner.Child(BodyParts.Spine);
        // This has to follow the loop set for all clips, which would otherwise overwrite Once and
        // Hold and make a death repeat.
        foreach (var (clip, layer, wrap, isUpperBody) in ClipSettings)
        {
            if (animator[clip] is { } state)
                (state.Layer, state.Wrap, state.Mask) = (layer, wrap, isUpperBody ? spine : null);
        }

        SetUpClipSpeeds(animator);
    }

    private void SetUpClipSpeeds(Animator clips)
    {
        clips[Clips.Shoot]?.Speed = shootingAnimationSpeed;
        clips[Clips.ShootHigh]?.Speed = shootingAnimationSpeed;
        clips[Clips.ShootIdleMove]?.Speed *= animationMoveSpeedFactor;
        clips[Clips.Move]?.Speed *= animationMoveSpeedFactor;
        clips[Clips.Move2]?.Speed *= animationMoveSpeedFactor;
        // Read after the factor is applied: a Move2 speed of 1 with a factor of 1.2 stores 1.2.
        // Move2 goes before Move, and with neither the field keeps its value.
        animationMoveSpeedOriginal = (clips[Clips.Move2] ?? clips[Clips.Move])?.Speed ?? animationMoveSpeedOriginal;
        clips[Clips.TakeCover]?.Speed = TakeCoverSpeed;
        clips[Clips.TakeCoverIdle]?.Speed *= Dice.Range(0.7f, 1.1f);
        if (Scene.Find(Tags.LevelEnd).Exists())
            clips[idleAnimationName]?.Speed = Dice.Range(0.4f, 1f);
    }
}
