/*
 * Runs one icon of the world map from the saved progress. OnFrame waits for the save, lets Load
 * choose the icon's look once, and from then on attaches effects while the map shows and pulses
 * the icon if it is selected. The icons share the map screen's currentMission and its single
 * activeParticle, which the selected icon takes over as its child.
 */
namespace Fireteam.Game;

/// <summary>One level's icon on the world map: its look, its stars and medals, and the flourish when it first opens.</summary>
public class MapLevelSelectLogic : Component
{
    private const float PulseSize = 0.06f;
    private const float PulseSpeed = 6;
    private const float ChapterChangeDelay = 1.85f;
    private const float SoundDelay = 0.75f;
    private const float PulseDelay = 0.28f;

    private static readonly Vector3 EffectPosition = new(0, 0, -10);
    private static readonly Vector3 MarkerPosition = new(0, 0, 4);

    public int levelNum;
    public bool zombie;
    public bool bonus;
    public bool bootcamp;

    /// <summary>The object that carries the <see cref="MapScreenLogic"/>.</summary>
    public SceneObject levelLogic = null!;
    public SceneObject buttons = null!;
    public SceneObject stripe = null!;
    public Label medalsText = null!;
    public Renderer[] goldBullets = [];

    private Vector3 orgScale;
    private bool isLoaded;
    private bool normalOpen;
    /// <summary>
    /// False while the unlock flourish plays, which holds back the pulse and the marker.
    /// </summary>
    private bool showActive = true;
    private bool hasSmoke;

    private MapScreenLogic mapLogic => field ??= levelLogic.Require<MapScreenLogic>();

    public void Select() => mapLogic.SetCurrentMission(levelNum);

    protected override void OnFrame()
    {
        // If the save is unloaded later, isLoaded falls back to false and Load runs again once it
        // returns.
        if (!SaveSystem.gameLoaded || !isLoaded)
        {
            isLoaded = SaveSystem.gameLoaded;
            if (isLoaded)
                Load();
            return;
        }

        if (mapLogic.IsShowing)
        {
            AttachSmoke();
            CelebrateUnlock();
        }

        Pulse();
    }

    private void Load()
    {
        showActive = true;
        orgScale = buttons.LocalScale;
        bool isLocked = MenuProperties.campaignProgress < levelNum;
        // Zombie levels and level 0 never count as normally open, so they show no stripe, stars or
        // medals.
        stripe.Active = normalOpen = levelNum != 0 && !isLocked && !zombie;
        if (normalOpen)
            ShowProgress();

        // The order matters: zombie, bonus and bootcamp icons keep their own face even when the
        // campaign has not reached them.
        string face = zombie ? "Zombie" : bonus ? "Bonus" : bootcamp ? "Bootcamp" : isLocked ? "Locked" : "Open";
        buttons.Child("Open")?.Active = false;
        buttons.Child("Locked")?.Active = false;
        buttons.Child(face)?.Active = true;
        buttons.Child("Open/num")?.Get<Label>()?.Text = isLocked ? "" : $"{levelNum % MenuProperties.LevelsPerOperation}";
    }

    private void ShowProgress()
    {
        int total = DogTags.GetDogTagsOriginalCountInLevel(levelNum);
        medalsText.Text = $"{total - DogTags.GetRemainingDogTagsInLevel(levelNum)}/{total}";
        // Stars are stored from index 0, hence levelNum - 1. Two stars light bullets 0 and 1.
        for (int i = 0; i < goldBullets.Length; i++)
            goldBullets[i].Enabled = i < MenuProperties.GetLevelStars(levelNum - 1);
    }

    private void AttachSmoke()
    {
        // Tries again each frame until there is a smoke template, then hasSmoke keeps it to one.
        if (!zombie || hasSmoke || mapLogic.ZombieSmokeParticle is not { } smoke)
            return;
        hasSmoke = true;
        Attach(smoke, smoke.Prototype.LocalPosition);
    }

    private void CelebrateUnlock()
    {
        // The flag is set and saved as the flourish starts, so it plays once per level even if the
        // game is closed halfway.
        if (levelNum != MenuProperties.nextLevel || !(normalOpen || zombie) || MenuProperties.isUnlockAnimationShow[levelNum])
            return;

        showActive = false;
        Run(WaitToUnlock());
        MenuProperties.isUnlockAnimationShow[levelNum] = true;
        SaveSystem.Save(useCloud: true);
    }

    private IEnumerator<Wait> WaitToUnlock()
    {
        // After a chapter change the wait of 1.85 seconds outlasts the map's 1.2 second pause
        // before it turns the page. The pulse then returns after 1.85 + 0.75 + 0.28 = 2.88
        // seconds, or after 1.03 without a chapter change.
        if (!zombie)
            yield return Wait.Seconds(MenuProperties.chapterChange > 0 ? ChapterChangeDelay : 0);
        Attach(zombie ? mapLogic.ZombieUnlockParticle : mapLogic.LevelUnlockParticle, EffectPosition);
        yield return Wait.Seconds(SoundDelay);

        // The source only lends its clip and volume, so that its own volume is never scaled down.
        if ((zombie ? mapLogic.zombieOpenSound : mapLogic.levelOpenSound) is { } sound)
            EffectSounds.PlayOnce(sound.Clip, sound.Volume);
        yield return Wait.Seconds(PulseDelay);
        showActive = true;
    }

    private void Attach(Template? effect, Vector3 localPosition) => effect?.Create(Owner.ToWorld(localPosition), parent: Owner);

    private void Pulse()
    {
        bool isSelected = mapLogic.currentMission == levelNum && showActive;
        // Swings between 0.94 and 1.06 of the loaded scale, about once a second (2π / 6).
        Vector3 scale = isSelected ? orgScale * (1 + PulseSize * MathF.Sin(PulseSpeed * Clock.Time)) : orgScale;
        if (buttons.LocalScale != scale)
            buttons.LocalScale = scale;

        if (isSelected && mapLogic.activeParticle.Parent != Owner)
        {
            mapLogic.activeParticle.SetParent(Owner, keepWorldPose: false);
            mapLogic.activeParticle.LocalPosition = MarkerPosition;
        }
    }
}
