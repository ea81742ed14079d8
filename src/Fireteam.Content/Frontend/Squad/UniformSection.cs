/*
 * Lays out the uniform shop from the shared SectionParts, with a UniformsScript as its logic. The
 * buy panel holds the prices, a sign for the uniform in use and an equip button; all three are
 * built together and handed to the logic, and none is hidden here.
 */
namespace Fireteam.Content;

/// <summary>The shop that sells uniforms.</summary>
internal static class UniformSection
{
    public static Template Template => field ??= new("UniformSelection", root =>
    {
        SceneObject sheet = SectionParts.Sheet(root, "SQUAD_UNIFORMS", root.Add<UniformsRootScript>().ForwardButton);
        UniformsScript logic = root.Group("Logic").Add<UniformsScript>();
        SceneObject stage = SectionParts.Stage(sheet, logic);
        // One rookie stands on the turntable and a second waits above it, whereas the specialists'
        // shop has a model for each kind.
        logic.soldierA = Mannequin.OnStage(stage, Mannequin.Rookie, isWaiting: false);
        logic.soldierB = Mannequin.OnStage(stage, Mannequin.Rookie, isWaiting: true);

        (logic.buySection, logic.PriceInfo) = SectionParts.BuyPanel(sheet, logic, out Label heading);
        heading.Localized("SQUAD_BUY", inCapitals: true);
        logic.AllReadySelected = SectionParts.DoneSign(logic.buySection, "AllReadySelected", out _);
        (Button equip, Label caption) =
            logic.buySection.TextButton("Equip", 0, 0, 64, 24, logic.EquipUniform, ButtonLook.Primary, Icons.Shirt);
        caption.Localized("UNIFORM_EQUIP", inCapitals: true);
        logic.EquipButton = equip.Owner;
        AddList(sheet, logic);
    });

    private static void AddList(SceneObject sheet, UniformsScript logic)
    {
        // Narrower than the usual 258: the list ends at 119 on either side, and the arrows, 11
        // wide around 125, begin at 119.5.
        ScrollList list = logic.scrollList = SectionParts.List(sheet, width: 238);
        list.Owner.Add(new ListArrows
        {
            arrowLeft = sheet.Picture("MoreLeft", Icons.Left, -125, -77, 11, tint: KitColors.Accent),
            arrowRight = sheet.Picture("MoreRight", Icons.Right, 125, -77, 11, tint: KitColors.Accent),
        });
        // The enum's value is also the index into PerksByUniform, so both must keep the same
        // order. With three entries the last uniform listed is the one with value 2.
        for (var uniform = Uniforms.UniformTypes.UNIFORM01; (int)uniform < Uniforms.PerksByUniform.Count; uniform++)
        {
            var button = new UniformsItemButton { itemId = Uniforms.UniformTypeToItemType(uniform), logic = logic };
            SceneObject entry = SectionParts.Entry(list, $"{button.itemId}", button, button.Click);
            Mannequin.InEntry(entry, Mannequin.Rookie, uniform);
            AddPerks(entry.Group("Perks", z: -20), Uniforms.PerksByUniform[(int)uniform]);
        }
    }

    private static void AddPerks(SceneObject entry, Uniforms.Perks perks)
    {
        (bool Has, Texture Picture, Color Tint)[] marks =
        [
            (perks.Armour, Icons.Heart, KitColors.Danger),
            (perks.Camouflage, Icons.Target, KitColors.Good),
            (perks.CommandPoints > 0, Pictures.CommandPoint, Color.White),
        ];
        // Rows are numbered after filtering, so a missing perk leaves no gap. With armour and
        // command points only, the marks stand at 11.5 and 5; with all three, the last is at -1.5.
        foreach ((int row, (_, Texture picture, Color tint)) in marks.Where(mark => mark.Has).Index())
            entry.Picture("Perk", picture, 12, 11.5f - 6.5f * row, 6, tint: tint);
    }
}
