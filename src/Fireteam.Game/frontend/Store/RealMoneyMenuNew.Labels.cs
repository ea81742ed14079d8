/*
 * Holds the store's text labels and block renderers, and ties each pack to its labels in one
 * table, Packs. The methods that write names, contents and prices loop over that table, so a new
 * pack needs a row there as well as its labels. Packs is built anew on each read and takes
 * firstItem and secondItem as they are at that moment, so Refill has to set those two before the
 * table is used.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game;

public partial class RealMoneyMenuNew
{
    /// <summary>
    /// The two counts show what the player owns and are written by UpdateCPandMedals, apart from
    /// the pack labels that go through the table.
    /// </summary>
    public Label storeTopic = null!, cpCount = null!, medalCount = null!;

    // The main page: two featured packs and the buttons to the other pages.
    public Label firstBlockTopic = null!, firstBlockDescription = null!, firstBlockGetIt = null!;
    /// <summary>
    /// Both currency labels are filled for a featured pack, since the table gives its row a label
    /// for each.
    /// </summary>
    public Label firstBlockPackCp = null!, firstBlockMedals = null!, firstBlockPrice = null!;
    /// <summary>
    /// Refill gives the icon its picture and size, and switches the purchased mark off.
    /// </summary>
    public Renderer firstBlockIcon = null!, firstBlockPurchased = null!;
    public Label secondBlockTopic = null!, secondBlockDescription = null!, secondBlockGetIt = null!;
    public Label secondBlockPackCp = null!, secondBlockMedals = null!, secondBlockPrice = null!;
    public Renderer secondBlockIcon = null!, secondBlockPurchased = null!;
    /// <summary>
    /// These name the buttons to the other pages. Each gets the same text as the heading of the
    /// page it leads to, in one assignment in LocalizeTexts.
    /// </summary>
    public Label commandPointsMainPage = null!, medalsMainPage = null!, specialsMainPage = null!;

    public Label commandPointsCpPage = null!;
    /// <summary>
    /// A CP pack has no medal label, so its row in the table holds null there and the medal amount
    /// is skipped.
    /// </summary>
    public Label cpPack1 = null!, cpPackCp1 = null!, cpPackPrice1 = null!;
    public Label cpPack2 = null!, cpPackCp2 = null!, cpPackPrice2 = null!;
    public Label cpPack3 = null!, cpPackCp3 = null!, cpPackPrice3 = null!;
    public Label cpPack4 = null!, cpPackCp4 = null!, cpPackPrice4 = null!;
    public Label cpPack5 = null!, cpPackCp5 = null!, cpPackPrice5 = null!;

    public Label medalsMedalsPage = null!;
    /// <summary>
    /// The reverse of the CP packs: the null stands in the CP column of the row.
    /// </summary>
    public Label medalsPack1 = null!, medalsPackMedals1 = null!, medalsPackPrice1 = null!;
    public Label medalsPack2 = null!, medalsPackMedals2 = null!, medalsPackPrice2 = null!;
    public Label medalsPack3 = null!, medalsPackMedals3 = null!, medalsPackPrice3 = null!;
    public Label medalsPack4 = null!, medalsPackMedals4 = null!, medalsPackPrice4 = null!;
    public Label medalsPack5 = null!, medalsPackMedals5 = null!, medalsPackPrice5 = null!;

    public Label specialsSpecialsPage = null!;
    /// <summary>
    /// The rookie and value packs are also the two featured on the main page, so each has two rows
    /// in the table and both sets of labels are filled alike.
    /// </summary>
    public Label rookiePackSpecialsPage = null!, rookiePackCpSpecialsPage = null!;
    public Label rookiePackMedalsSpecialsPage = null!, rookiePackPriceSpecialsPage = null!;
    public Label valuePackSpecialsPage = null!, valuePackCpSpecialsPage = null!;
    public Label valuePackMedalsSpecialsPage = null!, valuePackPriceSpecialsPage = null!;

    /// <summary>Every pack on every page. A pack has no label for a currency that it does not hold.</summary>
    private (ItemName Item, Label Name, Label? CommandPoints, Label? Medals, Label Price)[] Packs =>
    [
        (firstItem, firstBlockTopic, firstBlockPackCp, firstBlockMedals, firstBlockPrice),
        (secondItem, secondBlockTopic, secondBlockPackCp, secondBlockMedals, secondBlockPrice),
        (ItemName.CpPackage1, cpPack1, cpPackCp1, null, cpPackPrice1),
        (ItemName.CpPackage2, cpPack2, cpPackCp2, null, cpPackPrice2),
        (ItemName.CpPackage3, cpPack3, cpPackCp3, null, cpPackPrice3),
        (ItemName.CpPackage4, cpPack4, cpPackCp4, null, cpPackPrice4),
        (ItemName.CpPackage5, cpPack5, cpPackCp5, null, cpPackPrice5),
        (ItemName.MedalsPackage1, medalsPack1, null, medalsPackMedals1, medalsPackPrice1),
        (ItemName.MedalsPackage2, medalsPack2, null, medalsPackMedals2, medalsPackPrice2),
        (ItemName.MedalsPackage3, medalsPack3, null, medalsPackMedals3, medalsPackPrice3),
        (ItemName.MedalsPackage4, medalsPack4, null, medalsPackMedals4, medalsPackPrice4),
        (ItemName.MedalsPackage5, medalsPack5, null, medalsPackMedals5, medalsPackPrice5),
        (ItemName.RookiePack, rookiePackSpecialsPage, rookiePackCpSpecialsPage, rookiePackMedalsSpecialsPage,
            rookiePackPriceSpecialsPage),
        (ItemName.ValuePack, valuePackSpecialsPage, valuePackCpSpecialsPage, valuePackMedalsSpecialsPage,
            valuePackPriceSpecialsPage),
    ];
}
