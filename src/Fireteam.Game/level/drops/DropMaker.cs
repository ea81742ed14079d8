namespace Fireteam.Game;

/// <summary>Lets a level say whether one of its enemies may leave a drop.</summary>
public sealed class DropMaker : Component
{
    public bool canDrop = true;
    public Vector3 dropPosition = new(0, 2, 0);
    public DropTypes.DropType dropType;

    private bool isDropped;

    /// <summary>Leaves a random drop, at most once.</summary>
    public void DropDrop()
    {
        if (isDropped || !canDrop)
            return;

        isDropped = true;
        dropType = DropTypes.LeaveRandomDrop(Owner.Position + dropPosition);
    }

    protected override void OnStart()
    {
        Get<CharacterEnemy>()?.canDrop = canDrop;
        Destroy();
    }
}
