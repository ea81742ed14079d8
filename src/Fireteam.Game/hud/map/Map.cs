namespace Fireteam.Game;

/// <summary>
/// Draws the tactical symbols over the map menu's picture. The object stands at the north-west corner of the area that the
/// picture shows, and its collider has that area's size. Points of the picture are screen pixels from the top left.
/// </summary>
public sealed partial class Map : Component
{
    private const int GridCells = 4;

    /// <summary>What lies outside the area is drawn this far inside the picture's edge.</summary>
    private const float EdgeInset = 0.02f;

    private float mapXOffset, mapYOffset, mapWidth, mapHeight;

    /// <summary>The map menu is showing, and nothing covers it.</summary>
    private bool isActive, isMapActive;

    private bool showAllEnemies;

    public bool IsDrawing => isActive && isMapActive;

    private Vector2? AreaSize => Get<Collider>()?.Bounds.Size.XZ;

    public void ActivateMap(float xOffset, float yOffset, float width, float height)
    {
        (mapXOffset, mapYOffset, mapWidth, mapHeight) = (xOffset, yOffset, width, height);
        isActive = isMapActive = true;
        SetSoldiersAndObjectivesPositionsInMap();
    }

    public void DeactivateMap() => isActive = isMapActive = false;

    public void SetMapInactive() => isMapActive = false;

    public void SetMapActive(bool checkRealMoney)
    {
        if (!checkRealMoney || Scene.Find<InGameMapMenu>(Tags.MapMenu)?.isRealMoneyShowing() == false)
            isMapActive = true;
    }

    /// <summary>What the intel pack does, for the rest of the level.</summary>
    public void SetShowAllEnemies()
    {
        showAllEnemies = true;
        SetSoldiersAndObjectivesPositionsInMap();
    }

    public Vector2 GetPositionInMap(Vector3 point)
    {
        if (AreaSize is not { } size)
            return Vector2.Zero;

        var share = FromCorner(point) / size;
        float u = share.X <= 0 ? EdgeInset : share.X > 1 ? 1 - EdgeInset : share.X;
        float v = share.Y < 0 ? EdgeInset : share.Y > 1 ? 1 - EdgeInset : share.Y;
        return new Vector2(mapXOffset + u * mapWidth, mapYOffset + v * mapHeight);
    }

    /// <summary>A cell from "a : 1" in the north-west to "d : 4". On a grid line or outside, that half is left out.</summary>
    public string PositionToGridString(Vector3 point)
    {
        if (AreaSize is not { } size)
            return "";

        var cell = FromCorner(point) / (size / GridCells);
        string column = IsInsideCell(cell.X) ? ((char)('a' + (int)cell.X)).ToString() : "";
        return IsInsideCell(cell.Y) ? $"{column} : {(int)cell.Y + 1}" : column;

        static bool IsInsideCell(float cells) => cells is > 0 and < GridCells && !float.IsInteger(cells);
    }

    /// <summary>How far east and south of the area's corner a point lies.</summary>
    private Vector2 FromCorner(Vector3 point) => new(point.X - Owner.Position.X, Owner.Position.Z - point.Z);
}
