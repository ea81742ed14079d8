/*
 * Sets up the card in OnStart: music, texts, bars and a viewing distance that fits the picture.
 * Two paths then lead to Leave, the timer that runs for the length of the fade clip and a tap seen
 * by OnFrame, and the first to arrive loads the next scene.
 */
namespace Fireteam.Game;

/// <summary>Runs the title card between two operations, and leaves when it has played or the player taps.</summary>
public sealed class ChapterIntro : Component
{
    public const string FadeClip = "chapter_intro_fade";
    public const int LastChapter = 5;

    private const float LetterboxAspect = 16f / 9;
    private const float ShownShareOfWidth = 0.9f;
    private const float EarliestSkip = 1;

    public int chapterIntroNumber = 1;

    /// <summary>The picture that the view is fitted to; it has a collider of its size.</summary>
    public SceneObject backgroundImage = null!;

    /// <summary>Carries the clip whose length the intro lasts.</summary>
    public SceneObject blackFade = null!;

    public SceneObject? chapterIntroMusic;

    private readonly CameraBorderEffect cameraBorderEffect = new() { aspectRatio = LetterboxAspect };
    private bool wasDown;
    private bool buttonPressed;
    private bool skipActivated;

    protected override void OnStart()
    {
        if (chapterIntroMusic?.Get<AudioSource>() is { } music)
        {
            music.Volume *= GameSettings.audioMusicVolume;
            music.Play();
        }

        ShowText("Text/Text1/Header", "CHAPTER_INTRO_HEADER_");
        ShowText("Text/Text1/Name", "CHAPTER_INTRO_NAME_");
        cameraBorderEffect.Initialize();
        FitViewToBackground();
        After(blackFade.Require<Animator>().LengthOf(FadeClip), Leave);
    }

    protected override void OnFrame()
    {
        // A tap counts on release and is remembered: one that ends at 0.4 seconds leaves the card
        // once the scene time passes 1.
        buttonPressed |= wasDown && !Pointer.IsPointerDown();
        wasDown |= Pointer.IsPointerDown();
        if (buttonPressed && Clock.SceneTime > EarliestSkip)
            Leave();
    }

    protected override void OnLateFrame() => cameraBorderEffect.Draw();

    private void ShowText(string labelPath, string keyPrefix) =>
        Scene.FindNamed(labelPath)?.Get<Label>()?.Text = TextManager.GetUpperText(keyPrefix + chapterIntroNumber);

    private void FitViewToBackground()
    {
        if (Camera.Main is not { } camera)
            return;

        var shownWidth = backgroundImage.Require<Collider>().Bounds.Size.X * ShownShareOfWidth;
        // Dividing by the aspect turns the vertical field of view into a fit by width. For a
        // picture 20 wide, 18 are shown; at 90 degrees and aspect 1.5 the distance is 18 / 2 / 1 /
        // 1.5 = 6.
        var wantedDistance = shownWidth / 2 / MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians) / Screen.Aspect;
        Owner.Position += Vector3.Back * (wantedDistance - Owner.Position.DistanceTo(backgroundImage.Position));
    }

    private void Leave()
    {
        if (skipActivated)
            return;

        // Set before loading, so that the timer can't load a second time after a tap.
        skipActivated = true;
        LevelLoad.Find()?.LoadAs2D(
            Scene.Name == SceneNames.ChapterIntro(LastChapter) ? SceneNames.Credits : GameSettings.mainMenuSceneName);
    }
}
