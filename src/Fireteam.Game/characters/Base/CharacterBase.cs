namespace Fireteam.Game;

/// <summary>What every walking character shares: its parts and clips, its path, its shooting, its damage and its death.</summary>
public partial class CharacterBase : Blink
{
    /// <summary>One of these is picked when the character is created.</summary>
    public string[] idleAnimations = [];
    public string idleAnimationName = Clips.Idle;

    public bool isMoving;
    public bool isShooting;
    public bool isDead;
    public bool isWounded;
    public bool isCover;

    /// <summary>Set while a soldier comes down by parachute.</summary>
    public bool isLanding;
    public bool canShoot = true;
    public bool isSoldier;
    public bool isSpecialist;
    public bool isZombie;

    public CommandPoints.CommandPointsType commandPointsType;
    public int commandPointsValue;

    public bool useFake3DAudio = true;
    public float myAudioOriginalVolume;

    public Animator? animator;
    public SceneObject? characterPelvis;
    public SoldierShoot? soldierShoot;
    public BulletStorage? bulletStorage;
    public SceneObject? audioListener;
    public BuildingState? guardBuildingState;
    public LevelMusic? levelMusic;

    /// <summary>What the character plays while it neither moves nor shoots.</summary>
    protected string RestingClip => isLanding && HasClip(Clips.Hang) ? Clips.Hang : idleAnimationName;

    public string SetRandomIdleAnimation() =>
        idleAnimationName = idleAnimations.Length > 0 ? Dice.Pick(idleAnimations) : Clips.Idle;

    public string GetIdleAnimationName() => idleAnimationName;

    public int GetIdleAnimationCount() => idleAnimations.Length;

    public int GetCommandPointsValue() => commandPointsValue;

    public void SetIsSoldier(bool value) => isSoldier = value;

    /// <summary>Finds the level's fire command, bullet pools and audio listener.</summary>
    public void SetLevelSpecificsComponents()
    {
        if (Scene.Find(Tags.Features) is { } features)
        {
            soldierShoot = features.Get<SoldierShoot>();
            bulletStorage = features.Get<BulletStorage>();
        }

        audioListener = PositionalAudio.FindListener() ?? audioListener;
    }

    public void ResetCharacter()
    {
        isMoving = false;
        shootingTarget = null;
        ResetHitPoints();
    }

    /// <summary>What a trigger volume calls to wake the character.</summary>
    public virtual void TriggerCharacter()
    {
    }

    /// <summary>
    /// Plays one of the clips, at random, on a source at whatever volume it has. Without clips it keeps its own.
    /// </summary>
    protected static void PlayAny(AudioSource? source, AudioClip[] clips) =>
        source?.Play(clips.Length > 0 ? Dice.Pick(clips) : source.Clip);

    protected bool HasClip(string clipName) => animator?.Has(clipName) == true;

    /// <summary>Before the level and after it, everybody stands at ease.</summary>
    protected virtual bool MayAct => LevelStatics.isLevelGameOn;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Get<Animator>();
        SetRandomIdleAnimation();
    }

    protected override void OnStart()
    {
        base.OnStart();
        isSoldier |= Owner.Tag == Tags.Soldier;
        myAudioOriginalVolume = Get<AudioSource>()?.ScaleByEffectVolume() ?? 0;
        commandPointsValue = GameSettings.GetCommandPointsValue(commandPointsType);
        characterPelvis = Owner.Child(BodyParts.Pelvis);
        levelMusic = LevelMusic.Find();
        if (Owner.Has<CharacterEnemyGuard>())
            guardBuildingState = Owner.Parent?.Get<BuildingState>();

        SetLevelSpecificsComponents();
        SetUpWeapon();
        SetUpDamage();
        SetUpWalking();
        SetUpBlobShadow();
        SetUpClips();
        SetUpWaterFoam();
    }

    protected override void OnFrame()
    {
        UpdateBlobShadow();
        UpdateWaterFoam();
        UpdateSpeedBoost();
        UpdateBurning();
        UpdateGatlingGun();
        if (!isDead && !isCover)
        {
            if (!MayAct)
                animator?.CrossFade(RestingClip);
            else if (canShoot && isShooting)
                UpdateShooting();
        }

        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (!isDead && !isCover && MayAct && isMoving)
            Move();

        base.OnPhysicsStep();
    }

    protected override void OnDestroy()
    {
        myBlobShadow?.Destroy();
        healthBar?.Owner.Destroy();
        base.OnDestroy();
    }

    /// <summary>The height of an object's collider, or <paramref name="without"/> when it has none.</summary>
    private static float HeightOf(SceneObject target, float without = 0) => target.Get<Collider>()?.Bounds.Size.Y ?? without;
}
