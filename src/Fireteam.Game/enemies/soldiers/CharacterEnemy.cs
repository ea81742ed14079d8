namespace Fireteam.Game;

/// <summary>
/// What every hostile foot soldier shares: watching for the squad, calling for help, and what his death leaves.
/// </summary>
public partial class CharacterEnemy : CharacterBase, IObserver
{
    /// <summary>A short radius that takes in the whole level.</summary>
    public const float SeesEverywhere = 1000;

    /// <summary>Seconds from an observer's start until he lists his targets.</summary>
    internal const float FindTargetsDelay = 0.5f;

    public const string DrugLordTexture = "Textures/Units/enemydruglord";

    public bool isObserving;
    public bool isPatrolling;

    /// <summary>Whether he reacts by himself to being hit or shot at.</summary>
    public bool isAutoShootingOn;

    public bool seesEnemy;
    public bool soldierHasShot;

    /// <summary>Anything nearer than this is noticed, whichever way he faces.</summary>
    public float observeShortRadius = 10;

    /// <summary>How far he hears shots.</summary>
    public float observeLongRadius = 35;

    public float observeDistance = 35;

    /// <summary>Half the view cone, in degrees.</summary>
    public float observeAngle = 45;

    public float observingCooldown = 0.5f;
    public float observingCooldownCounter;
    public readonly TargetList observeTargets = new();
    public bool isTargetsSearched;

    /// <summary>Marks one who comes for the squad from afar, and whom culling must not put to sleep.</summary>
    public bool isLongShortObserve;

    public float maxShootingDistance = 50;
    public float yellHelpRange = 15;

    /// <summary>The squad member who last shot at him, hit him or was seen by him.</summary>
    public SceneObject? soldierShooter;

    public float xpValue;
    public SoldierStorage.XPType xpType;
    public bool useSpecialEnemyTexture;
    public SpecialEnemyTextureType specialEnemyTextureType;

    private SceneObject[] friends = [];

    public enum SpecialEnemyTextureType
    {
        DrugLord,
    }

    /// <summary>Whether he is on his feet in a running level.</summary>
    protected bool IsFighting => !isDead && !isWounded && LevelStatics.isLevelGameOn;

    /// <summary>Whether he is running for cover, and takes or hands out no targets meanwhile.</summary>
    protected virtual bool IsEvading => false;

    /// <summary>Whether the player can see him. Nobody throws or sprays fire from off screen.</summary>
    protected bool IsInView =>
        LevelStatics.myMainCamera.Exists() && IsOnScreenToShoot(GameSettings.EnemyCancelShootingType.Character);

    public bool SeesEnemy() => seesEnemy;

    public bool GetSeesEnemy() => seesEnemy;

    public void SetSeesEnemy(bool value) => seesEnemy = value;

    public void SetObservingCooldownCounter(float value) => observingCooldownCounter = value;

    public bool isObserveTargetSearched() => isTargetsSearched;

    public int GetXPValue() => (int)xpValue;

    /// <summary>Starts him on his route of check points.</summary>
    public override void TriggerCharacter()
    {
        if (currentCheckPointIndex < checkPoints.Length)
        {
            ActivateNextCheckPoint();
            WalkTo(checkPoints[currentCheckPointIndex].Position);
        }

        base.TriggerCharacter();
    }

    protected override void OnStart()
    {
        Run(WaitToFindTargets(FindTargetsDelay));
        xpValue = GameSettings.GetXPValue(xpType);
        observingCooldownCounter = Dice.Value;
        shootingRoundCooldownCounter = 0;
        base.OnStart();

        EnemyDifficulty.ScaleShooting(this, ref maxShootingDistance);
        if (EnemyDifficulty.IsHard)
            SetHitPoints(originalHitPoints * GameSettings.enemyHitPointsFactorHard);
        observeShortRadius *= GameSettings.camoObserveShortRadiusFactor;
        observeLongRadius *= GameSettings.camoObserveLongRadiusFactor;
        observeDistance *= GameSettings.camoObserveDistanceFactor;
        friends = FindFriends();
        if (useSpecialEnemyTexture && specialEnemyTextureType == SpecialEnemyTextureType.DrugLord)
            SoldierLook.SetBodyTexture(Owner, DrugLordTexture);
    }

    protected override void OnFrame()
    {
        if (!isDead && !isMoving)
            animator?.CrossFade(idleAnimationName);
        base.OnFrame();
    }
}
