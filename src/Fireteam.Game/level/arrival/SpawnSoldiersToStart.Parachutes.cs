namespace Fireteam.Game;

public sealed partial class SpawnSoldiersToStart
{
    /// <summary>How far above a soldier's feet his parachute's object sits.</summary>
    public const float CanopyHeight = 13.3f;

    private const float FallingDrag = 4;
    private const float FastForwardScale = 2;

    public Template? parachute;

    /// <summary>When the next parachutist is let go, in seconds after the first was hung up.</summary>
    public float spawnDelay;

    public float spawnDelayStep = 0.25f;

    private readonly List<Body> paratrooperRigidbodies = [];
    private readonly List<float> paratrooperRigidbodyDelays = [];

    /// <summary>How many have been let go. They fall in the order in which they were hung up.</summary>
    private int paratroopersCounter;

    private bool isParatrooperDelayStarted;
    private bool isCameraTargetSetInParachute;
    private float paratrooperDelayTimeCounter;

    /// <summary>Lets go of everybody who still hangs in the air, who would stay there once the spawner is gone.</summary>
    public void ReleaseAllParachutists() => ReleaseUntil(float.PositiveInfinity);

    protected override void OnFrame()
    {
        if (isParatrooperDelayStarted && Clock.Scale < FastForwardScale)
            ReleaseUntil(paratrooperDelayTimeCounter += Clock.FrameTime);
    }

    private void SetSoldierParachute(SceneObject soldier)
    {
        isParatrooperDelayStarted = true;
        soldier.Position += Vector3.Up * GameSettings.airDropYValue;
        if (soldier.Get<Body>() is { } body)
        {
            paratrooperRigidbodies.Add(body);
            paratrooperRigidbodyDelays.Add(spawnDelay);
        }

        spawnDelay += spawnDelayStep;

        var canopy =
            parachute?.Create(soldier.ToWorld(Vector3.Up * CanopyHeight), parent: soldier).Get<SoldierStartLevelParachute>();
        canopy?.SetSoldierCharacterBase(soldier.Get<CharacterBase>());
        if (isCameraTargetSetInParachute)
            return;

        isCameraTargetSetInParachute = true;
        canopy?.SetSoldierToCameraTarget(soldier);
        canopy?.SetSoldierStartPointToDestroy(Owner);
    }

    private void ReleaseUntil(float time)
    {
        while (paratroopersCounter < paratrooperRigidbodies.Count && paratrooperRigidbodyDelays[paratroopersCounter] <= time)
        {
            var body = paratrooperRigidbodies[paratroopersCounter++];
            (body.Drag, body.UsesGravity, body.IsKinematic) = (FallingDrag, true, false);
        }
    }
}
