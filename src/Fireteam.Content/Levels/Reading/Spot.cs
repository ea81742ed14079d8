namespace Fireteam.Content;

/// <summary>A place on the map as a level file writes it: "x z", perhaps with a third number.</summary>
/// <param name="At">The place in the level's own coordinates, whatever group it was written in.</param>
/// <param name="Third">A facing, a width or a height, according to what the place is for.</param>
/// <param name="Turn">How far the groups around the place are turned.</param>
public readonly record struct Spot(Vector2 At, float? Third, float Turn)
{
    /// <summary>The third number taken as a facing, in degrees clockwise from north.</summary>
    public float YawOr(float fallback) => Turn + (Third ?? fallback);
}
