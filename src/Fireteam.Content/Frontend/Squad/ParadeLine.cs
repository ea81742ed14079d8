namespace Fireteam.Content;

/// <summary>Closes the ranks: spreads the places that are taken evenly about the middle, in a shallow arc.</summary>
/// <param name="places">From left to right. A place is taken while somebody active stands in it.</param>
public sealed class ParadeLine(params SceneObject[] places) : Component
{
    private const float Spacing = 4.4f;

    /// <summary>How far back a man stands, for each square unit that he is from the middle.</summary>
    private const float Curve = 0.026f;

    private const float FrontRank = -0.5f;

    protected override void OnLateFrame()
    {
        int taken = 0;
        foreach (SceneObject place in places)
            taken += IsTaken(place) ? 1 : 0;

        float x = -Spacing * (taken - 1) / 2;
        foreach (SceneObject place in places)
        {
            if (!IsTaken(place))
                continue;
            place.LocalPosition = new Vector3(x, 0, FrontRank + Curve * x * x);
            x += Spacing;
        }
    }

    private static bool IsTaken(SceneObject place) => place.Children is [.., { Active: true }];
}
