namespace Fireteam.Game;

/// <summary>A chicken that runs after a soldier along a path, which it renews as he moves.</summary>
public abstract class HuntingChicken : AnimalBase
{
    /// <summary>Turns a path speed into units a second.</summary>
    private const float SpeedScale = 0.025f;

    public SceneObject? target;
    public float attackDistance = 6;
    public float astarSpeed = 300;
    public float nextWaypointDistance = 3;
    public float cooldownToGetNewPath = 1;

    protected WalkPath? path;
    protected int currentWaypoint;

    private float cooldownToGetNewPathCounter;

    protected override void OnStart()
    {
        cooldownToGetNewPathCounter = cooldownToGetNewPath;
        base.OnStart();
        GetNewPath();
        animalMode = AnimalMode.Run;
    }

    protected void GetNewPath()
    {
        if (!target.Exists())
            return;

        (path, currentWaypoint) = (null, 0);
        Get<PathRequester>()?.Request(Owner.Position, target.Position, OnPathComplete);
    }

    protected void RenewPath()
    {
        if (Countdown.IsDue(ref cooldownToGetNewPathCounter, cooldownToGetNewPath))
            GetNewPath();
    }

    /// <summary>Runs one step along a path, and answers false when it has no corner left.</summary>
    protected bool RunAlong(WalkPath way)
    {
        if (currentWaypoint >= way.Points.Count)
            return false;

        var corner = way.Points[currentWaypoint];
        if (currentWaypoint + 1 < way.Points.Count)
            TurnTowards(way.Points[currentWaypoint + 1]);
        Owner.Position += (corner - Owner.Position).Unit * (astarSpeed * Clock.PhysicsStep * SpeedScale);
        if (Owner.Position.DistanceTo(corner) < nextWaypointDistance)
            currentWaypoint++;
        return true;
    }

    protected abstract void TurnTowards(Vector3 nextCorner);

    private void OnPathComplete(WalkPath found)
    {
        if (!found.Failed)
            (path, currentWaypoint) = (found, 0);
    }
}
