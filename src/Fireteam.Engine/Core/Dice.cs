namespace Fireteam.Engine;

/// <summary>The world's seeded randomness: the only source of chance the rules may use.</summary>
public static class Dice
{
    private static Random Source => World.Current.Random;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>Excludes <paramref name="to"/>; an empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int to) => to > from ? Source.Next(from, to) : from;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
