/*
 * Builds the templates that the boot camp's controller shows during lessons: a text box, a
 * pointing hand and a walk-to point. The text box and the hand are drawn on the interface and
 * start with their pictures or panel switched off, while the point lies in the world with a
 * trigger around it. AddPicture and Panel make the parts for the first two.
 */
namespace Fireteam.Content;

/// <summary>What the boot camp teaches with: the text box, the pointing hand and the spots to walk to.</summary>
public static class LessonParts
{
    private const float BoxWidth = 176, BoxY = -78;
    private const float TextSize = 6.8f;

    public static Template TextBox => field ??= new("TutorialTextBox", box =>
    {
        // The text hangs from its top edge: -78 + 0.6 * 6.8 puts it at -73.92, and it is 14
        // narrower than the box to leave a margin.
        var label =
            box.Text(BootCamp.TextName, TextStyle.Strong with { Size = TextSize }, 0, BoxY + 0.6f * TextSize, BoxWidth - 14,
            height: 4 * TextSize, TextAnchor.UpperCenter);

        // The panel lies with its z axis up the screen, which is the axis that it grows along.
        var panel = box.Group(BootCamp.TextBackgroundName, 0, BoxY, Kit.PlateDepth);
        panel.LocalRotation = Rotations.Euler(-90, 0, 0);
        var sizer = new TutorialTextBackground
        {
            textTransform = label.Owner,
            cjkOffset = 0,
            sizeHeightRatio1LineBreak = 11.5f,
            sizeHeightRatio2LineBreak = 15.5f
        };
        // Read from the sizer's own default, which is why the sizer is made before the mesh. The
        // panel and its collider both take this height.
        var height = 2 * sizer.sizeHeightRatio0LineBreak;
        panel.With(
            new MeshRenderer(Panel(height), Material.Alpha) { Enabled = false },
            new BoxCollider { Size = new Vector3(BoxWidth, 0.1f, height), Enabled = false },
            sizer);
    });

    /// <summary>It points along its z axis, with its y axis towards the viewer and the fingertip at its origin.</summary>
    public static Template Hand => field ??= new("TutorialHand", root =>
    {
        (root.Tag, root.Layer) = (Tags.TutorialHand, Layers.Gui);
        var sight = root.Picture("Sight", SvgPicture.Load("lessons/sight"), 0, 0, 22);
        var trail = root.Group("Trail", 0, -3).Add(new Trail { Width = 4, Duration = 0.45f });
        (sight.Enabled, trail.Enabled, sight.Owner.LocalPosition) = (false, false, Vector3.Down);
        // The shadow and the hand are the same picture in different tints; the shadow's holder is
        // shifted by (2.4, -2) and set at another depth.
        root.Add(new TutorialHand
        {
            handShadow = AddPicture(root.Group("Shadow", 2.4f, -2, -1.5f), Color.Black.WithAlpha(0.35f)),
            hand = AddPicture(root.Group("Hand"), Color.White),
            touchParticle = Effects.UiTouch,
            swipeTrail = trail.Owner,
            specialWeaponSight = sight.Owner,
        });
    });

    public static Template Point => field ??= new("TutorialPoint", point =>
    {
        point.Layer = Layers.Volumes;
        // The paint lies at 0.25 and the ring at 0.3, which keeps the ring above it.
        point.AddChild("Paint", Vector3.Up * 0.25f).Add(GroundPaint.Of(GroundPaint.Spot));
        var ring = point.AddChild("Ring", Vector3.Up * 0.3f);
        ring.LocalScale = new Vector3(1.5f);
        ring.AddChild(Effects.Highlight.Build());
        // These emitters don't start by themselves, so the glow stays off until something plays
        // it.
        ring.AddChild(Effects.PickupGlow.Build()).GetAllInTree<ParticleEmitter>().ForEach(glow => glow.PlaysOnCreate = false);
        // The radius of 5.5 fits inside the 9 that BootCampCourse keeps clear around each point.
        point.With(new SphereCollider { IsTrigger = true, Radius = 5.5f }, new TutorialPoint { ring = ring });
    });

    private static SceneObject AddPicture(SceneObject holder, Color tint)
    {
        // The pivot puts the fingertip at the origin: on a picture of 22 by 33 it lies 8.14 across
        // and 31.68 along the height. A redrawn hand needs a new pivot, or it will point beside
        // its target.
        var picture = holder.Picture("Picture", SvgPicture.Load("lessons/hand"), 0, 0, 22, 33, tint);
        (picture.Pivot, picture.Enabled) = (new Vector2(0.37f, 0.96f), false);
        picture.Owner.LocalRotation = Rotations.Euler(90, 0, 0);
        return picture.Owner;
    }

    private static Mesh Panel(float height)
    {
        // The dark tile is 173 wide and ends at 86.5. Each accent strip is centred at 87.25 and
        // 1.5 wide, so it runs from 86.5 to 88 and the whole matches the collider's 176.
        var b = new MeshBuilder().Paint(KitColors.Shade.WithAlpha(0.88f)).Tile(default, (BoxWidth - 3, height));
        return b.Mirror(() => b.Paint(KitColors.Accent).Tile((BoxWidth / 2 - 0.75, 0, 0), (1.5, height))).Build();
    }
}
