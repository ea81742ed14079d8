/*
 * Builds the finds that levels hide, one template per property, made on first use and then kept in
 * the property's backing field. Four of them go through Find, which does the common work and then
 * calls back for what differs; the small tags and the snowman put themselves together. Models come
 * from PickupModels, while Pickups adds the reach, the glow and the hovering part.
 */
namespace Fireteam.Content;

/// <summary>What the campaign's levels hide. Each stands on the ground, unturned.</summary>
public static class Collectables
{
    public static Template DogTag => field ??= Find("DogTag", Tags.DogTag, PickupModels.Memorial, 3.6f, tag =>
    {
        // The effect shows the same memorial mesh as the find itself, so when it takes the find's
        // place only the medal and the glow seem to go.
        tag.Add(new DogTag { collectedAudio = Sounds.Medal, effect = Emptied("Memorial", PickupModels.Memorial) });
        Pickups.AddHovering(tag, PickupModels.Medal, 5.4f);
    });

    public static Template IntelTable => field ??= Find("IntelTable", Tags.Intel, PickupModels.IntelTable, 4.5f, table =>
    {
        table.Add(new Intel { collectedAudio = Sounds.Intel, effect = Emptied("EmptyTable", PickupModels.IntelTable) });
        Pickups.AddHovering(table, PickupModels.Folder, 5.8f);
    });

    public static Template Warhead => field ??= Find("WMD", Tags.WMD, PickupModels.Warhead, 4.5f, warhead =>
        warhead.Add(new WMD { collectedAudio = Sounds.Intel, effect = Effects.PickupBurst }));

    public static Template CombatQuote => field ??= Find("CombatQuote", Tags.ZuduroCombatQuote, PickupModels.Diary, 3.8f, diary =>
    {
        diary.Add(new ZuduroCombatQuote { collectedAudio = Sounds.Star, effect = Effects.PickupBurst });
        Pickups.AddHovering(diary, PickupModels.QuotationMarks, 4.8f);
    });

    /// <summary>Small change, strewn in rows to lead the way.</summary>
    public static Template SmallTags => field ??= new("SmallDogTags", holder =>
    {
        // Tag, collider and Intel sit on this child, and the holder above it stays bare.
        var tags = holder.AddChild("Tags");
        tags.Tag = Tags.OtherCollectable;
        tags.Add(
            new Intel { intelType = Intel.IntelType.DogTagSmall, collectedAudio = Sounds.PickUp, effect = Effects.SupplyBurst });
        Pickups.MakeReachable(tags, 2.8f, glow: null);
        Pickups.AddHovering(tags, PickupModels.SmallTags, 2.2f);
    });

    public static Template Snowman => field ??= new("Snowman", snowman =>
    {
        (snowman.Tag, snowman.Layer) = (Tags.Snowman, Layers.PropsAndBuildings);
        // The capsule's centre is at half its height, so it stands on the ground and does not
        // reach below it.
        snowman.With(
            new MeshRenderer(PickupModels.Snowman),
            new CapsuleCollider { Radius = 2, Height = 7, Center = Vector3.Up * 3.5f },
            new Health { hitPoints = 6 },
            new Snowman { explosionPrefab = SnowmanBurst });
    });

    private static Template SnowmanBurst =>
        field ??= Effects.SnowBurst.Variant("SnowmanBurst", burst => burst.Add(new AudioSource { Clip = Sounds.SnowBurst[0] }));

    /// <summary>What a find stood on, which stays when it is taken.</summary>
    private static Template Emptied(string name, Mesh model) => new(name, stand =>
        stand.With(new MeshRenderer(model), new IntelEmpty { effectPrefab = Effects.PickupBurst }));

    private static Template Find(string name, string tag, Mesh model, float reach, Action<SceneObject> finish) =>
        new(name, find =>
    {
        find.Tag = tag;
        find.Add(new MeshRenderer(model));
        // Runs before finish, so the glow is the first child and whatever finish hangs on comes
        // after it.
        Pickups.MakeReachable(find, reach, Effects.PickupGlow);
        finish(find);
    });
}
