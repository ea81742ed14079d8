using System.Text;

namespace Fireteam.Game;

/// <summary>Small helpers that the whole game shares.</summary>
public static class Functions
{
    private const int DigitsPerGroup = 3;

    public static int GetRandomIndexFromArray(int length) => Dice.Range(0, length);

    /// <summary>A copy without the element at the index.</summary>
    public static T[] RemoveAt<T>(T[] array, int index) => [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];

    /// <summary>A copy in random order.</summary>
    public static T[] Shuffle<T>(IEnumerable<T> elements)
    {
        T[] shuffled = [.. elements];
        for (int last = shuffled.Length - 1; last > 0; last--)
        {
            int pick = Dice.Range(0, last + 1);
            (shuffled[pick], shuffled[last]) = (shuffled[last], shuffled[pick]);
        }

        return shuffled;
    }

    /// <summary>Copies from the front for as long as both arrays last.</summary>
    public static void CopyWhatFits<T>(T[] source, T[] target) =>
        Array.Copy(source, target, Math.Min(source.Length, target.Length));

    /// <summary>A sum that stops at the ends of the range instead of wrapping round.</summary>
    public static int AddSaturating(int value, long amount) => int.CreateSaturating(value + amount);

    /// <summary>An amount with its digits grouped by three: 1 234 567.</summary>
    public static string GetSpaceToCPAmount(long amount) => GetSpaceToCPAmount($"{amount}");

    /// <inheritdoc cref="GetSpaceToCPAmount(long)"/>
    public static string GetSpaceToCPAmount(string text)
    {
        var grouped = new StringBuilder(text);
        for (int at = text.Length - DigitsPerGroup; at > 0; at -= DigitsPerGroup)
            grouped.Insert(at, ' ');
        return grouped.ToString();
    }

    /// <summary>The signed angle in degrees from one direction to another, seen along an axis.</summary>
    public static float AngleAroundAxis(Vector3 a, Vector3 b, Vector3 axis)
    {
        Vector3 normal = axis.Unit;
        a -= normal * Vector3.Dot(a, normal);
        b -= normal * Vector3.Dot(b, normal);
        Vector3 cross = Vector3.Cross(a, b);
        float angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(a, b)));
        return Vector3.Dot(axis, cross) < 0 ? -angle : angle;
    }

    /// <summary>Whether a viewport point is far enough on screen for its shooter to play fair.</summary>
    public static bool CheckCanEnemyShoot(Vector3 viewportPoint, GameSettings.EnemyCancelShootingType kind) => kind switch
    {
        GameSettings.EnemyCancelShootingType.Vehicle =>
            viewportPoint is { Z: > 0, X: > -0.03f and < 1.03f, Y: > -0.015f and < 1.03f },
        GameSettings.EnemyCancelShootingType.Character => viewportPoint is { Z: > 0, X: > 0.03f and < 0.97f, Y: > 0 and < 0.97f },
        _ => false,
    };

    /// <summary>The point between two ends that lies nearest to a third.</summary>
    public static Vector3 ClosestPointOnLine(Vector3 a, Vector3 b, Vector3 point)
    {
        Vector3 direction = (b - a).Unit;
        float along = Vector3.Dot(direction, point - a);
        if (along <= 0)
            return a;
        return along >= Vector3.Distance(a, b) ? b : a + direction * along;
    }

    /// <summary>The launch speed of a throw from one point to another.</summary>
    public static float CountGrenadeVelocity(Vector3 start, Vector3 end)
    {
        float distance = Vector3.Distance(start, end);
        return distance * distance switch
        {
            <= 20 => 1.35f,
            <= 25 => 1.25f,
            <= 35 => 1.15f,
            <= 45 => 1.05f,
            <= 55 => 0.95f,
            <= 65 => 0.85f,
            <= 75 => 0.8f,
            <= 90 => 0.7f,
            _ => 0.65f,
        };
    }
}
