/*
 * Creates the soldiers who start a level, once StartLevel decides how the squad comes. CreateSquad
 * places the bought specialists first and then up to five active soldiers, counting one slot
 * through both groups, and CreateAt turns a slot into a place among the spawner's children.
 * Specialists keep their template's hit points plus a star bonus, while active soldiers take
 * theirs from their record and run through trainings, stars, upgrades and uniform in a fixed
 * order. When the squad rides in a vehicle, CrewVehicle creates nobody and dresses the gunner
 * already on it instead.
 */
using static Fireteam.Game.PlayerPurchasedStuff;
using static Fireteam.Game.SoldierStorage;

namespace Fireteam.Game;

public sealed partial class SpawnSoldiersToStart
{
    public const string GunnerPath = "humvee/humvee_turret/soldier";

    /// <summary>
    /// Caps the active soldiers who are created, bounds the record the vehicle's gunner is taken
    /// from, and is the number of test soldiers when no level number is known.
    /// </summary>
    private const int MostActiveSoldiers = 5;
    private const int SpecialistId = -1;
    private const int SpecialistStock = 3;
    private const float SpecialistStrideChange = -0.14f;
    private const float TestHitPoints = 9_000_000;
    private const float TestSpeedFactor = 3;
    private const int TestStock = 1000;

    /// <summary>Added to the speed of the first soldiers' running clip, so that the squad is not in step.</summary>
    private static readonly float[] StrideChanges = [0, -0.07f, 0.07f];

    /// <summary>By level of the rate-of-fire upgrade.</summary>
    private static readonly (int Shots, float Cooldown)[] Bursts =
        [(3, 0.533f), (4, 0.4f), (5, 0.32f), (6, 0.266f), (7, 0.225f), (8, 0.2f)];

    private static readonly ItemBase.ItemName[] SpecialWeapons =
        [ItemBase.ItemName.Grenade, ItemBase.ItemName.Bazooka, ItemBase.ItemName.AirStrike];

    /// <summary>
    /// Serves both the active soldiers and the test soldiers. Any template here may be left empty:
    /// CreateAt then returns null and that soldier is skipped.
    /// </summary>
    public Template? levelStartSoldier;
    public Template? machineGunner;
    public Template? deltaForce;
    public Template? medic;
    public Template? airborne;
    public Template? grenadier;
    public Template? flamer;
    public Template? gatlingGunner;

    /// <summary>In the order in which they take their places.</summary>
    private Specialist[] Specialists =>
    [
        new(ItemType.machineGunner, machineGunner, "machine_gunner"),
        new(ItemType.deltaForce, deltaForce, "delta_force", ItemBase.ItemName.AirStrike),
        new(ItemType.medic, medic, "medic"),
        new(ItemType.airborne, airborne, "airborne", ItemBase.ItemName.Bazooka, "_Airborne"),
        new(ItemType.grenadier, grenadier, "grenadier", ItemBase.ItemName.Grenade),
        new(ItemType.flamer, flamer, "flamer"),
        new(ItemType.gatlingGunner, gatlingGunner, "gatling_gunner"),
    ];

    /// <summary>
    /// The upgrade's value is a fraction added to 1, so a value of 0.2 gives a factor of 1.2 and no
    /// upgrade leaves 1.
    /// </summary>
    private static float UpgradedSpeedFactor => 1 + GetUpgradeValue(UpgradeType.Speed);

    /// <summary>
    /// Specialists share the speed upgrade with the active soldiers, but get no training,
    /// rate-of-fire, range or armour bonus here.
    /// </summary>
    private static void SetSpecialistSoldierData(CharacterSoldier soldier)
    {
        Ready(soldier, SpecialistStrideChange);
        soldier.speedMoveFactor = UpgradedSpeedFactor;
    }

    /// <summary>
    /// The stride change is added to the speed of the running clip, not put in its place, so
    /// calling this twice on one soldier would count the change twice. A soldier without an
    /// animator or that clip keeps his stride.
    /// </summary>
    private static void Ready(CharacterSoldier soldier, float strideChange)
    {
        soldier.SetLevelSpecificsComponents();
        soldier.ResetCharacter();
        soldier.Get<Animator>()?[Clips.Move]?.Speed += strideChange;
    }

    /// <summary>
    /// Multiplies whatever the soldier has at this moment, so it has to run before the steps that
    /// add flat hit points, or it would enlarge those too.
    /// </summary>
    private static void SetTrainingsToSoldier(CharacterSoldier soldier) =>
        soldier.SetHitPoints(soldier.hitPoints * (1 + GetTrainingValue(UpgradeType.HitPoints)));

    /// <summary>
    /// The bonus is looked up by name: a specialist passes the key from his Specialist entry, an
    /// active soldier the name of his rank.
    /// </summary>
    private static void SetStarsRelatedSettingsToSoldier(CharacterSoldier soldier, string rankOrSpecialist) =>
        soldier.SetHitPoints(soldier.hitPoints + GetHpIncreaseRelatedToStars(rankOrSpecialist, LevelStatics.levelStars));

    private static void SetUpgradesToSoldier(CharacterSoldier soldier)
    {
        // The cast to uint makes a negative level huge, so one comparison catches both ends of the
        // table and anything outside it falls back to the first entry. Level 2 gives 5 shots and a
        // cooldown of 0.32, level 9 gives 3 shots and 0.533.
        var rateOfFire = (int)GetUpgradeValue(UpgradeType.RateOfFire);
        (soldier.maxShootCount, soldier.shootingCooldown) = Bursts[(uint)rateOfFire < Bursts.Length ? rateOfFire : 0];
        // Scales the soldier's present value, so it must be applied once per soldier, unlike the
        // speed factor below, which is simply set.
        soldier.shootingDestroyBullet *= 1 + GetUpgradeValue(UpgradeType.ShootingRange);
        soldier.speedMoveFactor = UpgradedSpeedFactor;
        // Despite its name, this upgrade works as extra hit points. No damage is scaled here.
        soldier.SetHitPoints(soldier.hitPoints + GetUpgradeValue(UpgradeType.DamageReduction));
    }

    private static void SetUniformValuesToSoldier(CharacterSoldier soldier) =>
        soldier.SetHitPoints(soldier.hitPoints + GameSettings.camoArmorValue);

    /// <summary>
    /// The rank is worked out from the record's experience rather than read from the record, so the
    /// two cannot disagree on the soldier.
    /// </summary>
    private static void GiveIdentity(SceneObject soldier, SoldierData record)
    {
        SoldierLook.SetFace(soldier, record.faceId);
        if (soldier.Get<SoldierStatics>() is { } statics)
            (statics.soldierName, statics.id, statics.soldierXP, statics.soldierRank) =
                (record.name, record.id, record.xp, GetRank(record.xp));
    }

    /// <summary>The gunner stands for the squad that rides along, and looks like the last of them.</summary>
    private static void CrewVehicle()
    {
        if (Scene.Find(Tags.SoldierVehicle)?.Child(GunnerPath) is { } gunner && activeSoldiers.Any())
        {
            // Last throws on an empty sequence, hence the Any check above. With seven active
            // soldiers this picks the fifth, the last one who would fit in the squad, and with
            // three it picks the third.
            GiveIdentity(gunner, activeSoldiers.Take(MostActiveSoldiers).Last());
            // Comes after GiveIdentity, which has just written the new rank.
            gunner.Child("RankPlane")?.Get<RankIndicator>()?.UpdateRank();
        }

        // Runs even when no gunner was found, since the player gives no walking orders to a squad
        // in a vehicle.
        Scene.Find<SoldierMove>(Tags.Features)?.useSoldierMove = false;
    }

    private void CreateSquad()
    {
        // Runs on through both loops, so that the groups do not start on the same places. With two
        // medics and three active soldiers, the medics get slots 0 and 1 and the others 2 to 4.
        var slot = 0;
        foreach (var kind in Specialists)
        {
            for (var i = GetItemCount(kind.Item); i > 0; i--)
                CreateSpecialist(kind, slot++);
        }

        // The index counts active soldiers alone and picks the stride, while the slot also counts
        // the specialists before them and picks the place.
        foreach (var (index, record) in activeSoldiers.Take(MostActiveSoldiers).Index())
            CreateActiveSoldier(record, index, slot++);
        if (LevelStatics.gameMode == GameSettings.GameMode.SingleTesting)
            CreateTestSoldiers();
    }

    private void CreateSpecialist(Specialist kind, int slot)
    {
        if (CreateAt(kind.Template, slot) is not { } specialist)
            return;

        specialist.Name += kind.NameSuffix;
        if (specialist.Get<CharacterSoldier>() is { } soldier)
        {
            SetSpecialistSoldierData(soldier);
            SetStarsRelatedSettingsToSoldier(soldier, kind.Key);
        }

        // The stock is added per specialist, so two grenadiers bring six grenades. One whose
        // template is missing brings nothing, because the method has already returned.
        if (kind.Brings is { } weapon)
            PlayerInventory.AddAmount(weapon, SpecialistStock);
        specialist.Get<SoldierStatics>()?.id = SpecialistId;
    }

    private void CreateActiveSoldier(SoldierData record, int index, int slot)
    {
        if (CreateAt(levelStartSoldier, slot) is not { } recruit)
            return;

        GiveIdentity(recruit, record);
        if (recruit.Get<CharacterSoldier>() is not { } soldier)
            return;

        // The table covers the first three soldiers. For index 3 and 4 ElementAtOrDefault yields
        // 0, which leaves the clip's speed alone.
        Ready(soldier, StrideChanges.ElementAtOrDefault(index));
        // The order of these calls decides the result: the training factor applies to the recorded
        // hit points alone, and the rest is added on top. With 100 recorded, a training value of
        // 0.1 and a star bonus of 20, he gets 100 * 1.1 + 20 = 130; adding the stars first would
        // give 132.
        soldier.SetHitPoints(record.hp);
        SetTrainingsToSoldier(soldier);
        SetStarsRelatedSettingsToSoldier(soldier, ((SoldierRanks)GetRank(record.xp)).ToString());
        SetUpgradesToSoldier(soldier);
        SetUniformValuesToSoldier(soldier);
    }

    private void CreateTestSoldiers()
    {
        var level = LevelSettings.CurrentLevel;
        // Level numbers start at 1 and the table at 0, so level 1 reads entry 0. Without the
        // check, the 0 that CurrentLevel gives outside levels would index -1 and throw.
        var count = level > 0 ? SoldiersGlobalData.soldierCountInLevel[level - 1] : MostActiveSoldiers;
        for (var slot = 0; slot < count; slot++)
        {
            var soldier = CreateAt(levelStartSoldier, slot)?.Get<CharacterBase>();
            soldier?.SetHitPoints(TestHitPoints);
            soldier?.speedMoveFactor = TestSpeedFactor;
            foreach (var weapon in SpecialWeapons)
                PlayerInventory.AddAmount(weapon, TestStock);
            myMainCamera?.Background = Color.Red;
        }
    }

    private SceneObject? CreateAt(Template? template, int slot)
    {
        // Slots beyond the last place wrap round: with four children, slot 5 uses child 1. A
        // spawner without children is itself the place, and the check also keeps the remainder
        // from dividing by zero.
        var place = Owner.Children.Count > 0 ? Owner.Children[slot % Owner.Children.Count] : Owner;
        var soldier =
            template?.Create(place.Position, place.Rotation, comeToFieldType == ComeToFieldType.Boat ? Owner.Parent : null);

        // Creation sets him on the ground, which under a boat is the sea bed.
        soldier?.Position = place.Position;
        // Must follow the line that sets the position, because the parachute lifts him from where
        // he stands and setting the place afterwards would cancel the lift. The order of creation
        // is also the order of release, and the first one hung up is the one the start camera
        // follows.
        if (soldier is not null && comeToFieldType == ComeToFieldType.Parachute)
            SetSoldierParachute(soldier);
        return soldier;
    }

    /// <summary>
    /// Key is the name for the star bonus. Brings is the weapon he adds to the inventory, null for
    /// those who add none.
    /// </summary>
    private sealed record Specialist(
        ItemType Item, Template? Template, string Key, ItemBase.ItemName? Brings = null, string NameSuffix = "");
}
