/*
 * Draws the overlay's symbols anew each frame while IsDrawing holds, at the pixel positions that
 * were gathered when the map was activated. OnLateFrame sets one counter from real time, and both
 * the pulsing and the turning derive from it, so they stay in step. The squad and the way out come
 * first, then what the intel pack reveals if it is in effect, then the objectives.
 */
namespace Fireteam.Game;

public sealed partial class Map
{
    /// <summary>A symbol's side, as a share of the screen's height.</summary>
    private const float IndicatorShare = 0.05f;

    /// <summary>
    /// Symbols swing between 0.9 and 1.1 of their size. At 8 counts a second one swing takes 2π /
    /// 8, about 0.79 seconds.
    /// </summary>
    private const float PulseSize = 0.1f;
    /// <summary>
    /// At 8 counts a second this makes 80 degrees a second, or a full turn in 4.5 seconds.
    /// </summary>
    private const float DegreesPerCount = 10;

    public Texture? soldierIndicator, prisonersIndicator, enemyCharacterIndicator, vehicleIndicator, buildingIndicator;
    public Texture? collectableIndicator, endPointIndicator, primaryIndicator, objectiveIndicator;
    public float objectivesIndicatorSizeFactor = 1.5f;
    public float animationUpdateSpeed = 8;

    private float indicatorsWidth, indicatorsHeight;
    private float animationCounter;

    /// <summary>
    /// On a screen 1080 pixels high a symbol is a square of 54 pixels.
    /// </summary>
    protected override void OnStart() => indicatorsWidth = indicatorsHeight = IndicatorShare * Screen.Height;

    protected override void OnLateFrame()
    {
        if (!IsDrawing)
            return;

        animationCounter = Clock.RealTime * animationUpdateSpeed;
        if (drawSoldierIndicator)
            DrawPulsing(soldierIndicator, soldiersPosition);
        if (showAllEnemies)
            DrawIntelligence();
        if (levelEndPosition is { } wayOut)
            DrawPulsing(endPointIndicator, wayOut);
        DrawObjectives();
    }

    private void DrawIntelligence()
    {
        DrawStill(enemyCharacterIndicator, enemyPositions);
        // False where destroying all vehicles is among the level's objectives; the flag for
        // buildings works the same way.
        if (showEnemyVehiclesInShowAllEnemies)
        {
            DrawStill(vehicleIndicator, tankPositions);
            DrawStill(vehicleIndicator, technicalPositions);
            DrawStill(vehicleIndicator, movingBarrackPositions);
            DrawStill(vehicleIndicator, migPositions);
        }

        if (showEnemyBuildingsInShowAllEnemies)
            DrawStill(buildingIndicator, buildingPositions);
        DrawStill(collectableIndicator, collectablesPositions);
    }

    private void DrawObjectives()
    {
        foreach (var target in primaryPositions)
        {
            // Two symbols share the point: a still one, and a larger one that turns around it.
            Draw(primaryIndicator, target);
            Draw(objectiveIndicator, target, objectivesIndicatorSizeFactor, animationCounter * DegreesPerCount);
        }

        foreach (var hostage in resquesPositions)
            DrawPulsing(prisonersIndicator, hostage);
        if (bodyguardsPosition is { } escorted)
            DrawPulsing(prisonersIndicator, escorted);
    }

    private void DrawStill(Texture? symbol, Vector2[] points)
    {
        foreach (var point in points)
            Draw(symbol, point);
    }

    private void DrawPulsing(Texture? symbol, Vector2 point) => Draw(symbol, point, 1 + PulseSize * MathF.Sin(animationCounter));

    /// <summary>
    /// The rectangle is centred on the point, so scaling does not shift a symbol off its place.
    /// </summary>
    private void Draw(Texture? symbol, Vector2 point, float scale = 1, float angle = 0) =>
        Overlay.Top.Picture(
            Rect.Around(point, new Vector2(indicatorsWidth, indicatorsHeight) * scale), symbol, Color.White, angle);
}
