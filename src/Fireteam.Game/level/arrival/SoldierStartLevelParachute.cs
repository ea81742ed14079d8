namespace Fireteam.Game;

/// <summary>The parachute on which a soldier arrives. The first landing starts the level.</summary>
public sealed class SoldierStartLevelParachute : Component
{
    public const string IdleClip = "parachute_idle";
    public const string LandClip = "parachute_land";

    private const float PuffHeight = 0.5f;

    public Template? puffPrefab;
    public float destroyParatrooperTime = 3;

    private bool isCollided;
    private SceneObject? soldierToCameraTarget;
    private SceneObject? soldierStartPointToDestroy;
    private CharacterBase? soldierCharacterBase;

    public void SetSoldierCharacterBase(CharacterBase? character)
    {
        soldierCharacterBase = character;
        character?.isLanding = true;
    }

    /// <summary>Has the start camera follow this soldier down, and the level camera from his landing on.</summary>
    public void SetSoldierToCameraTarget(SceneObject soldier)
    {
        CameraExtensions.GetCameraInStart()?.target = soldier;
        soldierToCameraTarget = soldier;
    }

    public void SetSoldierStartPointToDestroy(SceneObject startPoint) => soldierStartPointToDestroy = startPoint;

    protected override void OnStart() => Get<Animator>()?.CrossFade(IdleClip);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollided)
            return;

        isCollided = true;
        StartLevel();
        if (Owner.Parent is { } soldier)
            SetDown(soldier);

        Owner.SetParent(null);
        Get<Animator>()?.CrossFade(LandClip);
        Owner.TweenAlpha(0, destroyParatrooperTime).Linear();
        Owner.Destroy(destroyParatrooperTime);
    }

    private void StartLevel()
    {
        var spawner = Scene.Find<SpawnSoldiersToStart>(Tags.SoldierStartPoint);
        spawner?.ReleaseAllParachutists();
        if (soldierToCameraTarget.Exists())
            spawner?.SetMainCameraTarget(soldierToCameraTarget);
        soldierStartPointToDestroy?.Destroy();

        // Each landing would start it, and a soldier may still be in the air when the level is given up.
        if (!LevelFinale.HasLevelEnded)
            LevelStatics.isLevelGameOn = true;
    }

    private void SetDown(SceneObject soldier)
    {
        soldierCharacterBase?.isLanding = false;
        if (soldier.Get<Body>() is { } body)
            (body.Drag, body.UsesGravity, body.IsKinematic) = (0, false, true);

        // A fast-forwarded physics step carries him a whole unit, so the contact alone may leave him in the ground.
        soldier.Position = Ground.Below(soldier.Position) + Vector3.Up * GameSettings.characterGroundDistanceY
            ?? soldier.Position;

        var landingEffect = puffPrefab?.Create(soldier.Position + Vector3.Up * PuffHeight, Owner.Rotation);
        landingEffect?.Get<AudioSource>().ScaleByEffectVolume();
        ParticleSystemExtensions.Emit(landingEffect, true);
    }
}
