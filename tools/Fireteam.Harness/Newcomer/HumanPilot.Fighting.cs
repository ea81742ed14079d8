namespace Fireteam.Harness;

// Fire at what shows, with a grenade for a bunch of them and a rocket for armour.
public sealed partial class HumanPilot
{
    /// <summary>How long to give an order to fire before deciding that it was not taken.</summary>
    private const float OrderSeconds = 1.2f;

    private const float BlastDistance = 13, DuckDistance = 6;
    private const float GroupRadius = 10, NearestThrow = 15, FurthestThrow = 55;
    private const int Group = 3;
    private const float SecondsBetweenSpecials = 3;

    private readonly List<(SceneObject Target, float Time)> shots = [];
    private int aimed, taken;
    private SceneObject? ordered;
    private float orderTime = float.NegativeInfinity, specialTime = float.NegativeInfinity;

    private Action? Dodge(View view)
    {
        var close = view.Dangers.Where(danger => Gap(view, danger) < BlastDistance).ToList();
        if (close.Count == 0 || !view.IsOnFoot)
            return null;

        if (close.Exists(danger => Gap(view, danger) < DuckDistance))
        {
            intent = "duck";
            return () => hand.Click(view.SquadPoint, Key.MouseRight);
        }

        intent = "get away from a blast";
        return Flee(view, [.. close.Select(danger => danger.Place)]);
    }

    private Action? Fight(View view)
    {
        if (view.Hostiles.Count == 0)
            return null;

        if (Throw(view) is { } special)
            return special;

        var target = view.Hostiles.OrderBy(enemy => Gap(view, enemy) - (IsRusher(enemy.Thing) ? 20 : 0)).First();
        if (Eyes.IsSquadFiringAt(target.Thing) || (target.Thing == ordered && Clock.Time - orderTime < OrderSeconds))
            return null;

        intent = $"fire at {target.Thing.Name}";
        return () => Shoot(target.Thing, Eyes.PointOf(target.Thing) ?? target.Point);
    }

    /// <summary>Prisoners in sight behind a fence: shoot the fence down.</summary>
    private Action? Free(View view)
    {
        const float PenSize = 20;
        var fence = view.Fences.Where(fence => view.Captives.Any(prisoner => (prisoner.Place - fence.Place).Flat.Length() < PenSize))
            .OrderBy(fence => Gap(view, fence))
            .FirstOrDefault();
        if (fence.Thing is null || Eyes.IsSquadFiringAt(fence.Thing) || (fence.Thing == ordered && Clock.Time - orderTime < OrderSeconds))
            return null;

        intent = $"break {fence.Thing.Name}";
        return () => Shoot(fence.Thing, Eyes.PointOf(fence.Thing) ?? fence.Point);
    }

    /// <summary>A click meant as an order to fire, which the squad may take as one to walk there instead.</summary>
    private void Shoot(SceneObject target, Vector2 point)
    {
        (ordered, orderTime) = (target, Clock.Time);
        hand.Click(point);
        aimed++;
        shots.Add((target, Clock.Time));
    }

    /// <summary>Counts a shot as taken once the squad is seen to open fire at its target soon after it.</summary>
    private void NoteShots()
    {
        taken += shots.RemoveAll(shot => Eyes.IsSquadFiringAt(shot.Target));
        shots.RemoveAll(shot => Clock.Time - shot.Time > OrderSeconds);
    }

    /// <summary>A grenade into a bunch of enemies, or a rocket at something armoured, if the HUD shows one left.</summary>
    private Action? Throw(View view)
    {
        if (Clock.Time - specialTime < SecondsBetweenSpecials || !view.IsOnFoot || InGameButtonsNew.Find() is not { } hud)
            return null;

        var armour = view.Hostiles.FirstOrDefault(enemy => IsArmoured(enemy.Thing) && Gap(view, enemy) > NearestThrow);
        if (armour.Thing is not null && Eyes.CountOn(hud.bazookaButton, hud.bazookaAmmoAmount) > 0)
            return Launch(hud.bazookaButton, armour, "rocket");

        var bunch = view.Hostiles.FirstOrDefault(enemy =>
            Gap(view, enemy) is > NearestThrow and < FurthestThrow
            && view.Hostiles.Count(other => (other.Place - enemy.Place).Flat.Length() < GroupRadius) >= Group);
        return bunch.Thing is not null && Eyes.CountOn(hud.grenadeButton, hud.grenadeAmmoAmount) > 0
            ? Launch(hud.grenadeButton, bunch, "grenade")
            : null;
    }

    private Action? Launch(Button button, Sighting target, string what)
    {
        if (GameRun.ScreenPointOf(button.Owner) is not { } from)
            return null;

        intent = $"{what} at {target.Thing.Name}";
        return () =>
        {
            specialTime = Clock.Time;
            hand.Drag(from, Eyes.PointOf(target.Thing) ?? target.Point);
        };
    }

    /// <summary>Those who run at the squad look the part: a bomb vest, a flame tank, a zombie, a mad chicken.</summary>
    private static bool IsRusher(SceneObject enemy) =>
        enemy.Get<Health>() is CharacterEnemySuicide or CharacterEnemyFlamer or CharacterEnemyCharge or HuntingChicken;

    private static bool IsArmoured(SceneObject enemy) => enemy.Tag is Tags.Tank or Tags.MovingBarrack;
}
