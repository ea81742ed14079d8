namespace Fireteam.Game;

/// <summary>
/// A prisoner or journalist in the squad's care. He trails a soldier, or another of his kind, to the extraction.
/// </summary>
public sealed class CharacterCivilianSoldier : CharacterCivilian
{
    public bool isFollowing;
    public bool isFollowOtherCivilian;

    /// <summary>His leader. A level may set another prisoner here, so that they walk in file.</summary>
    public SceneObject? targetToFollow;

    public float cooldownToCheckSoldierDistance = 1;
    public float minDistanceToSoldier = 10;
    public float minDistanceToOtherCivilianSoldier = 6;
    public bool isTriggeredToGoEndPoint;

    private CharacterBase? targetToFollowCharacterBase;
    private float cooldownToCheckSoldierDistanceCounter;

    /// <summary>All prisoners and journalists on the field.</summary>
    public static IEnumerable<CharacterCivilianSoldier> All =>
        Scene.FindAll(Tags.CivilianSoldier).Select(found => found.Get<CharacterCivilianSoldier>())
            .OfType<CharacterCivilianSoldier>();

    public void StartFollowSoldiers()
    {
        isFollowing = true;
        if (isFollowOtherCivilian && targetToFollow.Exists() && targetToFollowCharacterBase is not { isDead: true })
            return;

        if (isFollowOtherCivilian && All.FirstOrDefault(other => other != this && other.isFollowing) is { } leader)
            SetNewCivilianToFollow(leader.Owner);
        else
            FindNewSoldierToFollow();
    }

    public void SetNewCivilianToFollow(SceneObject? target) => Follow(target, isCivilian: true);

    /// <summary>Takes the first soldier who still stands as his leader, if there is one.</summary>
    public void FindNewSoldierToFollow()
    {
        foreach (var soldier in Scene.FindAll(Tags.Soldier))
        {
            if (soldier.Get<Health>() is { hitPoints: > 0 })
            {
                Follow(soldier, isCivilian: false);
                return;
            }
        }
    }

    /// <summary>Closes the file behind him, when he dies or leaves it for the extraction.</summary>
    public void HandOverFollowers()
    {
        foreach (var follower in All.Where(other => other.targetToFollow == Owner))
        {
            if (isFollowOtherCivilian)
                follower.SetNewCivilianToFollow(targetToFollow);
            else
                follower.FindNewSoldierToFollow();
        }
    }

    public void EndFollowingAndGoToEndPoint()
    {
        isFollowing = false;
        TriggerCharacter();
    }

    public void StartMoving(Vector3 target) => WalkTo(target);

    protected override void OnStart()
    {
        if (targetToFollow.Exists())
            SetNewCivilianToFollow(targetToFollow);
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (!isDead && isFollowing)
        {
            if (!targetToFollow.Exists())
                FindNewSoldierToFollow();
            if (Countdown.IsDue(ref cooldownToCheckSoldierDistanceCounter, cooldownToCheckSoldierDistance))
                KeepUp();
            if (!isMoving && targetToFollow.Exists() && IsLookAtFrame)
                Owner.FaceTowards(targetToFollow.Position);
        }

        base.OnFrame();
    }

    private void Follow(SceneObject? leader, bool isCivilian)
    {
        targetToFollow = leader;
        targetToFollowCharacterBase = leader?.Get<CharacterBase>();
        isFollowOtherCivilian = isCivilian;
    }

    private void KeepUp()
    {
        var gap = isFollowOtherCivilian ? minDistanceToOtherCivilianSoldier : minDistanceToSoldier;
        if (!targetToFollow.Exists() || Owner.SquaredDistanceTo(targetToFollow) <= gap.Squared())
            isMoving = false;
        else if (targetToFollowCharacterBase is { isMoving: true } || targetToFollow.Position != movementTarget)
            WalkTo(targetToFollow.Position);
    }
}
