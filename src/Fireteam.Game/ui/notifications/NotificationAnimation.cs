using System.Runtime.InteropServices;

namespace Fireteam.Game;

/// <summary>Fades, slides, raises and grows a notice over its life, as its template says.</summary>
public sealed class NotificationAnimation : Component
{
    public enum FadeType
    {
        None,
        In,
        Out,
        InAndOut,
    }

    public enum MovementType
    {
        None,
        FromLeftToRight,
        FromRightToLeft,
        FromBottomToTop,
        FromTopToBottom,
        MoveUpwards,
        MissionLeftSide,
    }

    /// <summary>How fast a text rises over its point of the battlefield, in pixels a second.</summary>
    public const float followPositionRiseSpeed = 40;

    private const float Rise2D = 15;
    private const float LeftMargin = 2;
    private const float FarPlaneMargin = 10;

    /// <summary>
    /// The room, in interface units, between texts that rise together, above and below; and how near two may come side by
    /// side before they would read as one number.
    /// </summary>
    private const float SpreadGap = 0.8f, SideGap = 8;

    /// <summary>How far, in interface units, a text over the battlefield keeps inside the screen's edges.</summary>
    private const float ScreenMargin = 1;

    /// <summary>
    /// How far, in interface units, a text over the battlefield slides in a frame towards its point once room is made there:
    /// two pixels or so, where a leap would lose the reader's eye.
    /// </summary>
    private const float Glide = 0.4f;

    public FadeType fadeEffect;
    public float fadeInTime = 0.3f;
    public float fadeOutTime = 1.3f;
    public MovementType moveEffect;
    public float moveTime = 1;
    public float expandFactor = 1;

    private float startTime, endTime, currentTime;
    private Vector3 targetPosition, originalScale, targetScale;
    private Vector3 SideMovement = Vector3.UnitX, TopMovement = Vector3.UnitY;
    private List<Renderer> childs = [];
    private bool is2D, followsBattlefield;

    /// <summary>
    /// What a text over the battlefield keeps clear of, gathered afresh each time that it is placed. Texts are placed one at a
    /// time, so they share the list, which then grows once rather than for every text.
    /// </summary>
    private static readonly List<Rect> keptClear = [];

    /// <summary>How far from its point the text last stood to keep clear.</summary>
    private Vector2 madeWay;

    /// <summary>What the text last covered over the battlefield, which others keep clear of; none until it is placed.</summary>
    private Rect? shownArea;
    private float zPosition;
    private Camera? uiCamera;

    private float Progress => Maths.InverseLerp(startTime, endTime, currentTime);

    /// <summary>Sets up a text that follows a point of the level.</summary>
    public void Init(float duration, Vector3 position)
    {
        Begin(duration, position);
        uiCamera = Scene.Find<Camera>(Tags.UICamera)!;
        zPosition += uiCamera.Owner.Position.Z + uiCamera.Far - FarPlaneMargin;
        followsBattlefield = true;
        StandOverTarget();
    }

    /// <summary>Sets up a text in the interface camera's own space.</summary>
    public void Init(float duration, Vector3 position, float cameraSize, float cameraAspect)
    {
        Begin(duration, position);
        is2D = true;
        SideMovement = new Vector3(cameraSize * cameraAspect, 0, 0);
        TopMovement = new Vector3(0, cameraSize, 0);
        if (moveEffect != MovementType.MissionLeftSide)
            return;

        targetPosition.X -= SideMovement.X - LeftMargin;
        SideMovement *= 2;
    }

    public void Animate()
    {
        if (PauseGame.gamePaused)
            return;

        currentTime = Clock.Time;
        if (fadeEffect != FadeType.None)
        {
            float alpha = Alpha();
            foreach (var renderer in childs)
                renderer.Material.Opacity = alpha;
        }

        Move();
        if (expandFactor != 1)
            Owner.LocalScale = Maths.Lerp(originalScale, targetScale, Progress);
    }

    private void Begin(float duration, Vector3 position)
    {
        (startTime, endTime) = (Clock.Time, Clock.Time + duration);
        zPosition = Owner.Position.Z;
        targetPosition = position;
        (originalScale, targetScale) = (Owner.LocalScale, Owner.LocalScale * expandFactor);
        childs = Owner.GetAllInTree<Renderer>();
        if (moveEffect == MovementType.None)
            Owner.Position = position;
    }

    private float Alpha()
    {
        if (fadeEffect != FadeType.Out && currentTime < startTime + fadeInTime)
            return Maths.Clamp01((currentTime - startTime) / fadeInTime);

        bool isFadingOut = fadeEffect != FadeType.In && currentTime > endTime - fadeOutTime;
        return isFadingOut ? Maths.Clamp01((endTime - currentTime) / fadeOutTime) : 1;
    }

    private void Move()
    {
        switch (moveEffect)
        {
            case MovementType.FromLeftToRight:
                Slide(-SideMovement, SideMovement);
                break;
            case MovementType.FromRightToLeft:
                Slide(SideMovement, -SideMovement);
                break;
            case MovementType.FromBottomToTop:
                Slide(-TopMovement, TopMovement);
                break;
            case MovementType.FromTopToBottom:
                Slide(TopMovement, -TopMovement);
                break;
            case MovementType.MissionLeftSide:
                Slide(-SideMovement, -SideMovement);
                break;
            case MovementType.MoveUpwards when is2D:
                Owner.LocalPosition = targetPosition + Vector3.Up * Rise2D * Progress;
                break;
            case MovementType.MoveUpwards:
                StandOverTarget();
                RaiseTarget();
                break;
        }
    }

    private void Slide(Vector3 entry, Vector3 exit)
    {
        var offset = Vector3.Zero;
        if (currentTime < startTime + moveTime)
            offset = entry * (1 - Maths.Clamp01((currentTime - startTime) / moveTime));
        else if (currentTime > endTime - moveTime)
            offset = exit * (1 - Maths.Clamp01((endTime - currentTime) / moveTime));
        Owner.LocalPosition = targetPosition + offset;
    }

    /// <summary>
    /// Over its point of the battlefield; or, where it would run off the screen or cover one of the HUD's panels and arrows or
    /// another text, at a free place close by. A text that has been placed keeps to its place while that is free and slides
    /// back towards its point as room is made there, so that it never leaps while it is read.
    /// </summary>
    private void StandOverTarget()
    {
        if (LevelStatics.myMainCamera.OrNull() is not { } level || !uiCamera.Exists())
            return;

        Owner.Position = uiCamera.ScreenToWorld(level.WorldToScreen(targetPosition)).WithZ(zPosition);
        if (Extent() is not { } area)
            return;

        keptClear.Clear();
        InGameButtonsNew.Find()?.AddKeptClear(keptClear);
        AddOtherTexts();
        var screen = Rect.Around(uiCamera.Owner.Position.XY, 2 * uiCamera.HalfViewAt(0, Screen.Aspect)).Grown(-ScreenMargin);
        var kept = CollectionsMarshal.AsSpan(keptClear);
        madeWay = shownArea is null ? FreeSpot.Nearest(area, screen, kept, FreeSpot.Into(area, screen))
            : MadeWay(area, screen, kept);
        Owner.Position += new Vector3(madeWay, 0);
        shownArea = area with { X = area.X + madeWay.X, Y = area.Y + madeWay.Y };
    }

    /// <summary>
    /// Where a text that would stand <paramref name="area"/> over its point now goes: a glide towards the shortest move into
    /// the screen, straight or along what is in the way; else where it stood, while that is still free; else the free place
    /// nearest to where it stood, which is a small step when the rise has pressed it against the screen's edge or another
    /// text.
    /// </summary>
    private Vector2 MadeWay(Rect area, Rect screen, ReadOnlySpan<Rect> kept)
    {
        var toward = FreeSpot.Into(area, screen) - madeWay;
        if (toward.Length() > Glide)
            toward *= Glide / toward.Length();
        foreach (var step in (ReadOnlySpan<Vector2>)[toward, toward with { Y = 0 }, toward with { X = 0 }])
        {
            if (step != Vector2.Zero && FreeSpot.IsClear(area, screen, kept, madeWay + step))
                return madeWay + step;
        }

        return FreeSpot.IsClear(area, screen, kept, madeWay) ? madeWay : FreeSpot.Nearest(area, screen, kept, madeWay);
    }

    /// <summary>
    /// Adds the other texts over the battlefield that have been placed, with room around them: side by side, two numbers
    /// would read as one.
    /// </summary>
    private void AddOtherTexts()
    {
        foreach (var other in Scene.FindAll(Tags.Notification))
        {
            if (other != Owner && other.Get<NotificationAnimation>() is { followsBattlefield: true, shownArea: { } area })
                keptClear.Add(new Rect(area.X - SideGap, area.Y - SpreadGap, area.Width + 2 * SideGap,
                    area.Height + 2 * SpreadGap));
        }
    }

    /// <summary>What the text covers of the interface, if it shows.</summary>
    private Rect? Extent()
    {
        Bounds? extent = null;
        foreach (var renderer in childs)
            extent = extent?.Including(renderer.Bounds) ?? renderer.Bounds;
        return extent is { } covered ? Rect.Between(covered.Min.XY, covered.Max.XY) : null;
    }

    private void RaiseTarget()
    {
        if (LevelStatics.myMainCamera.OrNull() is { } level)
            targetPosition =
                level.ScreenToWorld(level.WorldToScreen(targetPosition) + Vector3.Up * followPositionRiseSpeed * Clock.FrameTime);
    }
}
