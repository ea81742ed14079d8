using static Fireteam.Game.DropTypes;

namespace Fireteam.Game;

/// <summary>The weighted bag that decides what a dying enemy leaves behind.</summary>
public static class DropManager
{
    public const int noneOriginalValue = 800;

    private static readonly (DropType Kind, int Copies)[] Contents =
    [
        (DropType.HealthPack, 10),
        (DropType.Grenade, 20),
        (DropType.Bazooka, 10),
        (DropType.Intel, 30),
        (DropType.SpeedBoost, 30),
    ];

    public static ShuffleBagInt shuffleBag = new();
    public static int noneValue;

    /// <summary>Gives a starting level a full bag.</summary>
    public static void Start() => ResetShuffleBag();

    /// <summary>Refills the bag; what was left of the old one is lost.</summary>
    public static void ResetShuffleBag()
    {
        noneValue =
            (int)((1 + PlayerPurchasedStuff.GetTrainingValue(PlayerPurchasedStuff.UpgradeType.ItemDropRate)) * noneOriginalValue);
        shuffleBag = new ShuffleBagInt();
        shuffleBag.Add((int)DropType.None, noneValue);
        foreach (var (kind, copies) in Contents)
            shuffleBag.Add((int)kind, copies);
    }

    /// <summary>The next <see cref="DropType"/> from the bag; 0 means no drop.</summary>
    public static int GetRandomDrop() => shuffleBag.Next();
}
