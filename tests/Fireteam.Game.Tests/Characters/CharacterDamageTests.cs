/*
 * Checks what damage does to soldiers: cover, burning, blasts, healing, health bars and the sounds
 * of it. Each test opens a firing range with a squad, hurts its members and waits in game time,
 * then compares hit points, looks or volumes. Ordinary soldiers start with 30 hit points, on which
 * the expected numbers rest.
 */
using static Fireteam.Game.CountAreaDamage.DamageType;

namespace Fireteam.Game.Tests;

public class CharacterDamageTests : FiringRange
{
    /// <summary>
    /// Of 10 damage, cover lets only 1 of a blast through (30 - 1 = 29) but all of a bullet (30 -
    /// 10 = 20).
    /// </summary>
    [Theory]
    [InlineData(Grenade, 29)]
    [InlineData(Bullet, 20)]
    public void CoverSoftensBlastsButNotBullets(CountAreaDamage.DamageType kind, float left)
    {
        Open();
        Squad[0].TakeCover();
        Hurt(Squad[0], 10, kind);

        Assert.Equal(left, Squad[0].hitPoints, 0.001f);
    }

    [Fact]
    public void AManSetAlightBurnsFiveTimesAndCharsIfItKillsHim()
    {
        Open(soldiers: 2);
        var (survivor, victim) = (Squad[0], Squad[1]);
        Hurt(survivor, 0, Flamethrower);
        // This leaves 1 hit point, less than the 1.8 that each burn takes, so the first burn kills
        // him. The other man loses only the five burns, 5 × 1.8 = 9.
        Hurt(victim, 29, Flamethrower);
        Run.Wait(2.2f);
        Assert.Equal(GameSettings.charredColor.R, SoldierLook.Body(victim.Owner)!.SharedMaterial.Color.R, 0.01f);

        Run.Wait(4);
        Assert.Equal(30 - 5 * 1.8f, survivor.hitPoints, 0.001f);
        Assert.Equal(Color.White, SoldierLook.Body(survivor.Owner)!.SharedMaterial.Color);
    }

    [Fact]
    public void ABlastThrowsABodyWhichComesDownAndVanishesWithItsShadow()
    {
        Open();
        var soldier = Squad[0];
        // The blast is at z = 3, in front of him, so he must be thrown towards negative z.
        soldier.HitCharacter(99, null, true, new Vector3(0, 0, 3), 1100, 900, false, Grenade);
        Run.Wait(2);
        Assert.InRange(soldier.Owner.Position.Z, -9, -3);
        Assert.Equal(0, soldier.Owner.Position.Y, 0.2f);

        Run.Wait(1.1f);
        Assert.False(soldier.Exists() || soldier.myBlobShadow.Exists());
    }

    [Fact]
    public void AFlamerKilledByTwoHitsInOneFrameBlowsUpOnce()
    {
        CharacterBase bystander = null!;
        Open(1, field => bystander = Place(field, Dummy(hitPoints: 100), 3, 0).Require<CharacterBase>(), Soldiers.Flamer);
        SoldierStorage.ResetSpecialists();
        var flamer = (CharacterSoldierFlamer)Squad[0];
        Hurt(flamer, 999);
        // No frame runs between the two hits, so the second strikes a man who is already dying.
        Hurt(flamer, 999);
        Run.Wait(1.9f);
        Assert.Equal(100, bystander.hitPoints);

        Run.Wait(0.2f);
        // A second blast would take the damage from the bystander twice.
        Assert.Equal(100 - flamer.explosionDamage, bystander.hitPoints, 0.01f);
        Assert.False(flamer.Exists());
        // Single also fails if more than one specialist has been marked dead.
        Assert.Equal(PlayerPurchasedStuff.ItemType.flamer, SoldierStorage.specialistData.Single(slot => !slot.alive).type);
    }

    [Fact]
    public void TheMedicHealsTheOthersByAFifthButNeverHimselfNorBeyondFull()
    {
        Open(soldiers: 2, furnish: field => Place(field, Soldiers.Medic, -5, 0));
        Hurt(Squad[0], 20);
        Hurt(Squad[1], 1.5f);
        Hurt(Squad[2], 10);
        Run.Wait(17);

        // A fifth of 30 is 6: the first goes from 10 to 16, the second from 28.5 to the full 30
        // rather than 34.5, and the medic, third in the squad, keeps his wound.
        Assert.Equal([16, 30, Squad[2].originalHitPoints - 10], Squad.Select(soldier => soldier.hitPoints));
    }

    [Fact]
    public void TheBadgeGivesWayToTheBarAndReturnsWhenItHasFaded()
    {
        Open();
        var badge = Squad[0].Owner.GetInTree<RankIndicator>()!;
        Hurt(Squad[0], 1);
        Run.Wait(1);
        Assert.Equal((1, 0), (Squad[0].healthBar!.alpha, badge.color.A));

        // After 6.5 s in all the bar has faded, and the two values have changed places.
        Run.Wait(5.5f);
        Assert.Equal((0, 1), (Squad[0].healthBar!.alpha, badge.color.A));
    }

    [Fact]
    public void AnAlwaysVisibleBarIsDrawnOpaqueWithoutBeingShown()
    {
        Open(furnish: field => field.GetInTree<HealthBar>()!.isHealthBarAlwaysVisible = true);
        // Long enough for an ordinary bar to have faded, as nobody is hurt here.
        Run.Wait(7);

        Assert.Contains(Camera.Main!.Overlay.Shapes.ToArray(), shape => shape.Texture == Texture.White && shape.Color.A == 1);
    }

    [Fact]
    public void TheSquadsVoiceIsNotWornDownByEachNewCharacter()
    {
        GameSettings.audioEffectVolume = 0.5f;
        Open(soldiers: 5);
        Squad[4].HitCharacter(1, null, true, default, 0, 0, false, Grenade);

        // With five soldiers the volume must be the same as with one; if each applied the 0.5
        // again, it would be far below 0.4.
        Assert.Equal(0.4f, Scene.Find<AudioSource>(Tags.SoldiersAreaDamageAudio)!.Volume, 0.001f);
    }

    [Fact]
    public void AFlamersBlastFollowsTheEffectVolumeOnlyOnce()
    {
        Open(kind: Soldiers.Flamer);
        // The large distance keeps the fall-off with distance from lowering the volume, so only
        // the effect volume shows: 0.5 if applied once, 0.25 if twice.
        var flamer = (CharacterSoldierFlamer)Squad[0];
        (GameSettings.audioEffectVolume, flamer.fake3DAudioDistanceMaxAttack) = (0.5f, 10000);
        flamer.Explosion();

        Assert.Equal(0.5f, Audio.Voices.Single(voice => voice.Clip == flamer.explosionClip).Volume, 0.01f);
    }
}
