namespace Fireteam.Game;

/// <summary>The wallet of medals, and which of the dog tags that earn them have been found.</summary>
public static class DogTags
{
    public const int maxCountInLevels = 3;

    /// <summary>How many dog tags lie in each level; a row is an operation.</summary>
    public static readonly int[] dogTagsCountInLevel =
    [
        1, 1, 2, 1, 3, 1, 3, 0,
        2, 3, 3, 1, 1, 3, 3, 0,
        2, 3, 3, 2, 1, 2, 3, 0,
        2, 3, 1, 3, 2, 3, 3, 0,
    ];

    public static int dogTags;
    public static int bootCampDogTags;

    /// <summary>What came from packs and gifts: a progress reset goes back to this.</summary>
    public static int permanentDogTags;

    /// <summary>By level number less one, then by the dog tag's number.</summary>
    public static bool[][] isCollectedDogTag = NewGrid();

    public static int GetDogTags() => CommandPoints.IsInLessons ? bootCampDogTags : dogTags;

    public static void AddDogTags(int amount)
    {
        ref int purse = ref CommandPoints.IsInBootCamp ? ref bootCampDogTags : ref dogTags;
        purse = Functions.AddSaturating(purse, amount);
    }

    /// <summary>Spends medals. The caller has made sure that there are enough.</summary>
    public static void ReduceDogTags(int amount) => dogTags = Functions.AddSaturating(dogTags, -(long)amount);

    public static bool IsEnough(int amount) => dogTags >= amount;
    public static void SetDogTags(int amount) => dogTags = amount;
    public static int GetPermanentDogTags() => permanentDogTags;
    public static void SetPermanentDogTags(int amount) => permanentDogTags = amount;
    public static void AddPermanentDogTags(int amount) => permanentDogTags = Functions.AddSaturating(permanentDogTags, amount);
    public static void ResetDogTagsToPermanentLevel() => dogTags = permanentDogTags;
    public static void ResetBootCampDogTags() => bootCampDogTags = 0;

    public static bool IsCollectedDogTag(int levelNumber, int dogTagNumber) =>
        IsOnGrid(levelNumber, dogTagNumber) && isCollectedDogTag[levelNumber - 1][dogTagNumber];

    public static void AddDogTagToIsCollected(int levelNumber, int dogTagNumber)
    {
        if (IsOnGrid(levelNumber, dogTagNumber))
            isCollectedDogTag[levelNumber - 1][dogTagNumber] = true;
    }

    public static int GetDogTagsOriginalCountInLevel(int levelNumber) =>
        IsOnGrid(levelNumber, 0) ? dogTagsCountInLevel[levelNumber - 1] : 0;

    public static int GetRemainingDogTagsInLevel(int levelNumber) =>
        Enumerable.Range(0, GetDogTagsOriginalCountInLevel(levelNumber)).Count(tag => !IsCollectedDogTag(levelNumber, tag));

    public static int GetMaxCollectableDogTagsCount() => dogTagsCountInLevel.Sum();

    public static int GetCollectedDogTagsCount() =>
        GetMaxCollectableDogTagsCount() - Enumerable.Range(1, MenuProperties.MAXLEVELCOUNT).Sum(GetRemainingDogTagsInLevel);

    public static void ResetIsCollectedDogTag() => isCollectedDogTag = NewGrid();

    public static bool[][] GetAllIsCollectedDogTag() => [.. isCollectedDogTag.Select(level => level.ToArray())];

    /// <summary>Replaces the grid with as much of the given one as fits.</summary>
    public static void SetAllIsCollectedDogTag(bool[]?[] isCollected)
    {
        ResetIsCollectedDogTag();
        foreach ((bool[]? stored, bool[] level) in isCollected.Zip(isCollectedDogTag))
            Functions.CopyWhatFits(stored ?? [], level);
    }

    private static bool IsOnGrid(int levelNumber, int dogTagNumber) =>
        levelNumber is >= 1 and <= MenuProperties.MAXLEVELCOUNT && dogTagNumber is >= 0 and < maxCountInLevels;

    private static bool[][] NewGrid() =>
        [.. Enumerable.Range(0, MenuProperties.MAXLEVELCOUNT).Select(_ => new bool[maxCountInLevels])];
}
