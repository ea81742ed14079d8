/*
 * Receives one message's values, passes them to the label and the NotificationAnimation on the
 * same object, then counts the lifetime down. InitWithParameters has to run first, as late frames
 * do nothing until it has. After that each late frame moves the animation on, until the time is
 * used up and the object is destroyed.
 */
namespace Fireteam.Game;

/// <summary>Fills in and places one shown notice, and destroys it when its time is up.</summary>
public sealed class NotificationProperties : Component
{
    /// <summary>How far in front of the interface camera 2D notices stand.</summary>
    private const float Depth2D = 1523;

    public string notificationText = "";
    public float notificationLifeTime;
    public Vector3 notificationTargetPosition;
    public bool is2Dnotification;

    private bool isInited;
    private bool markedForDestruction;
    private NotificationAnimation myNotificationAnimation = null!;

    public void InitWithParameters(string text, float lifeTime, Vector3 targetPosition, bool is2D)
    {
        (notificationText, notificationLifeTime, notificationTargetPosition, is2Dnotification) =
            (text, lifeTime, targetPosition, is2D);
        isInited = true;
        myNotificationAnimation = Owner.Require<NotificationAnimation>();

        var camera = Scene.Find<Camera>(Tags.UICamera)!;
        var label = Get<Label>();
        if (text != "")
            label?.Text = text;
        label?.RenderCamera = camera;
        Owner.Layer = Layers.Gui;

        if (is2D)
        {
            // Turns the offset into a point relative to where the camera stands now; later camera
            // moves are not followed.
            notificationTargetPosition += camera.Owner.Position + new Vector3(0, 0, Depth2D);
            myNotificationAnimation.Init(lifeTime, notificationTargetPosition, camera.HalfHeight, Screen.Aspect);
        }
        else
            myNotificationAnimation.Init(lifeTime, targetPosition);

        if (label != null)
            CjkFonts.LowerChildrenIfNeeded(label);
        // Applies the first step at once, so that a fade-in starts from its low opacity unless the
        // game is paused.
        AnimateNotification();
    }

    public void AnimateNotification() => myNotificationAnimation.Animate();

    protected override void OnLateFrame()
    {
        if (!isInited)
            return;

        // With 0.05 seconds left and a frame of 0.1, the notice animates once more and is
        // destroyed in that same frame.
        if (notificationLifeTime > 0)
        {
            notificationLifeTime -= Clock.FrameTime;
            AnimateNotification();
        }

        markedForDestruction = notificationLifeTime <= 0;
        if (markedForDestruction)
            Owner.Destroy();
    }
}
