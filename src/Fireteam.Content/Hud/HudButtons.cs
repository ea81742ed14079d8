/*
 * Turns an object into the HUD of a level and fills the fields of its InGameButtonsNew. Corner and
 * Weapon make the buttons, both through Shrunk, which offsets the small scale at which the HUD
 * holds them and adds a child named Face. FaceOf finds that child again, so captions, badges and
 * highlights can be laid out in the sizes seen on screen. AddTo ends by setting the depth of the
 * screen-edge holders, so these have to be added before that.
 */
using static Fireteam.Game.Ammunition;

namespace Fireteam.Content;

/// <summary>What is on screen while a level is played: the corner buttons, the weapons, the counters and the markers.</summary>
public static class HudButtons
{
    /// <summary>Just behind the markers' arrows, which run along the same edges and must never be covered.</summary>
    internal const float Z = 22;

    /// <summary>A corner button's square reaches right into its corner, because that square is its dead zone.</summary>
    private const float CornerSide = 32, CornerMargin = 3;

    private const float WeaponSide = 30, WeaponMargin = 1;

    /// <summary>Makes an object a HUD without menus. A zombie HUD also needs its child "ZombiPauseMenu".</summary>
    public static InGameButtonsNew AddTo(SceneObject root, bool isZombieLevel)
    {
        root.Tag = Tags.InGameButtons;
        var hud = root.Add<InGameButtonsNew>();
        var topLeft = root.Edge("TopLeft", -1, 1);
        // Zombie levels get a pause button here and leave hqButton and mapButton unset; other
        // levels do the reverse.
        if (isZombieLevel)
            hud.zombiePauseButton = Corner(topLeft, "ZombiePauseButton", -1, Icons.Pause, null, hud.ZombiePauseButtonClicked);
        else
        {
            hud.hqButton = Corner(topLeft, "HqButton", -1, Icons.Radio, "HUD_HQ", hud.HqButtonClicked);
            hud.mapButton = Corner(root.Edge("BottomLeft", -1, -1), "MapButton", 1, Icons.Map, "HUD_MAP", hud.MapButtonClicked);
            // Sized 32 - 2 * 3 = 26 to fit the visible face, not the button's full square.
            var reminder =
                FaceOf(hud.hqButton).Highlight("HQReminder", CornerSide - 2 * CornerMargin, CornerSide - 2 * CornerMargin);
            reminder.Material.Opacity = 0;
            reminder.Owner.Add<HQReminder>();
        }

        var weapons = root.Edge("BottomRight", 1, -1);
        (hud.grenadeButton, hud.grenadeAmmoAmount, hud.grenadeAmmoSquare) =
            Weapon(weapons, "GrenadeButton", 2, Pictures.Grenade, AmmunitionType.Grenade, hud.GranadeButtonClicked);
        (hud.bazookaButton, hud.bazookaAmmoAmount, hud.bazookaAmmoSquare) =
            Weapon(weapons, "BazookaButton", 1, Pictures.Bazooka, AmmunitionType.Bazooka, hud.BazookaButtonClicked);
        (hud.airstrikeButton, hud.airstrikeAmmoAmount, hud.airstrikeAmmoSquare) =
            Weapon(weapons, "AirStrikeButton", 0, Pictures.AirStrike, AmmunitionType.AirStrike, hud.AirStrikeButtonClicked);

        hud.commandPointsArea = CommandPointsArea.AddTo(root.Edge("TopRight", 1, 1), isZombieLevel);
        hud.markersParent = root.Group(ScreenParts.Markers).With(isZombieLevel
            ? new MapMarkerSpawnerZombie { markerGO = ObjectiveMarker.Template }
            : new MapMarkerSpawner { markerGO = ObjectiveMarker.Template });
        // The whole position is replaced, x and y included. Children without a ScreenPlacement
        // keep theirs.
        foreach (var corner in root.Children.Where(child => child.Has<ScreenPlacement>()))
            corner.LocalPosition = Vector3.Forward * Z;
        return hud;
    }

    /// <summary>
    /// Pass -1 as upwards for a top corner and 1 for a bottom one, so that the button extends into
    /// the screen, with its centre 16 from both edges.
    /// </summary>
    private static ActionButton Corner(SceneObject corner, string name, int upwards, Texture icon,
        string? captionKey, Action clicked)
    {
        // A caption needs room under the icon, which then shrinks to 14 and is centred at 12.5
        // instead of 16.
        var iconArea = captionKey == null ? (Rect?)null : Rect.Around(new Vector2(CornerSide / 2, 12.5f), new Vector2(14));
        var faces = KitArt.Faces(CornerSide, CornerSide, ButtonLook.Plain, icon, iconArea, CornerMargin);
        var button = Shrunk(corner, name, CornerSide / 2, upwards * CornerSide / 2, CornerSide, CornerMargin, faces, clicked);
        if (captionKey != null)
            FaceOf(button).Text("Text", TextStyle.Heading with { Size = 5.8f }, 0, -7.6f, width: 21)
                .Localized(captionKey, inCapitals: true);
        return button;
    }

    /// <summary>
    /// Row 0 is the lowest: the centres stand 17, 47 and 77 above the bottom edge. The amount is
    /// drawn over the badge, and both are returned so that the HUD can change them.
    /// </summary>
    private static (Button, Label, Renderer) Weapon(SceneObject corner, string name, int row, Texture picture,
        AmmunitionType type, Action clicked)
    {
        var faces = KitArt.Faces(WeaponSide, WeaponSide, ButtonLook.Plain, picture, new Rect(5.5f, 3.5f, 21, 21), WeaponMargin);
        var button =
            Shrunk(corner, name, -WeaponSide / 2 - 2, (row + 0.5f) * WeaponSide + 2, WeaponSide, WeaponMargin, faces, clicked);
        button.Owner.Add(new InGameButtonSpecialDrag { ammoType = type });

        var face = FaceOf(button);
        var badge = face.Picture("Badge", KitArt.Faces(11, 10, ButtonLook.Danger).Over, -9, -9.4f, 11, 10);
        return (button, face.Text("Amount", TextStyle.Number with { Size = 6.4f }, -9, -8.8f, width: 9, text: "0"), badge);
    }

    /// <summary>The rules hold HUD buttons at a small scale. This one is built larger to match; sizes here are as seen.</summary>
    private static ActionButton Shrunk(SceneObject parent, string name, float x, float y, float side, float margin,
        ButtonFaces faces, Action clicked)
    {
        const float enlarged = 1 / InGameButtonsNew.RestScale;
        // Dividing by RestScale here and multiplying by it on the next line cancel out, so a side
        // of 32 is seen as 32.
        var button = parent.Button(name, x, y, side * enlarged, side * enlarged, faces, clicked);
        button.Owner.LocalScale = new Vector3(InGameButtonsNew.RestScale);
        // The collider leaves out the margin on both sides, so it covers 26 of a corner button's
        // 32 and 28 of a weapon's 30.
        button.Owner.With(new BoxCollider { Size = new Vector3(new Vector2((side - 2 * margin) * enlarged), 0.1f) },
            new AnimateButton());
        button.Owner.Group("Face").LocalScale = new Vector3(enlarged);
        return button;
    }

    /// <summary>
    /// Works for buttons made by Shrunk; another button has no Face, and the null would fail at its
    /// first use.
    /// </summary>
    private static SceneObject FaceOf(Button button) => button.Owner.Child("Face")!;
}
