/*
 * Lays out the hiring shop from the shared SectionParts and hands the pieces to a
 * SpecialistsLogic. AvaibleItemsCounter.specialistList drives both the stage models and the list
 * entries, so the two follow the same order.
 */
namespace Fireteam.Content;

/// <summary>The shop that hires specialists.</summary>
internal static class SpecialistSection
{
    /// <summary>
    /// Sheet subtracts this from its own depth: 120 - (-40) puts the shutter at 160 within the
    /// root.
    /// </summary>
    private const float RootDepth = -40;

    public static Template Template => field ??= new("SpecialistSelection", root =>
    {
        SceneObject sheet =
            SectionParts.Sheet(root, "SQUAD_SPECIALISTS", root.Add<SpecialistsSelectionUpdater>().ForwardButton, RootDepth);
        SpecialistsLogic logic = root.Group("Logic").Add<SpecialistsLogic>();
        SceneObject stage = SectionParts.Stage(sheet, logic);
        (logic.buySection, logic.priceInfo) = SectionParts.BuyPanel(sheet, logic, out Label heading);
        heading.Localized("SQUAD_HIRE", inCapitals: true);

        logic.scrollList = SectionParts.List(sheet);
        // Only the first kind starts on the turntable; the others wait above it.
        logic.typeImages =
            [.. AvaibleItemsCounter.specialistList.Select((kind, i) => Mannequin.OnStage(stage, kind, isWaiting: i > 0))];
        foreach (PlayerPurchasedStuff.ItemType kind in AvaibleItemsCounter.specialistList)
        {
            // Created before the entry, whose click is bound to it.
            var button = new SpecialistItemButton { itemId = kind, logic = logic };
            SceneObject entry = SectionParts.Entry(logic.scrollList, $"{kind}", button, button.Click);
            Mannequin.InEntry(entry, kind);
            entry.Add(new NewBadge
            {
                name = SpecialistsLogic.GetShopItem(kind),
                visualObject = SectionParts.NewMark(entry.Group("Front", z: -20), 6, 14)
            });
        }
    });
}
