namespace Fireteam.Game;

public sealed partial class InGameButtonsNew
{
    /// <summary>The scale at which the buttons stand.</summary>
    public const float RestScale = 0.45f;

    private const float SlideTime = 0.1f;
    private const float PopTime = 0.3f;
    private const float PopInterval = 0.05f;
    private const float TutorialSlideTime = 0.5f;

    /// <summary>A corner's dead zone is its button at its scale plus this.</summary>
    private const float ZoneAllowance = 0.215f;

    /// <summary>Pixels added below the weapon buttons, and twice to their right.</summary>
    private const float WeaponZoneMargin = 30;

    public SceneObject commandPointsArea = null!;

    /// <summary>Campaign levels have the first two, zombie levels the third.</summary>
    public Button? hqButton, mapButton, zombiePauseButton;

    public Vector3 hidePos = new(0, -250, 0);

    private readonly List<Place> places = [];
    private SlidingPanel? tutorialTextBox, tutorialHand;

    private void SetButtonDeadZones()
    {
        GameSettings.mapButtonZone = mapButton == null ? default : HudZones.BottomLeft(ZoneSize(mapButton));
        GameSettings.hqButtonZone = HudZones.TopLeft(ZoneSize(hqButton ?? zombiePauseButton!));

        var topLeft = HudZones.OnScreen(grenadeButton, grenadeButton.Owner, grenadeButton.TopLeft);
        var bottomRight = HudZones.OnScreen(airstrikeButton, airstrikeButton.Owner, airstrikeButton.BottomRight);
        var size = Vector2.Abs(topLeft - bottomRight);
        GameSettings.specialWeaponsZone =
            new Rect(topLeft.X, bottomRight.Y - WeaponZoneMargin, size.X + 2 * WeaponZoneMargin, size.Y + WeaponZoneMargin);
    }

    private Vector2 ZoneSize(Button button) =>
        HudZones.SizeOnScreen(button, Owner) * (button.Owner.LocalScale.XY + new Vector2(ZoneAllowance));

    private void RecordButtonPositions()
    {
        places.Add(new Place(commandPointsArea, commandPointsArea.LocalPosition, 100, 0));
        foreach (var corner in new[] { hqButton, mapButton, zombiePauseButton }.OfType<Button>())
            places.Add(new Place(corner.Owner, corner.Owner.LocalPosition, -50, 0));

        int turn = IsZombieLevel ? 0 : 1;
        foreach (var weapon in (Button[])[grenadeButton, bazookaButton, airstrikeButton])
            places.Add(new Place(weapon.Owner, weapon.Owner.LocalPosition, 75, PopInterval * turn++));
    }

    private void HideAllButtons(bool useAnimation)
    {
        CancelRoutines(nameof(WaitToPopIn));
        foreach (var place in places)
        {
            if (useAnimation)
                Slide(place.Item, place.Hidden);
            else
                place.Item.Position += hidePos;
        }

        if (isTutorial)
        {
            float seconds = useAnimation ? TutorialSlideTime : 0;
            tutorialTextBox!.Hide(seconds);
            FindTutorialHand()?.Pause();
            tutorialHand?.Hide(seconds);
        }

        HideMissionTimer(useAnimation);
    }

    private void ShowAllButtons()
    {
        foreach (var place in places)
            Run(WaitToPopIn(place), nameof(WaitToPopIn));

        if (isTutorial)
        {
            tutorialTextBox!.Show(TutorialSlideTime);
            FindTutorialHand()?.Unpause();
            tutorialHand?.Show(TutorialSlideTime);
        }

        ShowMissionTimer(true);
    }

    private TutorialHand? FindTutorialHand()
    {
        var hand = Scene.Find(Tags.TutorialHand);
        if (hand != tutorialHand?.Target)
            tutorialHand = hand == null ? null : new SlidingPanel(hand, hidePos);
        return hand?.Get<TutorialHand>();
    }

    private IEnumerator<Wait> WaitToPopIn(Place place)
    {
        var item = place.Item;
        bool isButton = item != commandPointsArea;
        item.StopTweens(TweenChannels.Position | TweenChannels.Scale);
        item.LocalPosition = place.Hidden;
        if (isButton)
            item.LocalScale = new Vector3(RestScale);

        yield return Wait.Seconds(place.Delay);
        Slide(item, place.Rest);
        if (!isButton)
            yield break;

        yield return Wait.Seconds(PopInterval);
        item.TweenScale(1.1f * RestScale, PopTime).Eased(Ease.ExpoOut);
        yield return Wait.Seconds(SlideTime);
        item.TweenScale(RestScale, PopTime).Eased(Ease.ExpoOut);
    }

    private static void Slide(SceneObject item, Vector3 to) => item.TweenLocalMove(to, SlideTime).Linear().InRealTime();

    /// <summary>Where a part of the HUD rests, how far it goes sideways to hide, and how long it waits to come back.</summary>
    private sealed record Place(SceneObject Item, Vector3 Rest, float Shift, float Delay)
    {
        public Vector3 Hidden => Rest + Vector3.Right * Shift;
    }
}
