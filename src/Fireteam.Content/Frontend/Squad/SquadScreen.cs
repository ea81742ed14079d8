/*
 * Assembles the squad screen around one SquadLogic: a 3D parade with four slots and a 2D row of
 * buttons, each under its own parent. AddTo creates the logic with its templates, then the two
 * halves, and returns the logic to the caller. The buttons are bound to the logic's methods, so it
 * has to exist before AddButtons runs.
 */
namespace Fireteam.Content;

/// <summary>The squad on parade, over a row of buttons that can duck under the bottom of the screen.</summary>
internal static class SquadScreen
{
    private const float Row = -82;
    private const float ButtonWidth = 51, ButtonHeight = 26;

    private static Template RankBadge => field ??= new("Rank", badge =>
    {
        badge.Add(new Sprite(null, 0.95f, 0.95f) { Pivot = new Vector2(0.5f, -0.1f) });
        badge.AddChild("Name", new Vector3(0, -0.25f, 0)).AddLabel(TextStyle.Caption.Rimmed with { Size = 0.62f }, width: 4);
    });

    public static SquadLogic AddTo(SceneObject scene, TopBarLogic topBar, SceneObject camera)
    {
        SceneObject screen = scene.AddChild(ScreenParts.SquadScreen);
        // The initialiser finishes before Add is called, so the templates are set when the
        // component joins the screen. The slots, the two halves and the buttons are assigned only
        // afterwards.
        SquadLogic logic = screen.Add(new SquadLogic
        {
            topBar = topBar.Owner,
            camera3D = camera,
            rank = RankBadge,
            levelStartSoldier = Soldiers.Rookie,
            deltaForce = Soldiers.DeltaForce,
            machineGunner = Soldiers.MachineGunner,
            medic = Soldiers.Medic,
            airborne = Soldiers.Airborne,
            grenadier = Soldiers.Grenadier,
            flamer = Soldiers.Flamer,
            gatlingGunner = Soldiers.GatlingGunner,
            specialistTemplate = SpecialistSection.Template,
            upgradeTemplate = UpgradeSection.Template,
            uniformTemplate = UniformSection.Template,
            randomIdleAnimation = screen.AddChild("RandomIdles").With(new RandomIdleAnimation()),
        });

        // The parade starts out at the logic's hidden position.
        SceneObject parade = logic.threeDeeElements = screen.AddChild("3D", logic.hide3DPosition);
        MenuStage.AddParadeGround(parade);
        logic.soldiersParent1 = parade.AddChild("Slot1");
        logic.soldiersParent2 = parade.AddChild("Slot2");
        logic.soldiersParent3 = parade.AddChild("Slot3");
        logic.soldiersParent4 = parade.AddChild("Slot4");
        // The order is left to right, not by number, so that the first slots stand in the middle.
        // With only Slot1 taken its man stands at x = 0; with Slot1 and Slot2 they stand at -2.2
        // and 2.2; Slot3 and Slot4 then join on the outside.
        parade.Add(new ParadeLine(logic.soldiersParent3, logic.soldiersParent1, logic.soldiersParent2, logic.soldiersParent4));

        // Only the depth comes from the hidden position; the row's height is not lowered here.
        logic.twoDeeElements = screen.Group("2D", z: logic.hide2DBottomPosition.Z);
        AddButtons(logic.twoDeeElements, logic);
        return logic;
    }

    private static void AddButtons(SceneObject row, SquadLogic logic)
    {
        row.Picture("Strip", null, 0, Row - 2, Kit.FullWidth, 40, KitColors.Panel.WithAlpha(0.94f)).Behind();
        row.Picture("Trim", null, 0, Row + 18, Kit.FullWidth, 0.8f, KitColors.Line).Behind();
        row.IconButton("Photo", -119, Row, 20, Icons.Camera, logic.CameraButton);
        // The order matters twice: the counters in avaibilityBadges follow it, and the last button
        // is taken as SpecialistButton. Mind the handlers, too: upgrades call GunButton and
        // specialists call ArmorButton.
        Button[] sections =
        [
            AddSectionButton(row, "Upgrades", -79, Pictures.Upgrade, "SQUAD_UPGRADES", logic.GunButton),
            AddSectionButton(row, "Uniforms", -24, Pictures.Uniform, "SQUAD_UNIFORMS", logic.UniformButton),
            AddSectionButton(row, "Specialists", 31, Pictures.Specialist, "SQUAD_SPECIALISTS", logic.ArmorButton),
        ];
        logic.avaibilityBadges = [.. sections.Select(button => AddCounter(button.Owner))];
        logic.SpecialistButton = sections[^1];
        logic.SpecialistButton.Owner.Add<InactiveTextColor>();
        // The mark sits at the left corner and the counter at the right, so both can show at once.
        logic.SpecialistButton.Owner.Add(new NewBadge
        {
            category = ItemBase.ItemCategory.Specialist,
            visualObject = SectionParts.NewMark(logic.SpecialistButton.Owner, -17, 11),
        });
        row.TextButton("Deploy", 95, Row, 68, ButtonHeight, logic.ForwardButton, ButtonLook.Primary, Icons.Forward,
            TextStyle.Title with { Size = 10, Color = KitColors.Shade }).Caption.Localized("SQUAD_DEPLOY", inCapitals: true);
    }

    private static Button AddSectionButton(SceneObject row, string name, float x, Texture picture, string key, Action toggle)
    {
        // The picture is 15 wide, so starting at 51 / 2 - 7.5 = 18 centres it on the button.
        ButtonFaces faces =
            KitArt.Faces(ButtonWidth, ButtonHeight, ButtonLook.Plain, picture, new Rect(ButtonWidth / 2 - 7.5f, 1.2f, 15, 15));
        Button button = row.Button(name, x, Row, ButtonWidth, ButtonHeight, faces, toggle);
        button.Owner.Text("Text", TextStyle.Caption with { Size = 6.2f }, 0, -7, ButtonWidth - 6)
            .Localized(key, inCapitals: true);
        return button;
    }

    private static SceneObject AddCounter(SceneObject button)
    {
        // Half the button's size less a small inset puts the counter at (22.5, 11), over the upper
        // right corner.
        SceneObject badge = button.Picture("Badge", MenuArt.Counter, ButtonWidth / 2 - 3, ButtonHeight / 2 - 2, 11).Owner;
        badge.Text("text", TextStyle.Strong with { Size = 6 }, 0, 0, 9);
        return badge;
    }
}
