namespace Fireteam.Game;

/// <summary>Hands out its values in random order, each as often in one pass as it was added, so luck evens out quickly.</summary>
public class ShuffleBag<T>
    where T : struct
{
    public readonly List<T> data = [];

    /// <summary>The last index that has not been handed out in this pass.</summary>
    public int cursor = -1;

    /// <summary>Adds copies of a value and starts a new pass.</summary>
    public void Add(T value, int count)
    {
        for (int i = 0; i < count; i++)
            data.Add(value);
        cursor = data.Count - 1;
    }

    /// <summary>The next value, or 0 from an empty bag.</summary>
    public T Next()
    {
        if (data.Count == 0)
            return default;

        if (cursor <= 0)
        {
            cursor = data.Count - 1;
            return data[0];
        }

        int pick = Dice.Range(0, cursor + 1);
        (data[pick], data[cursor]) = (data[cursor], data[pick]);
        return data[cursor--];
    }

    public void Clear() => data.Clear();
}
