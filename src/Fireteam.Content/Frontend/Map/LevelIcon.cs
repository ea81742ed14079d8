/*
 * Builds one level's icon: a group with the select logic, a strip of stars and medals, and the
 * pins that suit the kind of level. The logic is made first because the pins call its Select when
 * pressed and the strip's parts are stored in it. Strip and pins start inactive, so they stay
 * unseen until switched on. The group is given no position here, which leaves that to the caller.
 */
namespace Fireteam.Content;

/// <summary>A level's pin on the map, with a strip under it for its stars and medals.</summary>
internal static class LevelIcon
{
    private const float Side = 19;
    private const int MaxStars = 3;

    public static SceneObject AddTo(SceneObject page, int level, SceneObject map)
    {
        SceneObject icon = page.Group(SceneNames.Level(level));
        MapLevelSelectLogic logic = icon.Add(new MapLevelSelectLogic
        {
            levelNum = level,
            bootcamp = level == 0,
            zombie = MenuProperties.IsZombieLevel(level),
            levelLogic = map,
        });
        AddStripe(icon, logic);

        SceneObject buttons = logic.buttons = icon.Group("Buttons", z: -1);
        // The zombie test comes first and so wins over bootcamp, which is level 0. Neither kind
        // gets a locked picture.
        if (logic.zombie)
        {
            AddPin(buttons, "Zombie", MenuArt.ZombiePin, logic);
        }
        else if (logic.bootcamp)
        {
            AddPin(buttons, "Bootcamp", MenuArt.BootCampPin, logic);
        }
        else
        {
            AddPin(buttons, "Open", MenuArt.OpenPin, logic)
                .Text("num", TextStyle.Number with { Size = 11, Color = KitColors.Shade }, 0, 0.5f);
            // A picture without a press handler, so a locked level cannot be chosen through it. It
            // is drawn at 0.8 * 19 = 15.2.
            buttons.Picture("Locked", MenuArt.LockedPin.Normal, 0, 0, 0.8f * Side).Owner.Active = false;
        }

        return icon;
    }

    private static SceneObject AddPin(SceneObject buttons, string name, ButtonFaces faces, MapLevelSelectLogic logic)
    {
        SceneObject pin = buttons.Button(name, 0, 0, Side, Side, faces, logic.Select).Owner;
        pin.Active = false;
        return pin;
    }

    private static void AddStripe(SceneObject icon, MapLevelSelectLogic logic)
    {
        SceneObject stripe = logic.stripe = icon.Group("Stripe", 0, -12.5f);
        stripe.Active = false;
        stripe.Picture("Plate", KitArt.Panel(33, 8, PanelLook.Well), 0, 0, 33, 8);
        logic.goldBullets = new Renderer[MaxStars];
        for (int i = 0; i < MaxStars; i++)
        {
            // Gives -12.4, -7.5 and -2.6, which leaves the right half of the plate to the medal
            // and its number.
            float x = -12.4f + 4.9f * i;
            stripe.Picture("Slot", Icons.Star, x, 0, 5.2f, tint: KitColors.Line);
            // Lies exactly over its slot, so a hidden star leaves the empty slot showing.
            logic.goldBullets[i] = stripe.Picture("Star", Icons.Star, x, 0, 5.2f, tint: KitColors.Accent);
        }

        stripe.Picture("Medal", Pictures.Medal, 3.2f, 0, 6);
        logic.medalsText = stripe.Text("Medals", TextStyle.Strong with { Size = 4.8f }, 10.8f, 0, 10);
    }
}
