using static Fireteam.Game.InGameButtonsNew;

namespace Fireteam.Harness;

/// <summary>Plays the running level to its end as a sensible player would. It reads the scene, and acts only through <see cref="Hands"/>.</summary>
public sealed partial class LevelPilot
{
    private const float GlanceSeconds = 0.1f;
    private const float BlastDistance = 14;
    private const float RusherDistance = 20;
    private const float FlankDistance = 12;
    private const float PickUpDistance = 32;

    private readonly GameRun run;
    private readonly Hands hands;
    private readonly Legs legs;
    private readonly Guns guns;
    private readonly Quartermaster quartermaster;
    private readonly Patience patience = new();
    private Vector3 start;
    private SceneObject? wanted;
    private string intent = "";

    public LevelPilot(GameRun run)
    {
        this.run = run;
        hands = new Hands(run);
        (legs, guns, quartermaster) = (new Legs(hands), new Guns(hands), new Quartermaster(run, hands));
    }

    /// <summary>Gives no input at all.</summary>
    public bool IsIdle { get; init; }

    /// <summary>The real seconds after which the level counts as stuck.</summary>
    public float TimeLimit { get; init; } = 900;

    /// <summary>Ends the play early, once it holds.</summary>
    public Func<bool>? Until { get; init; }

    /// <summary>How things stand, for whoever wonders why a level is not won.</summary>
    public string Situation =>
        $"{Field.Squad.Count} at {Field.Here.X:0} {Field.Here.Z:0}, {Field.Fitness:P0} fit, {Field.Hostiles.Count()} hostile; {intent}";

    private static bool IsDecided =>
        LevelEndCheck.Find()?.isEnded ?? ZombieEndCheck.Find()?.isEnded ?? !LevelStatics.isLevelGameOn;

    public LevelResult Play()
    {
        var (scene, errors, casualties) = (Scene.Name, run.Errors.Count, new Casualties());
        run.TryWaitUntil(() => LevelStatics.isLevelGameOn && Field.Squad.Count > 0, 60);
        var (startTime, deadline) = (Clock.Time, Clock.RealTime + TimeLimit);
        start = Field.Here;

        run.Stepped += casualties.Count;
        while (!IsDecided && Clock.RealTime < deadline && Until?.Invoke() != true)
        {
            if (IsIdle || !Act())
                run.Wait(GlanceSeconds);
        }

        run.Stepped -= casualties.Count;
        var seconds = (int)(Clock.Time - startTime);
        var outcome = IsDecided ? AwaitOutcome() : Outcome.Timeout;
        return new LevelResult(scene, outcome, seconds, run.Errors.Count - errors, (int)casualties.Damage, casualties.Fallen, ZombieEndCheck.Find()?.waveIndex);
    }

    private Outcome AwaitOutcome()
    {
        if (LevelEndCheck.Find() is not { } mission)
            return BootCamp.Find() is not null && Field.Squad.Count > 0 ? Outcome.Won : Outcome.Lost;

        // A menu opened as the outcome was decided holds the end up, as it would a player's, until it is closed.
        for (var deadline = Clock.RealTime + 60; !mission.isLevelEndLaunched && Clock.RealTime < deadline;)
        {
            if (!CloseWhatIsOpen())
                run.Wait(GlanceSeconds);
        }

        return !mission.isLevelEndLaunched ? Outcome.Timeout
            : LevelStatics.isMissionPlayedSuccessfully ? Outcome.Won
            : Outcome.Lost;
    }

    /// <summary>Presses the back key on a popup or an open menu. False if none was open.</summary>
    private bool CloseWhatIsOpen()
    {
        var isOpen = PopupFactory.Visible is not null || InGameButtonsNew.Find()?.GetCurrentState() > InGameButtonState.ButtonsOnly;
        if (isOpen)
            hands.Press(Key.Escape);
        return isOpen;
    }

    /// <summary>Makes at most one gesture, the most urgent. False if there was nothing to do.</summary>
    private bool Act()
    {
        if (CloseWhatIsOpen())
            return true;

        if (!LevelStatics.isLevelGameOn || Field.Squad.Count == 0)
            return false;

        if (BootCamp.Find() is { } camp)
            return TakeLesson(camp);

        if (LevelEndCheck.Find() is null)
            return Survive();

        var threat = Guns.PickThreat();
        return Dodge() || (threat is null ? quartermaster.Restock() || Pursue(Loot() ?? NextErrand()) : Fight(threat));
    }

    private Errand? NextErrand() =>
        Scene.Find(Tags.SoldierVehicle) is not null ? Errand.Destroy(Field.Tagged(Tags.RepairBox, Tags.TrainContainer).FirstOrDefault(Guns.CanEngage))
        : Orders.For(LevelEndCheck.Find()!, start);

    private bool Dodge()
    {
        List<Vector3> dangers =
        [
            .. Field.Blasts.Concat(Field.Lanes).Where(place => Field.DistanceTo(place) < BlastDistance),
            .. Field.Hostiles.Where(Guns.IsRusher).Select(enemy => enemy.Position).Where(place => Field.DistanceTo(place) < RusherDistance),
        ];
        intent = dangers.Count > 0 ? "dodge" : intent;
        return dangers.Count > 0 && Field.IsOnFoot && legs.SecondsSinceOrder > 0.8f && legs.Flee(dangers);
    }

    private bool Fight(SceneObject threat)
    {
        intent = $"fight {threat.Name}";
        if (Field.IsOnFoot && threat.Get<CharacterEnemy>() is { isMoving: false } && patience.IsSpentOn(threat)
            && threat.Position + threat.Right * FlankDistance is var flank && !Legs.IsAsNearAsPossible(flank))
        {
            intent = $"flank {threat.Name}";
            return guns.TrySpecialWeapon(threat) || legs.WalkTowards(flank);
        }

        if (guns.Attack(threat))
            return true;

        if (!Field.IsOnFoot)
            return Scene.Find(Tags.SoldierVehicle) is null && NextErrand() is { } errand && legs.WalkTowards(errand.Place);

        return (Field.Fitness < 0.3f && quartermaster.Restock()) || (legs.SecondsSinceOrder > 1.2f && legs.Sidestep(threat));
    }

    private bool Pursue(Errand? next)
    {
        if (next is not var (place, target, near))
            return false;

        intent = $"{(target is null ? "go to" : $"destroy {target.Name} at")} {place.X:0},{place.Z:0}";

        // Bullets may be stopped by something that the eye sees over; from nearer they get through.
        if (target is not null && Field.IsOnFoot && Guns.CanEngage(target) && patience.IsSpentOn(target))
            return legs.WalkTowards(place);

        if (target is not null && Guns.CanEngage(target))
            return guns.Attack(target) || (Field.IsWalking && legs.SecondsSinceOrder > 0.5f && legs.Sidestep(target));

        if (Field.DistanceTo(place) <= near)
            return false;

        return Field.IsOnFoot && Legs.IsAsNearAsPossible(place) && Field.DistanceTo(place) > 8 && Breach(place) is { } obstacle
            ? guns.Attack(obstacle)
            : legs.WalkTowards(place);
    }

    /// <summary>Something breakable between the squad and a place that it cannot walk to.</summary>
    private static SceneObject? Breach(Vector3 place) => Scene.FindComponents<Health>()
        .Where(thing => thing is DestructibleFence or BuildingState or VehicleBase && Field.DistanceTo(thing.Owner.Position) < 35)
        .Select(thing => thing.Owner)
        .OrderBy(thing => Field.DistanceTo(thing.Position) + thing.Position.DistanceTo(place))
        .FirstOrDefault(thing => Field.IsStanding(thing) && Guns.CanEngage(thing));

    /// <summary>A crate that has come down anywhere near, or a drop close by, even if the way there first leads further off.</summary>
    private Errand? Loot() => !Field.IsOnFoot ? null : Errand.Visit(wanted = Field.Nearest(Scene.FindComponents<Component>()
        .Where(thing => thing is Drop { isCollected: false } or AirdropItem { isCollected: false } or Ammunition or DogTag)
        .Where(thing => thing.Owner == wanted
            || Field.DistanceTo(thing.Owner.Position) < PickUpDistance * (thing is Drop or DogTag ? 1 : 3))
        .Select(thing => thing.Owner)
        .Where(thing => Paths.Grid!.Find(Field.Here, thing.Position).Points is [.., var end] and { Count: < 60 } && (end - thing.Position).Flat.Length() < 1.5f)));
}
