namespace Fireteam.Game;

/// <summary>Points around a centre on the ground. Angles are in radians.</summary>
public static class Ring
{
    public static Vector3 Offset(float angle, float radius) => new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius;

    /// <summary>Angles that go round unevenly, so that a squad or a salvo never forms a perfect figure.</summary>
    public static IEnumerable<float> LooseAngles(int count)
    {
        var angle = Dice.Range(0, 0.7f);
        for (var i = 0; i < count; i++)
            yield return angle += Dice.Range(0, 0.35f) + MathF.Tau / (count + 2);
    }
}
