namespace Fireteam.Game;

/// <summary>A dog tag, worth one medal.</summary>
public sealed class DogTag : Collectable
{
    public float dogTagsYIncrement = 5;

    /// <summary>Its slot among the level's dog tags, from 0.</summary>
    public int dogTagID;

    public bool onlyOneTimeCollectable = true;

    /// <summary>Whether it has been taken, on this visit or an earlier one.</summary>
    public bool isTriggerd => isTriggered;

    protected override bool IsRecorded =>
        onlyOneTimeCollectable && DogTags.IsCollectedDogTag(LevelSettings.CurrentLevel, dogTagID);

    protected override void Collect()
    {
        var level = LevelSettings.CurrentLevel;
        LevelStatics.AddDogTag(Owner.Position, dogTagsYIncrement);
        if (onlyOneTimeCollectable)
            DogTags.AddDogTagToIsCollected(level, dogTagID);

        var total = DogTags.GetDogTagsOriginalCountInLevel(level);
        var collected = total - DogTags.GetRemainingDogTagsInLevel(level);
        PickUp.Announce(
            $"{collected}/{total} {TextManager.GetText("NOTIFICATION_MEDAL_COLLECTED")}",
                Owner.Position + Vector3.Up * dogTagsYIncrement);
    }
}
