namespace Fireteam.Harness;

/// <summary>The autopilot's only way to act: pointer and key events, no faster than a practised player makes them.</summary>
public sealed class Hands(GameRun run)
{
    /// <summary>With the frames of the click itself, this allows about three gestures a second.</summary>
    private const float ReachSeconds = 0.23f;

    public void Tap(Vector2 point)
    {
        run.Click(point);
        run.Wait(ReachSeconds);
    }

    public void TakeCover()
    {
        run.Click(Screen.Size / 2, Key.MouseRight);
        run.Wait(ReachSeconds);
    }

    public void Drag(Button from, Vector2 to)
    {
        run.Drag(GameRun.ScreenPointOf(from.Owner)!.Value, to, seconds: 0.35f);
        run.Wait(ReachSeconds);
    }

    /// <summary>Clicks a button if it can be seen, and waits out the lock that all buttons share.</summary>
    public bool TryPress(Button? button)
    {
        if (!Sights.CanPress(button))
            return false;

        run.Click(button.Owner);
        run.Wait(Button.LockTime + 0.1f);
        return true;
    }

    /// <summary>Clicks the button that is bound to a handler, if one can be seen.</summary>
    public bool TryPress(Action handler) =>
        TryPress(Scene.FindComponents<Button>().Find(button => button.Clicked?.GetInvocationList().Contains(handler) == true && Sights.CanPress(button)));

    public void Press(Key key)
    {
        run.Press(key);
        run.Wait(Button.LockTime + 0.1f);
    }
}
