/*
 * Chooses each frame between firing, through KeepFiring, and the idle clip, and lets a salute play
 * over either. OnCreate picks the idle clip, whose speed PrepareClips may change in OnStart.
 * Attention, which TutorialSoldierDummyTrigger calls, starts the salute and sets isLookingSoldier
 * for the clip's length, during which OnFrame turns the recruit. Salute and fire both face
 * shootingTarget, which they share.
 */
namespace Fireteam.Game;

/// <summary>A recruit of the boot camp: he stands about, salutes the squad, and may be at target practice.</summary>
public sealed partial class TutorialSoldierDummy : Component
{
    /// <summary>
    /// Far above the shot's layer 1, so that the salute covers the other clips.
    /// </summary>
    private const int AttentionLayer = 200;
    private const float SlowestIdle = 0.4f;

    public string[] idleAnimations = [];
    public float shootingAnimationSpeed = 1;

    private Animator? animator;
    private string idleAnimationName = Clips.Idle;
    private bool isLookingSoldier;
    private float myAudioOriginalVolume;

    /// <summary>Picks one of his idle clips and returns its name.</summary>
    public string SetRandomIdleAnimation() =>
        idleAnimationName = idleAnimations.Length > 0 ? Dice.Pick(idleAnimations) : Clips.Idle;

    public string GetIdleAnimationName() => idleAnimationName;

    public int GetIdleAnimationCount() => idleAnimations.Length;

    /// <summary>Salutes, and keeps facing the first soldier while he does.</summary>
    public void Attention()
    {
        // A recruit without the clip neither turns nor makes a sound.
        if (animator?[Clips.Attention] is not { } salute)
            return;

        animator.CrossFade(Clips.Attention);
        Get<AudioSource>().PlayEffect(myAudioOriginalVolume);
        // With no soldier in the scene, the former target stays.
        shootingTarget = Scene.Find(Tags.Soldier) ?? shootingTarget;
        isLookingSoldier = true;
        After(salute.Length, () => isLookingSoldier = false);
    }

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        SetRandomIdleAnimation();
        RandomStartShootingCooldown();
    }

    protected override void OnStart()
    {
        myAudioOriginalVolume = Get<AudioSource>().ScaleByEffectVolume();
        PrepareWeapon();
        if (animator is not null)
            PrepareClips(animator);
    }

    protected override void OnFrame()
    {
        if (LevelStatics.isLevelGameOn && isLookingSoldier)
            FaceTarget();

        if (LevelStatics.isLevelGameOn && canShoot && isShooting)
            KeepFiring();
        else
            animator?.CrossFade(idleAnimationName);
    }

    private void PrepareClips(Animator clips)
    {
        // Must come first: the shot and the salute are set to play once below, and this would make
        // them loop again.
        clips.SetWrapOfAll(ClipWrap.Loop);
        var upperBody = Owner.Child(BodyParts.Spine);
        // The mask limits the shot to the spine and what hangs from it, so the legs keep the idle
        // clip.
        if (clips[Clips.Shoot] is { } shoot)
            (shoot.Wrap, shoot.Layer, shoot.Mask, shoot.Speed) = (ClipWrap.Once, 1, upperBody, shootingAnimationSpeed);
        clips[Clips.ShootIdle]?.Mask = upperBody;
        if (clips[Clips.Attention] is { } salute)
            (salute.Wrap, salute.Layer) = (ClipWrap.Once, AttentionLayer);
        clips.CrossFade(Clips.Attention);
        // Differing speeds keep recruits with the same clip from moving in step.
        if (Scene.Find(Tags.LevelEnd).Exists())
            clips[idleAnimationName]?.Speed = Dice.Range(SlowestIdle, 1);
    }

    private void FaceTarget()
    {
        if (shootingTarget.Exists())
            Owner.FaceTowards(shootingTarget.Position);
    }
}
