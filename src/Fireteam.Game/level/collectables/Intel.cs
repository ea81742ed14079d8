namespace Fireteam.Game;

/// <summary>An intel table, or one of the small dog tags that are back on every visit. Both are worth CP.</summary>
public sealed class Intel : Collectable
{
    public enum IntelType
    {
        IntelTable,
        DogTagSmall,
    }

    public IntelType intelType;
    public float commandPointsYIncrement = 5;

    /// <summary>A table's id, unique in the campaign. Small dog tags have none.</summary>
    public int intelID;

    public bool onlyOneTimeCollectable = true;

    protected override bool IsRecorded =>
        intelType == IntelType.IntelTable && onlyOneTimeCollectable && Intels.IsCollectedIntel(intelID);

    protected override void Collect()
    {
        if (intelType == IntelType.DogTagSmall)
        {
            PickUp.Pay(CommandPoints.CommandPointsType.SmallDogTags, Owner, commandPointsYIncrement);
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.TAG_COLLECTOR);
            Owner.Parent?.Destroy();
            return;
        }

        PickUp.Pay(CommandPoints.CommandPointsType.Intelligence, Owner, commandPointsYIncrement);
        if (onlyOneTimeCollectable)
            Intels.AddIntelToIsCollected(intelID);
    }
}
