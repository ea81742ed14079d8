/*
 * Opens the extraction zone and reacts to what enters the controller's trigger. The zone opens
 * either when the objectives are met, through ActivateLandingZone, or earlier for freed prisoners,
 * through ActivateCivilianSoldierEndPoint; both use OpenZone, which raises isLandingZoneActivated,
 * places the zone and calls the helicopter. Trigger entries mostly set flags, which the periodic
 * mission check reads later through CheckLandingZone and CheckEndLevel.
 */
using static Fireteam.Game.PrimaryMissions;

namespace Fireteam.Game;

public sealed partial class LevelEndCheck
{
    public const string PickupHullName = "helicopter_hull_new";
    public const string PickupLadderName = "Ladder_physics";
    public const string PickupArrivalClip = "helicopter_pickup1";
    public const string PickupHoverClip = "helicopter_pickup1_loop";

    public Template? landingZonePrefab;
    public float landingZoneYOffset = 0.5f;
    public Template? helicopterPickup;
    public float helicopterPickupYPosition = 20;
    public float helicopterPickupDustDelay = 1.2f;
    public float helicopterPickupLadderDelay = 4;

    /// <summary>What the helicopter's dust looks like in snow.</summary>
    public Texture? snowLandingTexture;

    public bool isLandingZoneActivated;

    private SceneObject? landingZone;
    /// <summary>
    /// Stays set when the soldier walks out again, so one entry into the open zone is enough.
    /// </summary>
    private bool isSoldierInEnd;
    private bool isCivilianSoldiersFree;
    private bool isCivilianSoldiersTriggeredToGoEnd;

    public bool IsLandingZoneActivated() => isLandingZoneActivated;

    /// <summary>Opens the zone for freed prisoners. It then serves as the squad's extraction too.</summary>
    public void ActivateCivilianSoldierEndPoint()
    {
        // Keeps a second call from creating another zone and another helicopter.
        if (isLandingZoneActivated)
            return;

        isCivilianSoldiersFree = true;
        OpenZone();
        LandingZone.PointAt(landingZone);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Owner.Tag)
        {
            // A soldier already inside when the zone opens raises no new entry; IsSquadInZone
            // covers that case by position.
            case Tags.Soldier when isLandingZoneActivated:
                isSoldierInEnd = true;
                break;
            case Tags.CivilianSoldier when isCivilianSoldiersFree && !isCivilianSoldiersTriggeredToGoEnd && IsResqueMission():
                ReceivePrisoner(other.Get<CharacterCivilianSoldier>());
                break;
            // The flag lets the drive be rewarded once, however often the vehicle enters.
            case Tags.SoldierVehicle when !isEndDriving:
                SetDrivingEnd();
                break;
        }
    }

    private static void ReleaseLadder(SceneObject helicopter)
    {
        // Follows the chain of single children below the ladder and lets physics move each link.
        // With ladder > A > B, both with a Body, A and B are freed but the ladder object itself is
        // not. The walk ends at a link with no child, with several, or whose child has no Body.
        var link = helicopter.OrNull()?.Child(PickupHullName)?.Child(PickupLadderName);
        for (; link?.Children is [var next] && next.Get<Body>() is { } body; link = next)
            body.IsKinematic = false;
    }

    private void SetDrivingEnd()
    {
        // Index 0 picks the announced text, so a driving level has to list the drive as its first
        // objective.
        RewardPrimary(0);
        isEndDriving = true;
    }

    private void ActivateLandingZone()
    {
        MissionNotices.Queue(MissionNotices.FinalMessage, TextManager.GetText("NOTIFICATION_GO_TO_EXTRACTION"),
            GameSettings.notificationGoToExtractionTime, MissionNotices.LineX, MissionNotices.UsualY, "missionextraction");
        OpenZone();
        LandingZone.PointAt(landingZone?.Child(LandingZone.MarkerName));
    }

    private void OpenZone()
    {
        isLandingZoneActivated = true;
        // Null when there is no template; the helicopter then comes to the controller instead.
        landingZone = LandingZone.Open(landingZonePrefab, Owner, landingZoneYOffset);
        HelicopterPickup(landingZone ?? Owner);
    }

    /// <summary>Whether a soldier has stepped into the open zone, or the middle of the squad lies within it.</summary>
    private bool CheckLandingZone()
    {
        if (!isSoldierInEnd && !IsSquadInZone())
            return false;

        // Only announces; AdvanceToSuccess counts the escape as a completed mission.
        if (levelEndModes is [LevelEndModes.GoToExtractionPoint, ..])
            AnnouncePrimary(0);
        return true;
    }

    /// <summary>
    /// Compares the squad's average position with the trigger's radius. Soldiers at x = 0, 0 and 30
    /// average 10, which lies inside a radius of 12 around x = 0 although one man is far out. The
    /// empty test comes first so that the sum is not divided by zero.
    /// </summary>
    private bool IsSquadInZone()
    {
        var soldiers = Scene.FindAll(Tags.Soldier);
        var sum = Vector3.Zero;
        foreach (var soldier in soldiers)
            sum += soldier.Position;
        return !soldiers.IsEmpty
            && (sum / soldiers.Length).SquaredDistanceTo(Owner.Position) < Owner.Require<SphereCollider>().Radius.Squared();
    }

    private void HelicopterPickup(SceneObject zone)
    {
        if (helicopterPickup is null)
            return;

        var helicopter = helicopterPickup.Create(zone.Position + Vector3.Up * helicopterPickupYPosition);
        // Both delays count from the helicopter's creation, not from each other: by default dust
        // at 1.2 s and the ladder at 4 s. It may be gone by then, hence the existence checks.
        After(helicopterPickupDustDelay, () => RaiseDust(helicopter.OrNull()?.Child("Dust")));
        After(helicopterPickupLadderDelay, () => ReleaseLadder(helicopter));

        var hull = helicopter.Child(PickupHullName);
        hull?.Get<AudioSource>().ScaleByEffectVolume();
        if (hull?.Get<Animator>() is { } flight)
            After(flight.LengthOf(PickupArrivalClip), () => flight.CrossFade(PickupHoverClip));
    }

    private void RaiseDust(SceneObject? dust)
    {
        if (LevelSettings.IsSnow)
            dust?.Get<ParticleEmitter>()?.Texture = snowLandingTexture;
        dust?.Get<ParticleEmitter>()?.Play();
    }

    /// <summary>Sends a prisoner on to his own end point, and finds a new leader for those who followed him.</summary>
    private void ReceivePrisoner(CharacterCivilianSoldier? arrived)
    {
        if (arrived is { isTriggeredToGoEndPoint: false })
        {
            arrived.HandOverFollowers();
            arrived.EndFollowingAndGoToEndPoint();
            arrived.isTriggeredToGoEndPoint = true;
        }

        // Recomputed on each arrival: with three prisoners it turns true when the third is sent
        // on. From then on OnTriggerEnter ignores prisoners.
        isCivilianSoldiersTriggeredToGoEnd = CharacterCivilianSoldier.All.All(prisoner => prisoner.isTriggeredToGoEndPoint);
        if (isCivilianSoldiersTriggeredToGoEnd)
            LandingZone.StopRings(landingZone);
    }
}
