using static Fireteam.Game.CountAreaDamage;

namespace Fireteam.Harness;

/// <summary>Something drawn on the screen: where it shows, and the thing itself, so that a later glance can find it again.</summary>
internal readonly record struct Sighting(SceneObject Thing, Vector2 Point, Vector3 Place);

/// <summary>A marker of the HUD: its rings over a target in view, or its arrow on the screen's edge.</summary>
internal readonly record struct Beacon(Vector2 Point, bool IsArrow, MarkerKind Kind);

internal enum MarkerKind
{
    Primary,
    Secondary,
    Exit,
    Supply,
}

/// <summary>The boot camp's pointing hand: where its fingertip shows, and whether it drags a trail behind it.</summary>
internal readonly record struct HandSighting(Vector2 Point, bool IsStroke);

/// <summary>One glance at the screen.</summary>
internal sealed record View(
    Vector2 SquadPoint,
    Vector3 SquadPlace,
    IReadOnlyList<Sighting> Hostiles,
    IReadOnlyList<Sighting> Dangers,
    IReadOnlyList<Sighting> Pickups,
    IReadOnlyList<Sighting> Captives,
    IReadOnlyList<Sighting> Fences,
    IReadOnlyList<Sighting> Mines,
    IReadOnlyList<Beacon> Beacons,
    Sighting? Exit,
    bool IsOnFoot,
    IReadOnlyList<Sighting> Lit);

/// <summary>
/// What a player can see: what is drawn inside the screen and clear of the HUD, and the HUD's own markers and counters. Kinds are told apart by their look, which the tags stand for; nothing hidden, no hit points, no aim of a
/// shell in the air.
/// </summary>
internal static class Eyes
{
    /// <summary>How close to the screen's edges a thing still counts as seen.</summary>
    private const float EdgeMargin = 12;

    private static readonly string[] ArmedTags = [Tags.Enemy, Tags.Tank, Tags.Technical, Tags.MovingBarrack];

    /// <summary>What blows up: enemy grenades and dynamite can be seen lying or flying.</summary>
    private static readonly DamageType[] EnemyBlasts = [DamageType.EnemyGrenade, DamageType.Dynamite, DamageType.TankAmmo];

    /// <summary>What one cannot see through.</summary>
    private static readonly LayerMask Cover = LayerMask.Of(Layers.Ground, Layers.PropsAndBuildings, Layers.DestructibleBuildings);

    /// <summary>What has a body that is drawn.</summary>
    private static readonly LayerMask Solid = Cover | LayerMask.Of(
        Layers.Water, Layers.Sand, Layers.Vegetation, Layers.Soldiers, Layers.Enemies, Layers.EnemyVehicles, Layers.Villagers, Layers.Animal);

    public static Camera? Lens => LevelStatics.myMainCamera.OrNull();

    public static View? Look()
    {
        var squad = Squad();
        if (Lens is not { } lens || squad.Count == 0)
            return null;

        var middle = squad.Aggregate(Vector3.Zero, (sum, unit) => sum + unit.Position) / squad.Count;
        return new View(
            lens.WorldToScreen(middle).XY,
            middle,
            Hostiles(),
            Dangers(),
            Pickups(),
            SeenAmong(CharacterCivilianSoldier.All.Where(prisoner => prisoner is { isDead: false, isFollowing: false }).Select(prisoner => prisoner.Owner)),
            SeenAmong(Scene.FindComponents<DestructibleFence>().Select(fence => fence.Owner).Where(IsUp)),
            SeenAmong(Scene.FindAll(Tags.Mine)),
            Beacons(),
            Exit(),
            Scene.Find<CharacterSoldier>(Tags.Soldier) is not null,
            Lit());
    }

    /// <summary>The pointing hand of a lesson, while it shows.</summary>
    public static HandSighting? Hand() =>
        Scene.Find<TutorialHand>(Tags.TutorialHand) is { } hint && hint.hand.Get<Renderer>() is { IsRunning: true }
        && GameRun.ScreenPointOf(hint.hand) is { } point
            ? new HandSighting(point, hint.swipeTrail?.Get<Renderer>() is { IsRunning: true })
            : null;

    /// <summary>
    /// On a screen that covers the boot camp, the button that a lesson makes pulse; it fades in and out. The store
    /// button's glow now and then is only there to draw the eye.
    /// </summary>
    public static Vector2? Pulsing() => !BootCamp.IsCurrentScene ? null
        : InGameButtonsNew.Find()?.Owner.GetAllInTree<Renderer>()
            .Where(frame => frame.Owner.Name == BootCamp.HighlightName && frame.IsRunning && frame.Material.Opacity > 0.05f)
            .Select(frame => frame.Owner.Parent)
            .OfType<SceneObject>()
            .Where(button => button.Has<Button>() && !button.Has<ShoppingCartButtonAnimation>())
            .Select(GameRun.ScreenPointOf)
            .FirstOrDefault(point => point is not null);

    /// <summary>Where a thing shows now, if it is still drawn.</summary>
    public static Vector2? PointOf(SceneObject thing) => thing.Exists() && IsDrawn(thing) ? OnScreen(Middle(thing)) : null;

    /// <summary>Where a place shows, if inside the screen and clear of the HUD.</summary>
    public static Vector2? OnScreen(Vector3 place) =>
        Lens?.WorldToScreen(place) is { Z: > 0 } shown && IsClear(shown.XY) ? shown.XY : null;

    public static bool IsClear(Vector2 point) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Grown(-EdgeMargin).Contains(point) && GameSettings.IsAllowableTouchPosition(point.X, point.Y);

    /// <summary>What the pointer is over, as the eye tells ground from buildings and people; the game's click boxes are not seen.</summary>
    public static SceneObject? Under(Vector2 point) =>
        Lens is { } lens && Physics.Cast(lens.ScreenRay(point), out var hit, GameSettings.clickHitAccuracy, Solid) ? hit.Object : null;

    /// <summary>The place on the ground under a point of the screen.</summary>
    public static Vector3? GroundUnder(Vector2 point) =>
        Lens is { } lens && Physics.Cast(lens.ScreenRay(point), out var hit, GameSettings.clickHitAccuracy, LayerMask.Of(Layers.Ground, Layers.Water))
            ? hit.Point
            : null;

    /// <summary>Whether someone or something is still up: a body falls and a wreck shows.</summary>
    public static bool IsUp(SceneObject thing) =>
        thing.Exists() && thing.Get<Health>() is { hitPoints: > 0 } and not CharacterBase { isDead: true };

    /// <summary>The soldiers' muzzle flashes and tracers show whom they fire at.</summary>
    public static bool IsSquadFiringAt(SceneObject target) => Squad().Exists(unit =>
        (unit.Get<CharacterSoldier>() is { isShooting: true } soldier && soldier.shootingTarget.OrNull()?.IsWithin(target) == true)
        || (unit.Get<SoldierTechnical>() is { isShooting: true } vehicle && vehicle.shootingTarget.OrNull()?.IsWithin(target) == true));

    /// <summary>The number on a weapon's button; nothing if the button is greyed out.</summary>
    public static int CountOn(Button button, Label count) =>
        button.State != ControlState.Disabled && int.TryParse(count.Text, out var shown) ? shown : 0;

    private static List<SceneObject> Squad() => [.. Scene.FindAll(Tags.Soldier), .. Scene.FindAll(Tags.SoldierVehicle)];

    private static bool IsDrawn(SceneObject thing) => thing.GetAllInTree<Renderer>().Exists(part => part.IsVisible);

    private static Vector3 Middle(SceneObject thing)
    {
        var drawn = thing.GetAllInTree<MeshRenderer>().Where(part => part.IsRunning).Select(part => part.Bounds).ToList();
        return drawn.Count == 0 ? thing.Position : drawn.Aggregate((all, part) => all.Including(part.Min).Including(part.Max)).Center;
    }

    private static Sighting? Seen(SceneObject thing) =>
        IsDrawn(thing) && OnScreen(Middle(thing)) is { } point && !IsHidden(thing) ? new Sighting(thing, point, thing.Position) : null;

    /// <summary>Whether walls, roofs or a rise of the ground stand between the eye and both the middle and the top of a thing.</summary>
    private static bool IsHidden(SceneObject thing)
    {
        if (Lens is not { } lens)
            return true;

        var eye = lens.Owner.Position;
        var middle = Middle(thing);
        return new[] { middle, middle.WithY(middle.Y + (middle.Y - thing.Position.Y) * 0.8f) }.All(point =>
            Physics.CastLine(eye, point, out var hit, Cover) && !hit.Object.IsWithin(thing) && (hit.Point - point).Length() > 1);
    }

    private static List<Sighting> SeenAmong(IEnumerable<SceneObject> things) =>
        [.. things.Select(Seen).OfType<Sighting>()];

    /// <summary>Enemies and what they drive or man; a guard is seen as the tower he stands on. Zombies still rising are harmless.</summary>
    private static List<Sighting> Hostiles() => SeenAmong(ArmedTags.SelectMany(tag => Scene.FindAll(tag))
        .Concat(Scene.FindAll(Tags.EnemyGuard).Select(guard => guard.Parent).OfType<SceneObject>())
        .Concat(Scene.FindAll(Tags.Animal).Where(animal => animal.Has<HuntingChicken>()))
        .Where(thing => IsUp(thing) && thing.Layer != Layers.Default)
        .Distinct());

    /// <summary>Enemy grenades and dynamite in sight, and the red rings that mark where shells will fall.</summary>
    private static List<Sighting> Dangers() =>
    [
        .. SeenAmong(Scene.FindComponents<AreaDamage>()
            .Where(bomb => bomb.IsRunning && !bomb.isExploded && EnemyBlasts.Contains(bomb.damageType))
            .Select(bomb => bomb.Owner)),
        .. Scene.FindComponents<ParticleEmitter>()
            .Where(ring => ring.IsEmitting && ring.Owner.Name.StartsWith(Effects.ImpactMarker.Name, StringComparison.Ordinal))
            .Select(ring => OnScreen(ring.Owner.Position) is { } point ? new Sighting(ring.Owner, point, ring.Owner.Position) : (Sighting?)null)
            .OfType<Sighting>(),
    ];

    /// <summary>What a lesson points at glows gold: a spot on the ground to go to, or a target to knock down.</summary>
    private static List<Sighting> Lit() =>
    [
        .. Scene.FindComponents<ParticleEmitter>()
            .Where(glow => glow.IsEmitting && glow.Owner.Name == BootCamp.HighlightName && glow.Owner.Parent is not null)
            .Select(glow => glow.Owner.Parent!)
            .Select(thing => thing.Has<Health>() ? (IsUp(thing) ? Seen(thing) : null)
                : OnScreen(thing.Position) is { } point ? new Sighting(thing, point, thing.Position) : (Sighting?)null)
            .OfType<Sighting>(),
    ];

    /// <summary>Crates, drops and tags that lie about.</summary>
    private static List<Sighting> Pickups() => SeenAmong(Scene.FindComponents<Component>()
        .Where(thing => thing is Drop { isCollected: false } or AirdropItem { isCollected: false } or Ammunition or DogTag)
        .Select(thing => thing.Owner));

    private static List<Beacon> Beacons()
    {
        if (InGameButtonsNew.Find() is not { } hud || CameraSelector.GetOrtho() is not { } overlay)
            return [];

        List<Beacon> seen = [];
        foreach (var marker in hud.markersParent.GetAllInTree<MapMarkerController>())
        {
            var point = overlay.WorldToScreen(marker.Owner.Position).XY;
            var isArrow = marker.Owner.Get<Renderer>() is { IsRunning: true };
            var hasRings = marker.animatedChild.GetAllInTree<Renderer>().Exists(ring => ring.IsRunning);
            if (isArrow || hasRings)
                seen.Add(new Beacon(point, isArrow, KindOf(marker.Owner.Get<Renderer>()!.SharedMaterial.Color)));
        }

        return seen;
    }

    private static MarkerKind KindOf(Color color) =>
        color == MapMarkerController.primaryColor ? MarkerKind.Primary
        : color == MapMarkerController.exitColor ? MarkerKind.Exit
        : color == MapMarkerController.airDropColor ? MarkerKind.Supply
        : MarkerKind.Secondary;

    /// <summary>The way out shows as a zone on the ground once it is open.</summary>
    private static Sighting? Exit() =>
        LevelEndCheck.Find() is { isLandingZoneActivated: true } end && OnScreen(end.Owner.Position) is { } point
            ? new Sighting(end.Owner, point, end.Owner.Position)
            : null;
}
