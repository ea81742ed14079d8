/*
 * Builds the credits list once and then rolls it in OnFrame until the player goes back. OnCreate
 * fetches the scroll list, which OnStart needs to fill it: first the lines from the credits text,
 * then the dead among the top soldiers, then blank lines. Pointer events reach OnInput, which
 * stops the roll through speed and buttonDown, and OnFrame picks it up again after the release.
 */
namespace Fireteam.Game;

/// <summary>The credits: a list that rolls by itself, ends with the fallen, and stops while it is held.</summary>
public class CreditsController : Component
{
    public const string Path = TextManager.LanguageFolder + "Credits";

    private const string KeyPrefix = "CREDITS_";
    private const string TitleMark = "+H1";
    private const int HonouredSoldiers = 30;
    private const int ClosingBlankLines = 8;

    public SceneObject scrollList = null!;
    public ScrollList hook = null!;
    public Template EmptyCreditsTitleItemGO = null!;
    public Template EmptyCreditsNameItemGO = null!;
    public Color fontColor = Color.White;

    /// <summary>Per cent of the list a second.</summary>
    public float autoScrollSpeed;
    public SceneObject? creditsMusic;
    public List<string> creditsList = [];

    /// <summary>The share of the full speed that the roll has picked up.</summary>
    public float speed;
    public bool buttonDown;

    private readonly BackKey backKey = new();

    /// <summary>The lines of a credits text without its comments, and with a key that ends a line replaced by its text.</summary>
    public static List<string> ReadLines(string text)
    {
        List<string> lines = [];
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            // Only a mark at the very start makes a comment; empty lines are kept and become gaps
            // in the list.
            if (line.StartsWith("//", StringComparison.Ordinal))
                continue;

            // The key runs from the prefix to the end of the line, less trailing blanks. "Art:
            // CREDITS_ART" looks up CREDITS_ART and keeps "Art: " in front of the text found.
            int start = line.IndexOf(KeyPrefix, StringComparison.Ordinal);
            string key = start < 0 ? "" : line[start..].TrimEnd();
            lines.Add(key == "" ? line : line.Replace(key, TextManager.GetText(key)));
        }

        return lines;
    }

    public void BackButton()
    {
        // Further presses while a scene is loading are ignored, so the load is not started twice.
        if (!Scene.IsLoading)
            LevelLoad.Find()?.LoadAs2D(GameSettings.mainMenuSceneName);
    }

    public void OnInput(PointerEvent pointer)
    {
        // Speed drops to 0 at once, and buttonDown keeps it there. Letting go clears only the
        // flag, so the roll gathers pace again instead of leaping to full speed.
        if (pointer.Kind == PointerEventKind.Press)
            (speed, buttonDown) = (0, true);
        else if (pointer.Kind is PointerEventKind.Release or PointerEventKind.Tap or PointerEventKind.ReleaseOff)
            buttonDown = false;
    }

    protected override void OnCreate()
    {
        hook = scrollList.Require<ScrollList>();
        hook.Input += OnInput;
    }

    protected override void OnStart()
    {
        if (creditsMusic?.Get<AudioSource>() is { } music)
        {
            // Scales the volume set on the source by the player's setting, so the scene's own
            // balance is kept.
            music.Volume *= GameSettings.audioMusicVolume;
            music.Play();
        }

        speed = 0;
        ListCredits();
        ListFallen();
        for (int i = 0; i < ClosingBlankLines; i++)
            AddLine(EmptyCreditsNameItemGO);
        // One whole length before the start, so the list rolls in from outside. OnFrame wraps to 0
        // and not to -1, so this lead-in comes only once.
        hook.ScrollPosition = -1;
    }

    protected override void OnFrame()
    {
        if (!hook.IsDragging)
        {
            // At full speed an autoScrollSpeed of 5 adds 0.05 a second, so going from 0 to 1 takes
            // 20 seconds. A drag suspends this, leaving the position to the player's hand.
            float position = hook.ScrollPosition + speed * autoScrollSpeed * Clock.FrameTime / 100;
            hook.ScrollPosition = position > 1 ? 0 : position;
        }

        if (!buttonDown)
            speed = MathF.Min(1, speed + Clock.FrameTime);

        if (backKey.WasPressed())
        {
            Log.Info("escape Creditsontroller");
            BackButton();
        }
    }

    private void ListCredits()
    {
        if (Assets.Load<string>(Path) is { } text)
            creditsList = ReadLines(text);
        else
            Log.Info($"{Path} file not found.");

        foreach (string line in creditsList)
        {
            // The mark is three characters and a fourth separates it from the title, so "+H1
            // Sound" gives "Sound". The length check keeps that cut within the line; a bare "+H1"
            // is listed as an ordinary line.
            if (line.Length > TitleMark.Length && line.StartsWith(TitleMark, StringComparison.Ordinal))
                AddLine(EmptyCreditsTitleItemGO, line[(TitleMark.Length + 1)..]);
            else
                AddLine(EmptyCreditsNameItemGO, line);
        }
    }

    private void ListFallen()
    {
        // The limit applies before the dead are picked out, so 30 top soldiers with four dead
        // among them give four names, in the order returned.
        SoldierStorage.SoldierData[] best = SoldierStorage.GetTopSoldiers(HonouredSoldiers);
        if (best.Length == 0)
            return;

        AddLine(EmptyCreditsTitleItemGO);
        AddLine(EmptyCreditsTitleItemGO);
        AddLine(EmptyCreditsNameItemGO, TextManager.GetText("KILLED_IN_ACTION"));
        AddLine(EmptyCreditsTitleItemGO);
        foreach (SoldierStorage.SoldierData fallen in best.Where(soldier => soldier.isDead))
            AddLine(EmptyCreditsNameItemGO, fallen.name);
    }

    private void AddLine(Template template, string text = "")
    {
        SceneObject item = template.Create();
        Label label = item.Child("TextGO")!.Require<Label>();
        label.Text = text == "" ? " " : text;
        label.Color = fontColor;
        hook.AddItem(item);
    }
}
