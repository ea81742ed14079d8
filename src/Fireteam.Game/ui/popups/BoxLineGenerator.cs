/*
 * Makes six copies of the line piece on start, four for the sides and two for the diagonals, and
 * LayOut stretches and turns them round the owner's origin. After a change to the size, border or
 * cross fields, call DoResizeIfStartDone, which does nothing until the pieces exist. The material
 * is handed to the pieces only on start.
 */
namespace Fireteam.Game;

/// <summary>Outlines a box, and on request crosses it, with stretched copies of one line piece.</summary>
public sealed class BoxLineGenerator : Component
{
    public float width, height;
    public Template line = null!;
    public float borderWidth;
    public Material material = null!;
    public bool cross;

    /// <summary>The pieces' scale for each unit of length.</summary>
    private float scaleMultiplier;

    private SceneObject up = null!, left = null!, down = null!, right = null!, crossLeft = null!, crossRight = null!;
    private bool isStartDone;

    public void DoResizeIfStartDone()
    {
        if (isStartDone)
            LayOut();
    }

    protected override void OnStart()
    {
        // Bounds.Max.X is half the width of a prototype centred on the origin: at 0.25 the piece
        // is 0.5 wide, the multiplier is 2, and a side of 6 gets scale 12.
        scaleMultiplier = 0.5f / line.Prototype.Require<Renderer>().Bounds.Max.X;
        (up, left, down, right, crossLeft, crossRight) = (Piece(), Piece(), Piece(), Piece(), Piece(), Piece());
        LayOut();
        isStartDone = true;
    }

    private SceneObject Piece()
    {
        var piece = line.Create(Vector3.Zero, Quaternion.Identity, Owner);
        piece.Layer = Layers.MenuBackground;
        piece.Require<Renderer>().SharedMaterial = material;
        return piece;
    }

    private void LayOut()
    {
        Place(up, 0, height / 2, width, borderWidth);
        Place(down, 0, -height / 2, width, borderWidth);
        Place(left, -width / 2, 0, borderWidth, height);
        Place(right, width / 2, 0, borderWidth, height);
        if (!cross)
        {
            crossLeft.LocalScale = crossRight.LocalScale = Vector3.Zero;
            return;
        }

        float diagonal = new Vector2(width, height).Length();
        // The piece is stretched along its y axis, so the angle is taken from the vertical: 3 by 4
        // gives a length of 5 and about 36.9 degrees.
        float angle = MathF.Atan2(width, height) * Maths.RadiansToDegrees;
        Place(crossRight, 0, 0, borderWidth, diagonal, angle);
        Place(crossLeft, 0, 0, borderWidth, diagonal, -angle);
    }

    private void Place(SceneObject piece, float x, float y, float across, float along, float angle = 0)
    {
        piece.LocalScale = new Vector3(scaleMultiplier * across, scaleMultiplier * along, 1);
        piece.LocalPosition = new Vector3(x, y, 0);
        piece.LocalAngles = new Vector3(0, 0, angle);
    }
}
