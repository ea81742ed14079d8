namespace Fireteam.Game;

/// <summary>The seven permanent upgrade tracks and the level that the player has reached in each.</summary>
public static class PlayerUpgrades
{
    /// <summary>The tracks, in the order of the save file and of their items.</summary>
    public enum Type
    {
        None,
        Barrel,
        Armor,
        Scope,
        Magazine,
        Muzzle,
        Boots,
        Rank,
        COUNT,
    }

    public const int VALUE_COUNT = 5;

    public static readonly IReadOnlyList<Type> Tracks =
        [Type.Barrel, Type.Armor, Type.Scope, Type.Magazine, Type.Muzzle, Type.Boots, Type.Rank];

    /// <summary>The bonuses, by track and by level less one.</summary>
    public static float[,] values = new float[(int)Type.COUNT, VALUE_COUNT];
    public static int[] level = new int[(int)Type.COUNT];

    /// <summary>Fills the table of bonuses. Must run before the save file is loaded.</summary>
    public static void LoadUpgrades() => ReadUpgradeValues();

    public static void ReadUpgradeValues()
    {
        foreach (Type track in Tracks)
        {
            for (int index = 0; index < VALUE_COUNT; index++)
                SetValue(track, index, UpgradeValues.GetUpgradeValue(GetItemBase(track, index)));
        }
    }

    public static int GetLevel(Type type) => level[(int)type];
    public static void SetLevel(Type type, int value) => level[(int)type] = value;
    public static void IncreaseLevel(Type type) => level[(int)type]++;
    public static float GetValue(Type type, int index) => values[(int)type, Column(index)];
    public static void SetValue(Type type, int index, float value) => values[(int)type, Column(index)] = value;

    /// <summary>The item of a track's level <paramref name="index"/> + 1: given the current level, the next one to buy.</summary>
    public static ItemBase.ItemName GetItemBase(Type type, int index) =>
        ItemBase.ItemName.Barrel1 + (type - Type.Barrel) * VALUE_COUNT + Column(index);

    /// <summary>The catalogue entry of a track's next level, or nothing at the top.</summary>
    public static ShopItem? GetNextLevelItem(Type type) =>
        GetLevel(type) < VALUE_COUNT ? ShopInventory.GetItem(GetItemBase(type, GetLevel(type))) : null;

    /// <summary>The bonus of a track's current level.</summary>
    public static float UpdateValue(Type type) => GetLevel(type) <= 0 ? 0 : GetValue(type, GetLevel(type) - 1);

    /// <summary>Puts the current bonuses where the soldiers read them.</summary>
    public static void UpdateValues()
    {
        GameSettings.upgradeAddedHitPoints = UpdateValue(Type.Armor);
        GameSettings.upgradeAddedRateOfFire = UpdateValue(Type.Magazine);
        GameSettings.upgradeAddedAccuracy = UpdateValue(Type.Scope);
        GameSettings.upgradeAddedShootingHitDamage = UpdateValue(Type.Barrel);
        GameSettings.upgradeAddedShootingRange = UpdateValue(Type.Muzzle);
        GameSettings.upgradeAddedSpeed = UpdateValue(Type.Boots);
    }

    public static int[] GetAllUpgradeLevels() => [.. Tracks.Select(GetLevel)];

    public static void SetAllUpgradeLevels(int[] levels)
    {
        foreach ((int index, Type track) in Tracks.Index())
            SetLevel(track, levels.ElementAtOrDefault(index));
        UpdateValues();
    }

    public static void ResetAllUpgradeLevels() => Array.Clear(level);

    /// <summary>A developer's aid; it overshoots the top level on purpose.</summary>
    public static void RandomizeLevels()
    {
        foreach (Type track in Tracks)
            SetLevel(track, Dice.Range(0, 9));
    }

    /// <summary>Does nothing: the save file brings the levels.</summary>
    public static void LoadLevels()
    {
    }

    public static void PrintValues()
    {
        for (int index = 0; index < VALUE_COUNT; index++)
        {
            IEnumerable<Type> byName = Tracks.OrderBy(track => track.ToString(), StringComparer.Ordinal);
            Log.Info(string.Join(' ', byName.Select(track => $"{track} level {index + 1} value {GetValue(track, index)}")));
        }
    }

    private static int Column(int index) => Math.Clamp(index, 0, VALUE_COUNT - 1);
}
