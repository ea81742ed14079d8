/*
 * Replaces a falling figure with a live character when it lands. Land creates characterPrefab on
 * the spot, lets isSoldier choose between JoinSquad and JoinEnemy, and then hides the figure's own
 * body and weapon while the canopy fades. Both paths register the newcomer with Observers after
 * setting it up. The fall, the shadow and the final removal of the figure come from ParachuteLoad.
 */
namespace Fireteam.Game;

/// <summary>A figure under a parachute, who becomes a soldier of the squad or an enemy on landing.</summary>
public sealed class Paratrooper : ParachuteLoad
{
    private const float StepAsideDelay = 0.5f;
    private const int NoRosterId = -1;

    public bool isSoldier;
    public Template? characterPrefab;
    public SceneObject? characterTransformInThisPrefab;
    public SceneObject? weaponTransformInThisPrefab;
    public float destroyParatrooperTime = 3;

    public bool isCollided => hasCollided;

    protected override SceneObject? Canopy => Owner.Child("parachute");

    protected override float FadeTime => destroyParatrooperTime;

    /// <summary>
    /// Drops the shadow at the first touch of water, without waiting for the collision that lands
    /// the figure.
    /// </summary>
    protected override void EnterWater()
    {
        DestroyBlobShadow();
        base.EnterWater();
    }

    protected override void Land(SceneObject surface)
    {
        // Paratroopers.GetSoldierCount adds figures tagged as paratroopers to the living soldiers,
        // so a figure that kept that tag would be counted beside the soldier it became until it is
        // destroyed.
        Owner.Tag = SceneObject.Untagged;
        ShowLandingEffect();
        if (characterPrefab is not null && isSoldier)
            JoinSquad(characterPrefab.Create(Owner.Position), surface);
        else if (characterPrefab is not null)
            JoinEnemy(characterPrefab.Create(Owner.Position, Owner.Rotation));

        characterTransformInThisPrefab?.Active = false;
        weaponTransformInThisPrefab?.Active = false;
    }

    private static void JoinEnemy(SceneObject enemy)
    {
        enemy.Get<CharacterEnemy>()?.observeShortRadius = CharacterEnemy.SeesEverywhere;
        Observers.AddEnemy(enemy);
    }

    /// <summary>The camera leaves only a living soldier alone.</summary>
    private static void OfferToCamera(SceneObject soldier)
    {
        if (CameraFollowTarget.Find() is not { } camera)
            return;

        if (!camera.target.Exists() || camera.target.Has<Paratrooper>() || camera.target.Get<CharacterBase>() is { isDead: true })
            camera.SetTarget(soldier);
    }

    private void JoinSquad(SceneObject soldier, SceneObject surface)
    {
        soldier.Get<SoldierStatics>()?.id = NoRosterId;
        if (soldier.Get<Health>() is { } health)
            health.SetHitPoints(
                health.hitPoints + SoldierStorage.GetHpIncreaseRelatedToStars("paratrooper", LevelStatics.levelStars));
        // An upgrade value of 0.2 gives a factor of 1.2, and 0 leaves the speed unchanged.
        soldier.Get<CharacterSoldier>()?.speedMoveFactor =
            1 + PlayerPurchasedStuff.GetUpgradeValue(PlayerPurchasedStuff.UpgradeType.Speed);
        Observers.AddSoldier(soldier);
        OfferToCamera(soldier);
        // Only a newcomer who came down on top of another soldier is made to step aside, half a
        // second later.
        if (surface.Tag == Tags.Soldier)
            After(StepAsideDelay, () => Scene.Find<SoldierSeparator>(Tags.Features)?.Dodge(soldier, true));
    }
}
