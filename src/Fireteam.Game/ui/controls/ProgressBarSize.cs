namespace Fireteam.Game;

/// <summary>A column whose height shows a level from 0 to 5.</summary>
public sealed class ProgressBarSize : Component
{
    private const int Levels = 5;
    private const float GrowTime = 0.2f;
    private const float JumpDelay = 0.4f;

    public int barSize;

    /// <summary>The height at the top level.</summary>
    public float sizeY = 1;

    /// <summary>How the next change is shown: growing, or at once. With neither it jumps after a moment.</summary>
    public bool animated, instant;

    private int lastBarSize = -1;
    private Vector3 oldPos;
    private bool isButton;
    private float columnSize;
    private bool isStarted;
    private bool firstUpdate = true;
    private Color orgCol;

    private float ColumnScale => sizeY / columnSize / Levels * barSize;

    private Vector3 newScale => Owner.LocalScale.WithY(isButton ? 2 * ColumnScale : ColumnScale);

    private Vector3 newPos => isButton ? oldPos : oldPos + Vector3.Up * columnSize * ColumnScale / 2;

    /// <summary>Shows a changed <see cref="barSize"/> without waiting for the next frame.</summary>
    public void ForceUpdate()
    {
        if (!isStarted || barSize == lastBarSize)
            return;

        var (duration, delay) = instant ? (0, 0) : animated && !firstUpdate ? (GrowTime, 0) : (0f, JumpDelay);
        Owner.StopTweens();
        Owner.TweenLocalMoveY(newPos.Y, duration).Delayed(delay);
        Owner.TweenScale(newScale, duration).Delayed(delay);
        Owner.TweenColor(Color.White, duration / 2).Delayed(duration / 2);
        Owner.TweenColor(orgCol, duration / 2).Delayed(duration);
        firstUpdate = animated = instant = false;
        lastBarSize = barSize;
    }

    protected override void OnStart()
    {
        columnSize = Owner.Require<Collider>().Bounds.Size.Y;
        isButton = Owner.Has<Button>();
        orgCol = Owner.Require<Renderer>().SharedMaterial.Color;
        oldPos = Owner.LocalPosition;
        (Owner.LocalScale, Owner.LocalPosition) = (newScale, newPos);
        isStarted = true;
    }

    protected override void OnFrame() => ForceUpdate();
}
