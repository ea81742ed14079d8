namespace Fireteam.Harness;

// The boot camp shows what to do: it lights up where to go and what to shoot, a hand does the gesture, and the button to
// press next pulses. A newcomer does as shown.
public sealed partial class HumanPilot
{
    private Vector2? strokeFrom, handLast;
    private (Vector2? From, Vector2 To)? shown;

    /// <summary>Follows the hand while it shows; once it vanishes, what it did is there to copy.</summary>
    private void NoteHand()
    {
        if (Eyes.Hand() is { } hint)
        {
            if (hint.IsStroke)
                strokeFrom ??= hint.Point;
            handLast = hint.Point;
        }
        else if (handLast is { } last)
        {
            shown = (strokeFrom, last);
            (strokeFrom, handLast) = (null, null);
        }
    }

    private void ForgetHand() => (strokeFrom, handLast, shown) = (null, null, null);

    /// <summary>A tap where the hand tapped, or the stroke it drew.</summary>
    private Action? CopyHand()
    {
        if (shown is not { } gesture)
            return null;

        shown = null;
        intent = "do as the hand shows";
        return gesture.From is { } from ? () => hand.Drag(from, gesture.To) : () => hand.Click(gesture.To);
    }

    /// <summary>What a lesson lights up: shoot a glowing target, walk onto a glowing spot.</summary>
    private Action? Lesson(View view)
    {
        if (view.Lit.Count == 0)
            return null;

        var lit = view.Lit.MinBy(thing => Gap(view, thing));
        if (!lit.Thing.Has<Health>())
        {
            intent = "go to the glowing spot";
            return WalkOnto(view, lit.Point);
        }

        if (Eyes.IsSquadFiringAt(lit.Thing) || (lit.Thing == ordered && Clock.Time - orderTime < OrderSeconds))
            return null;

        intent = $"fire at the glowing {lit.Thing.Name}";
        return () => Shoot(lit.Thing, Eyes.PointOf(lit.Thing) ?? lit.Point);
    }
}
