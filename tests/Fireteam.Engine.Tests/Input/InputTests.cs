/*
 * Posts raw input events between frames and checks which touches and key changes the next frames
 * see. Events wait in their order until Step, and a frame may take only some of them, so that a
 * press and its release do not fall together.
 */
namespace Fireteam.Engine.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void An_instant_click_is_spread_over_two_frames_at_the_place_it_happened()
    {
        World.Input.Post(new InputEvent.MouseMoved(new(10, 20)));
        World.Input.Post(new InputEvent.KeyChanged(Key.MouseLeft, true));
        World.Input.Post(new InputEvent.KeyChanged(Key.MouseLeft, false));
        World.Input.Post(new InputEvent.MouseMoved(new(500, 500)));

        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            Step();
            // The later move to (500, 500) must not show in either frame, neither as the position
            // nor as a movement.
            Assert.Equal(new Touch(Touch.MouseId, new(10, 20), default, phase), Assert.Single(Input.Touches));
        }

        Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Losing_the_focus_cancels_the_touch_and_a_late_release_is_no_click()
    {
        World.Input.Post(new InputEvent.KeyChanged(Key.MouseLeft, true));
        Step();
        World.Input.Post(new InputEvent.Focus(false));
        World.Input.Post(new InputEvent.KeyChanged(Key.MouseLeft, false));
        Step();
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Input.Touches).Phase);

        Step();
        Assert.Empty(Input.Touches);
        // The release came after the focus was lost, so the press was already cancelled and
        // nothing is left to release.
        Assert.False(Input.WasReleased(Key.MouseLeft));
    }
}
