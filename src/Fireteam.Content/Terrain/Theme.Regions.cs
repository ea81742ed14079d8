/*
 * Holds the colours, covers, light and scenery names that give each region its look, as shared
 * Theme instances built once by static initialisers. A theme travels from LandscapePlan to
 * Landscape, which stacks Mottles, ForestFloor, Highland and Scree into patches, and adds Bank and
 * Shore where there is water. LandscapeObjects turns Sunlight, Skylight, Sky and Haze into
 * daylight. Mottles are laid in list order and PatchAt searches from the last patch back, so a
 * later mottle hides an earlier one where they overlap, and reordering a list changes the ground.
 */
namespace Fireteam.Content;

// The four parts of the world.
public sealed partial class Theme
{
    /// <summary>
    /// A mottle is a surface, the size of its swells and a share, which Landscape turns into a
    /// threshold: the cover lies where the noise falls below share * 1.25 - 0.62. The first entry's
    /// 0.34 gives -0.195 and the last one's 0.12 gives -0.47, so the first spreads much wider.
    /// Moonlight compares a theme with this very instance, so a copy with the same values would
    /// miss the desert's moon strength of 1.15.
    /// </summary>
    public static Theme Desert { get; } = new()
    {
        Name = "desert",
        Ground = new(0xE0BF84, 0xD5B074) { Litter = ["pebbles", "pebbles", "tuft"], LitterShare = 0.16f },
        Mottles =
        [
            (new(0xE9CD96, 0xE0C188) { Litter = ["ripples"], LitterShare = 0.3f }, 44, 0.34f),
            (new(0xD0A666, 0xC79A5B) { Litter = ["pebbles", "tuft", "stone"] }, 33, 0.26f),
            (new(0xB9AC66, 0xADA25E) { Litter = ["tuft", "tuft", "tuft", "agave", "shrub"], LitterShare = 0.85f }, 21, 0.12f),
        ],
        ForestFloor = new(0x9CA456, 0x85944C) { Litter = ["tuft", "fern"] },
        Scree = new(0xC99C62, 0xBC8C56) { Litter = ["pebbles", "stone", "stone", "tuft", "shrub"], LitterShare = 0.6f },
        Highland = (new(0xD9A05C, 0xCC9050) { Litter = ["stone", "tuft"] }, new(0xEFBE78, 0xE4AE68) { Litter = ["ripples"] }),
        Bank = new(0x9DB257, 0x86A24C) { Litter = ["tuft", "tuft", "flowers", "fern"], LitterShare = 0.8f },
        Shore = new(0xEBD7A4, 0xDFC68E) { Litter = ["pebbles"], LitterShare = 0.15f },
        Strata = [new(0xAE774A, 0x9A6B45), new(0xC48A54, 0xB57C4C), new(0xA66A42, 0x98603E), new(0xD19F68, 0xC4915C)],
        Trodden = Color.Hex(0xC69A60),
        Grass = Color.Hex(0x98AA54),
        Leaf = Color.Hex(0x5F9440),
        Bed = Color.Hex(0xB9B486),
        Shallows = Color.Hex(0x56C8C2, 0.7f),
        Deeps = Color.Hex(0x2389A8, 0.95f),
        Haze = Color.Hex(0xF1DDB4),
        Sky = Color.Hex(0x7DB8E0),
        Sunlight = new(0.55f, 0.48f, 0.34f),
        Skylight = new(0.57f, 0.61f, 0.73f),
        Wall = Color.Hex(0xE8D3AC),
        Roof = Color.Hex(0xB8623C),
        Canvas = Color.Hex(0x8F8A58),
        RockTop = Color.Hex(0xD8B078),
        Trees = ["palm", "palm", "palm", "acacia"],
        Undergrowth = ["bush", "bush", "bush", "fern", "rock", "agave"],
        Upland = ["cactus", "cactus", "shrub", "shrub", "rock", "rock", "agave", "acacia", "boulder", "dead-tree"],
        Waterside = ["reeds", "reeds", "stone", "fern"],
        Town = ["cottage", "cottage", "cottage", "big-house", "big-house", "palm"],
        Clutter = ["pots", "crates", "bush", "bush", "sacks", "cart", "shrub"],
    };

    /// <summary>
    /// In a Surface the first colour is Light and the second Dark, and ColorAt puts a mottle of 0
    /// halfway between them, so swapping the two inverts the pattern. ForestFloor runs about one
    /// unit past the forest's edge; as the noise adds or takes up to 2.5, its border wavers between
    /// 3.5 units outside and 1.5 within. Where LitterShare is left out, as in the third mottle and
    /// ForestFloor, it stays at 0.3.
    /// </summary>
    public static Theme Jungle { get; } = new()
    {
        Name = "jungle",
        Ground = new(0x6A9F48, 0x5A8F40) { Litter = ["tuft", "tuft", "tuft", "flowers", "pebbles"], LitterShare = 0.4f },
        Mottles =
        [
            (new(0x82B050, 0x74A64A) { Litter = ["tuft", "flowers", "flowers"], LitterShare = 0.5f }, 40, 0.3f),
            (new(0x52853E, 0x48773A) { Litter = ["tuft", "fern", "tuft", "shrub"], LitterShare = 0.6f }, 30, 0.27f),
            (new(0x8A7446, 0x7A663E) { Litter = ["pebbles", "stone", "mushrooms"] }, 22, 0.08f),
        ],
        ForestFloor = new(0x437238, 0x365F32) { Litter = ["fern", "fern", "tuft"] },
        Scree = new(0x5C7C44, 0x54703E) { Litter = ["stone", "fern", "fern", "shrub"], LitterShare = 0.7f },
        Highland = (new(0x427838, 0x386A34) { Litter = ["fern"] }, new(0x568C3E, 0x4A7E3A) { Litter = ["fern", "tuft"] }),
        Bank = new(0x5C9442, 0x4E843C) { Litter = ["tuft", "fern"], LitterShare = 0.6f },
        Shore = new(0xB09A66, 0x9A8054) { Litter = ["pebbles"] },
        Strata = [new(0x7E8274, 0x6E7468), new(0x8E9080, 0x808474), new(0x6C7262, 0x606858)],
        Trodden = Color.Hex(0x96744A),
        Grass = Color.Hex(0x7FB24E),
        Leaf = Color.Hex(0x3C8440),
        Bed = Color.Hex(0x77784E),
        Shallows = Color.Hex(0x56B494, 0.55f),
        Deeps = Color.Hex(0x22767A, 0.95f),
        Haze = Color.Hex(0xC4DFB8),
        Sky = Color.Hex(0x86C4DC),
        Sunlight = new(0.58f, 0.5f, 0.28f),
        Skylight = new(0.54f, 0.62f, 0.74f),
        Wall = Color.Hex(0xE6DCC0),
        Roof = Color.Hex(0xB85A3A),
        Canvas = Color.Hex(0x8C8552),
        RockTop = Color.Hex(0x62914A),
        Trees = ["tree", "tree", "jungle-tree", "jungle-tree", "palm", "palm", "banana", "bamboo"],
        Undergrowth = ["bush", "bush", "bush", "banana", "big-fern", "big-fern", "rock"],
        Upland = ["tree", "palm", "palm", "bush", "bush", "banana", "big-fern", "rock"],
        Waterside = ["reeds", "reeds", "fern", "stone"],
        Town = ["cottage", "cottage", "big-house", "shack", "palm", "tree"],
        Clutter = ["bush", "bush", "banana", "crates", "pots", "woodpile"],
    };

    /// <summary>
    /// Shore names no litter, so its list is empty and the default LitterShare has nothing to pick
    /// from. Shore is laid over Bank: it reaches 4 units inland from the water and Bank 9, each
    /// give or take 2.5 of noise, so Bank shows as the belt beyond the shore. Scree is a belt too,
    /// from 5.5 units outside a cliff's edge to 3.5 within, before noise shifts it. Of the regions
    /// here, only this one sets ContactShadow.
    /// </summary>
    public static Theme Snow { get; } = new()
    {
        Name = "snow",
        ContactShadow = 0.8f,
        Ground = new(0xEEF3F7, 0xDFE8F1) { Litter = ["ripples", "twigs", "pebbles", "tuft", "tuft"], LitterShare = 0.15f },
        Mottles =
        [
            (new(0xF8FBFD, 0xEEF4F9) { Litter = ["ripples"], LitterShare = 0.35f }, 42, 0.3f),
            (new(0xD6E2EE, 0xC9D8E8) { Litter = ["pebbles", "tuft"], LitterShare = 0.2f }, 31, 0.26f),
            (new(0xC6C4B8, 0xB6B6AE) { Litter = ["tuft", "tuft", "stone", "shrub"], LitterShare = 0.85f }, 19, 0.09f),
        ],
        ForestFloor = new(0xD2DFEA, 0xBFD0DF) { Litter = ["tuft", "stone", "twigs"] },
        Scree = new(0xD0DBE6, 0xC0CDDB) { Litter = ["stone", "pebbles", "twigs"], LitterShare = 0.55f },
        Highland = (new(0xB8CBE0, 0xA9BFD8) { Litter = ["stone"] }, new(0xF4F8FC, 0xE6EEF6) { Litter = ["ripples"] }),
        Bank = new(0xDDE9F2, 0xD0E0EC) { Litter = ["tuft", "stone"] },
        Shore = new(0xB4DAEC, 0x9CCBE2),
        Strata = [new(0x77818F, 0x6C7684), new(0x8892A0, 0x7C8694), new(0x646E7E, 0x5A6474)],
        Trodden = Color.Hex(0xB9C2CE),
        Grass = Color.Hex(0xA3A27A),
        Leaf = Color.Hex(0x356552),
        Bed = Color.Hex(0x7798AC),
        Shallows = Color.Hex(0x68AACB, 0.75f),
        Deeps = Color.Hex(0x2C5F88, 0.96f),
        Haze = Color.Hex(0xDDE8F2),
        Sky = Color.Hex(0x92B8E0),
        Sunlight = new(0.46f, 0.37f, 0.2f),
        Skylight = new(0.6f, 0.68f, 0.82f),
        Wall = Color.Hex(0x9AA0A4),
        Roof = Color.Hex(0x8E4236),
        Canvas = Color.Hex(0x66745E),
        RockTop = Color.Hex(0xF2F6FA),
        Trees = ["pine", "pine", "pine", "pine", "pine", "pine", "birch"],
        Undergrowth = ["small-pine", "small-pine", "small-pine", "rock", "bush"],
        Upland = ["pine", "pine", "small-pine", "small-pine", "rock", "boulder", "dead-tree"],
        Waterside = ["stone", "reeds", "stone"],
        Town = ["cottage", "cottage", "big-house", "hut", "pine"],
        Clutter = ["small-pine", "small-pine", "woodpile", "drums", "crates", "rock"],
    };

    /// <summary>
    /// There are four mottles here where the other regions have three. Landscape gives mottle i the
    /// noise channel 40 + i, so these use 40 to 43, while its other natural covers use channels
    /// from 50 to 55. A list can therefore grow to ten entries before a mottle shares its pattern
    /// with the forest floor. The size of a mottle sets how broad its swells are and also scales
    /// the field, which keeps the values in proportion to distances on the ground.
    /// </summary>
    public static Theme Works { get; } = new()
    {
        Name = "works",
        Ground = new(0x8B8578, 0x7D786E)
        {
            Litter = ["pebbles", "pebbles", "tuft", "tuft", "tuft", "scrap"],
            LitterShare = 0.17f
        },
        Mottles =
        [
            (new(0x9C9584, 0x908A7C) { Litter = ["pebbles"], LitterShare = 0.2f }, 42, 0.3f),
            (new(0x726E68, 0x666460) { Litter = ["pebbles", "pebbles", "scrap", "stone"], LitterShare = 0.2f }, 30, 0.24f),
            (new(0x8E6C52, 0x806048) { Litter = ["scrap", "pebbles"] }, 24, 0.09f),
            (new(0x78824E, 0x6C7648) { Litter = ["tuft", "tuft", "shrub"], LitterShare = 0.85f }, 20, 0.12f),
        ],
        ForestFloor = new(0x77704C, 0x686444) { Litter = ["tuft", "shrub"] },
        Scree = new(0x726C64, 0x66615A) { Litter = ["stone", "pebbles", "tuft"], LitterShare = 0.6f },
        Highland = (new(0x4E4A4A, 0x424042) { Litter = ["stone", "scrap"] }, new(0x6E5648, 0x5C4A42) { Litter = ["pebbles"] }),
        Bank = new(0x7E8058, 0x727450) { Litter = ["tuft", "scrap"], LitterShare = 0.5f },
        Shore = new(0x6E685E, 0x5E5A52) { Litter = ["pebbles", "stone"] },
        Strata = [new(0x6E6862, 0x625C58), new(0x857868, 0x786C5E), new(0x5A5552, 0x504C4A), new(0x8E6848, 0x805C40)],
        Trodden = Color.Hex(0x6C6256),
        Grass = Color.Hex(0x8A9050),
        Leaf = Color.Hex(0xA8823A),
        Bed = Color.Hex(0x4E524C),
        Shallows = Color.Hex(0x547A80, 0.78f),
        Deeps = Color.Hex(0x2E4C5A, 0.96f),
        Haze = Color.Hex(0xB9A48E),
        Sky = Color.Hex(0x8A9CB0),
        Sunlight = new(0.73f, 0.63f, 0.44f),
        Skylight = new(0.59f, 0.64f, 0.76f),
        Wall = Color.Hex(0xA65C42),
        Roof = Color.Hex(0x56626A),
        Canvas = Color.Hex(0x5E6A54),
        RockTop = Color.Hex(0x8F887A),
        Trees = ["tree", "birch", "birch", "dead-tree", "pine"],
        Undergrowth = ["bush", "bush", "rubble", "rock", "shrub"],
        Upland = ["dead-tree", "birch", "rock", "rock", "rubble", "bush", "shrub"],
        Waterside = ["reeds", "stone", "stone", "scrap"],
        Town = ["shed", "shed", "shed", "tenement", "containers", "containers", "big-house", "silo", "chimney", "storage-tank"],
        Clutter = ["drums", "drums", "pallets", "crates", "tyres", "spool", "rubble", "bush"],
    };
}
