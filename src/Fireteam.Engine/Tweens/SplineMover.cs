namespace Fireteam.Engine;

/// <summary>
/// Carries something along a <see cref="Spline"/> at constant speed, joining the curve from wherever it stands.
/// </summary>
public static class SplineMover
{
    /// <summary>
    /// Advances <paramref name="progress"/> in small steps until the curve's point is out of reach, and returns the position
    /// <paramref name="reach"/> nearer to it. The end is reached when the progress is 1.
    /// </summary>
    public static Vector3 Step(Spline curve, Vector3 position, ref float progress, float reach, float progressStep)
    {
        var goal = curve.PointAt(Ease.SineInOut.Apply(progress));
        while (progress < 1 && Vector3.DistanceSquared(position, goal) <= reach * reach)
        {
            progress = MathF.Min(progress + progressStep, 1);
            goal = curve.PointAt(Ease.SineInOut.Apply(progress));
        }

        var distance = Vector3.Distance(position, goal);
        return distance <= reach ? goal : position + (goal - position) * (reach / distance);
    }
}
