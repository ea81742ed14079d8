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

    /// <summary>How far an objective arrow on the screen's edge keeps from the panels in the corners.</summary>
    private const float ArrowClearance = 8;

    /// <summary>How far a text over the battlefield keeps from them, and from the arrows.</summary>
    private const float TextClearance = 1;

    public SceneObject commandPointsArea = null!;

    /// <summary>Campaign levels have the first two, zombie levels the third.</summary>
    public Button? hqButton, mapButton, zombiePauseButton;

    public Vector3 hidePos = new(0, -250, 0);

    private readonly List<Place> places = [];
    private (List<Sprite> Parts, bool IsOnTop)[] cornerPanels = [];
    private SlidingPanel? tutorialTextBox, tutorialHand;

    /// <summary>The screen's width when the dead zones were measured.</summary>
    private int zonesMeasuredOn;

    private void SetButtonDeadZones()
    {
        zonesMeasuredOn = Screen.Width;
        GameSettings.mapButtonZone = mapButton == null ? default : HudZones.BottomLeft(ZoneSize(mapButton));
        GameSettings.hqButtonZone = HudZones.TopLeft(ZoneSize(hqButton ?? zombiePauseButton!));

        var topLeft = HudZones.OnScreen(grenadeButton, grenadeButton.Owner, grenadeButton.TopLeft);
        var bottomRight = HudZones.OnScreen(airstrikeButton, airstrikeButton.Owner, airstrikeButton.BottomRight);
        var size = Vector2.Abs(topLeft - bottomRight);
        GameSettings.specialWeaponsZone =
            new Rect(topLeft.X, bottomRight.Y - WeaponZoneMargin, size.X + 2 * WeaponZoneMargin, size.Y + WeaponZoneMargin);
    }

    /// <summary>
    /// The weapons' zone follows them to the right edge; the map's and the HQ's are at the left, which stays. The buttons
    /// may be out of sight now, so the zone is moved rather than measured again.
    /// </summary>
    private void MoveDeadZones()
    {
        if (zonesMeasuredOn == 0)
            return;

        var zone = GameSettings.specialWeaponsZone;
        GameSettings.specialWeaponsZone = zone with { X = zone.X + Screen.Width - zonesMeasuredOn };
        zonesMeasuredOn = Screen.Width;
    }

    private Vector2 ZoneSize(Button button) =>
        HudZones.SizeOnScreen(button, Owner) * (button.Owner.LocalScale.XY + new Vector2(ZoneAllowance));

    /// <summary>
    /// The band of heights in which an objective arrow at <paramref name="x"/> covers none of the corner panels: under the HQ
    /// button and the command points, over the map and the weapon buttons.
    /// </summary>
    public (float Floor, float Ceiling) ClearBandAt(float x)
    {
        var (floor, ceiling) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var (parts, isOnTop) in cornerPanels)
        {
            if (ExtentOf(parts) is not { } extent || MathF.Abs(x - extent.Center.X) > extent.HalfSize.X + ArrowClearance)
                continue;

            if (isOnTop)
                ceiling = MathF.Min(ceiling, extent.Min.Y - ArrowClearance);
            else
                floor = MathF.Max(floor, extent.Max.Y + ArrowClearance);
        }

        return (floor, ceiling);
    }

    /// <summary>
    /// Adds what a text over the battlefield keeps clear of, with room around each: the panels in the corners and the arrows
    /// of the objective markers on the screen's edge.
    /// </summary>
    public void AddKeptClear(List<Rect> areas)
    {
        foreach (var (parts, _) in cornerPanels)
        {
            if (ExtentOf(parts) is { } extent)
                areas.Add(Rect.Between(extent.Min.XY, extent.Max.XY).Grown(TextClearance));
        }

        if (!AreMapMarkersShown)
            return;

        foreach (var marker in markersParent.Children)
        {
            if (marker.Get<MapMarkerController>()?.ArrowArea is { } arrow)
                areas.Add(arrow.Grown(TextClearance));
        }
    }

    private static Bounds? ExtentOf(List<Sprite> parts)
    {
        Bounds? extent = null;
        foreach (var part in parts)
        {
            if (part.Enabled && part.Bounds.Size.X > 0)
                extent = extent?.Including(part.Bounds) ?? part.Bounds;
        }

        return extent;
    }

    private void CollectCornerPanels()
    {
        // Their pictures only: glows and sparks reach far beyond them.
        SceneObject?[] top = [hqButton?.Owner, zombiePauseButton?.Owner, commandPointsArea];
        SceneObject?[] bottom = [mapButton?.Owner, grenadeButton.Owner, bazookaButton.Owner, airstrikeButton.Owner];
        cornerPanels =
        [
            .. top.OfType<SceneObject>().Select(panel => (panel.GetAllInTree<Sprite>(), true)),
            .. bottom.OfType<SceneObject>().Select(panel => (panel.GetAllInTree<Sprite>(), false)),
        ];
    }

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
