using System.Diagnostics.CodeAnalysis;

namespace Fireteam.Game;

// Each accessor stores or restores one key. A stored value that cannot be used counts as missing and changes nothing.
public static partial class SaveSystem
{
    public delegate T Getter<out T>();

    public delegate void Setter<in T>(T value);

    public static void LoadStoreVariable<T>(string key, ref T field)
        where T : notnull => Exchange(_dict, key, ref field);

    public static void LoadStoreVariableWithFunctions<T>(string key, Getter<T> getter, Setter<T> setter)
        where T : notnull => Exchange(_dict, key, getter, setter);

    public static void LoadStoreSoldierVariable<T>(string key, ref T field)
        where T : notnull => Exchange(_dictSoldier, key, ref field);

    public static void LoadStoreSoldierVariableWithFunctions<T>(string key, Getter<T> getter, Setter<T> setter)
        where T : notnull => Exchange(_dictSoldier, key, getter, setter);

    /// <summary>
    /// For an array of fixed length: its owner always gets that length back, filled as far as the stored one goes.
    /// </summary>
    private static void LoadStoreArray<T>(string key, Getter<T[]> getter, Setter<T[]> setter) =>
        Exchange(_dict, key, getter, stored =>
    {
        T[] fitted = [.. getter()];
        Functions.CopyWhatFits(stored, fitted);
        setter(fitted);
    });

    private static void LoadStoreLevelNumber(string key, ref int level)
    {
        if (!saveOperation && _dict.GetValueOrDefault(key) is int and (< 0 or > MenuProperties.MAXLEVELCOUNT))
            _dict.Remove(key);
        LoadStoreVariable(key, ref level);
    }

    /// <summary>
    /// A hand-edited file may hold a count below 0 or a level past the top of its table. On load it is read as the
    /// nearest value that the game can have, and said so in the log, before the accessor of the key takes it.
    /// </summary>
    private static void ClampStored(string key, int top = int.MaxValue)
    {
        if (saveOperation)
            return;
        int Clamp(int value) => Math.Clamp(value, 0, top);
        object? clamped = _dict.GetValueOrDefault(key) switch
        {
            int count when Clamp(count) != count => Clamp(count),
            int[] counts when counts.Any(count => Clamp(count) != count) => Array.ConvertAll(counts, Clamp),
            _ => null,
        };
        if (clamped is null)
            return;
        Log.Warning($"Key {key} holds {Shown(_dict[key])}, which is read as {Shown(clamped)}.");
        _dict[key] = clamped;

        static string Shown(object value) => value is int[] values ? string.Join(' ', values) : $"{value}";
    }

    private static void Exchange<T>(SerializableDictionary dictionary, string key, ref T field)
        where T : notnull
    {
        if (saveOperation)
            Store(dictionary, key, field);
        else if (TryRestore(dictionary, key, out T? stored))
            field = stored;
    }

    private static void Exchange<T>(SerializableDictionary dictionary, string key, Getter<T> getter, Setter<T> setter)
        where T : notnull
    {
        if (saveOperation)
            Store(dictionary, key, getter());
        else if (TryRestore(dictionary, key, out T? stored))
            setter(stored);
    }

    private static void Store(SerializableDictionary dictionary, string key, object value)
    {
        if (!dictionary.TryAdd(key, value))
            Log.Info($"Key {key} already exists in {NameOf(dictionary)}!");
    }

    private static bool TryRestore<T>(SerializableDictionary dictionary, string key, [NotNullWhen(true)] out T? value)
    {
        // The exact type, because the runtime would pass an array of ints for an array of item names.
        bool isUsable = dictionary.TryGetValue(key, out object? stored) && stored.GetType() == typeof(T)
            && (stored is not float number || float.IsFinite(number));
        if (!isUsable)
            Log.Info($"Key {key} is not found from {NameOf(dictionary)}!");
        value = isUsable ? (T?)stored : default;
        return value is not null && isUsable;
    }

    private static string NameOf(SerializableDictionary dictionary) =>
        dictionary == _dictSoldier ? "soldier dictionary" : "dictionary";
}
