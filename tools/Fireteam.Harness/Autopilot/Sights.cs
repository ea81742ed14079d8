using System.Diagnostics.CodeAnalysis;

namespace Fireteam.Harness;

/// <summary>Where to put the pointer. Only what is on the screen and not covered by something else can be pointed at.</summary>
public static class Sights
{
    private const float ScreenMargin = 30;

    private static readonly LayerMask Targets =
        LayerMask.Of(Layers.RaycastColliders, Layers.DestructibleBuildings, Layers.EnemyVehicles, Layers.Soldiers);

    private static readonly LayerMask Everything = Targets | LayerMask.Of(Layers.Ground, Layers.Water);

    /// <summary>
    /// Shares of a collider's half size to try, from its middle outwards, and then round the edge of its top: seen from
    /// above, the top is all that shows of a target that the edge of the screen cuts through.
    /// </summary>
    private static readonly Vector3[] AimOffsets =
    [
        default, new(0, 0.6f, 0), new(0.6f, 0, 0), new(-0.6f, 0, 0), new(0, 0, -0.6f), new(0, 0, 0.6f),
        new(0, 0.9f, 0.9f), new(0, 0.9f, -0.9f), new(0.9f, 0.9f, 0), new(-0.9f, 0.9f, 0),
    ];

    private static Camera? View => LevelStatics.myMainCamera.OrNull();

    public static bool CanPress([NotNullWhen(true)] Button? button) =>
        button is { IsRunning: true, State: not ControlState.Disabled } && button.Owner.Scale.X > 0
        && GameRun.ScreenPointOf(button.Owner) is { } point && new Rect(0, 0, Screen.Width, Screen.Height).Contains(point);

    /// <summary>A point whose tap orders fire at the target.</summary>
    public static Vector2? OnTarget(SceneObject target)
    {
        if (OnScreen(target.Position + Vector3.Up * 2, margin: -200) is null)
            return null;

        foreach (var bounds in target.GetAllInTree<Collider>().Where(part => part.IsRunning && Targets.Has(part.Owner.Layer)).Select(part => part.Bounds))
        {
            foreach (var offset in AimOffsets)
            {
                if (OnScreen(bounds.Center + offset * bounds.HalfSize) is { } point && Under(point, Targets)?.IsWithin(target) == true)
                    return point;
            }
        }

        return null;
    }

    /// <summary>A point whose tap orders a move to that place.</summary>
    public static Vector2? OnGround(Vector3 place) =>
        OnScreen(place) is { } point && Under(point, Everything)?.Tag is Tags.Terrain or Tags.Water ? point : null;

    /// <summary>Where a place shows, unless that is off the screen or under the HUD.</summary>
    public static Vector2? OnScreen(Vector3 place, float margin = ScreenMargin) =>
        View?.WorldToScreen(place) is { Z: > 0 } shown && new Rect(0, 0, Screen.Width, Screen.Height).Grown(-margin).Contains(shown.XY)
        && (margin < 0 || GameSettings.IsAllowableTouchPosition(shown.X, shown.Y))
            ? shown.XY
            : null;

    private static SceneObject? Under(Vector2 point, LayerMask layers) =>
        Physics.Cast(View!.ScreenRay(point), out var hit, GameSettings.clickHitAccuracy, layers) ? hit.Object : null;
}
