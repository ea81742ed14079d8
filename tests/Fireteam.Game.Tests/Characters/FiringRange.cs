/*
 * Sets up the small level that the character tests share and gives them shortcuts into it. The
 * constructor starts a game run, Open then builds the field, soldiers and extras and switches the
 * level on, and Dispose ends the run. The squad, the fire command and the bullet pools are looked
 * up in the scene by tag at each use, so they can be asked for only after Open.
 */
namespace Fireteam.Game.Tests;

/// <summary>A flat field under a fixed level camera, with the squad's services and no mission.</summary>
public class FiringRange : IDisposable
{
    protected const float HalfSide = 120;

    public FiringRange()
        : this(new RunOptions())
    {
    }

    public FiringRange(RunOptions options)
    {
        Run = new GameRun(options);
        MainScreenLogic.StartGame();
    }

    public GameRun Run { get; }

    public static SoldierShoot FireCommand => Scene.Find<SoldierShoot>(Tags.Features)!;

    public static BulletStorage Pools => Scene.Find<BulletStorage>(Tags.Features)!;

    /// <summary>
    /// Searched afresh on each call: a soldier who has been removed drops out and indexes may
    /// shift, so keep the array when following the same soldiers.
    /// </summary>
    public static CharacterSoldier[] Squad =>
        [.. Scene.FindAll(Tags.Soldier).Select(soldier => soldier.Require<CharacterSoldier>())];

    /// <summary>An enemy who only stands there.</summary>
    public static Template Dummy(float hitPoints = 9, float wounding = 0) => new("Dummy", dummy => Person.Dress(
        dummy, Figures.EnemyRegular,
        new CharacterEnemyStand { hitPoints = hitPoints, possibilityOfWounding = wounding, canShoot = false }, Side.Enemy));

    public static SceneObject Place(SceneObject field, Template template, float x, float z)
    {
        var thing = field.AddChild(template.Build());
        thing.LocalPosition = new Vector3(x, 0, z);
        return thing;
    }

    public static void Hurt(CharacterBase character, float damage,
        CountAreaDamage.DamageType kind = CountAreaDamage.DamageType.Bullet) =>
        character.HitCharacter(damage, null, false, default, 0, 0, kind == CountAreaDamage.DamageType.Bullet, kind);

    /// <summary>
    /// Sets exact amounts although the inventory only adds: with 5 grenades held and 2 wanted, it
    /// adds -3.
    /// </summary>
    public static void Stock(int grenades, int rockets, int airStrikes)
    {
        (ItemBase.ItemName, int)[] stock =
            [(ItemBase.ItemName.Grenade, grenades), (ItemBase.ItemName.Bazooka, rockets),
                (ItemBase.ItemName.AirStrike, airStrikes)];
        foreach (var (item, amount) in stock)
            PlayerInventory.AddAmount(item, amount - PlayerInventory.GetAmount(item));
    }

    /// <summary>Starts the level with soldiers in a row from the origin, and whatever else is asked for.</summary>
    public void Open(int soldiers = 1, Action<SceneObject>? furnish = null, Template? kind = null)
    {
        Run.Open("range", field =>
        {
            // The ground and services come first, so that furnish can find and change them, as a
            // test does with the bullet pool's size.
            LayOut(field);
            for (var i = 0; i < soldiers; i++)
                Place(field, kind ?? Soldiers.Rookie, 5 * i, 0);
            furnish?.Invoke(field);
        });
        // These statics outlive a single level, so they are pointed at the new camera and switched
        // on each time, before any game time runs.
        LevelStatics.myMainCamera = Camera.Main;
        LevelStatics.isLevelGameOn = true;
        Observers.FindTargets();
        // Lets the level settle before a test gives its first order.
        Run.Wait(0.6f);
    }

    /// <summary>Presses the mouse and starts aiming, as a weapon's button does when it is dragged. Returns where the pointer is.</summary>
    public Vector2 StartAiming(Ammunition.AmmunitionType weapon, Vector3 at)
    {
        var pointer = Camera.Main!.WorldToScreen(at).XY;
        Run.MoveMouse(pointer);
        Run.Hold(Key.MouseLeft);
        Run.Step();
        // The weapon is chosen before the meter starts, and only once the press has had a step to
        // register.
        FireCommand.activeAmmunition = weapon;
        FireCommand.StartMeterDrawing();
        Run.Step(3);
        return pointer;
    }

    /// <summary>
    /// Letting go of the button after aiming is what fires; the two steps give the game time to act
    /// on it.
    /// </summary>
    public void Fire(Ammunition.AmmunitionType weapon, Vector3 at)
    {
        StartAiming(weapon, at);
        Run.Release(Key.MouseLeft);
        Run.Step(2);
    }

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has its own run to end.
    /// </summary>
    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    private static void LayOut(SceneObject field)
    {
        var area = new Rect(-HalfSide, -HalfSide, 2 * HalfSide, 2 * HalfSide);
        // The height function returns 0 everywhere, and the path grid covers the same 240 by 240
        // square as the ground.
        var ground = field.AddChild("Ground").With(
            new GroundCollider(new HeightField(area, 8, _ => 0)),
            new PathGrid { Area = area, Ground = LayerMask.Of(Layers.Ground), Obstacles = Layers.Obstacles });
        (ground.Tag, ground.Layer) = (Tags.Terrain, Layers.Ground);

        // From 45 up and tilted down by 42 degrees, the view's centre meets the ground about 50
        // units ahead, near z 8.
        var camera = field.AddChild("Camera", new Vector3(0, 45, -42)).With(new Camera { FieldOfView = 48.5f });
        (camera.Tag, camera.LocalAngles) = (Camera.MainTag, new Vector3(42, 0, 0));

        var features = field.AddChild("Features");
        // FireCommand and Pools find their components through this tag.
        features.Tag = Tags.Features;
        SquadServices.AddTo(features);
        FieldServices.Install(features, camera);
    }
}
