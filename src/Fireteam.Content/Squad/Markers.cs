namespace Fireteam.Content;

/// <summary>What is drawn under and over the things of a fight: shadows, rings, bars and pointers.</summary>
public static class Markers
{
    private const float RingRadius = 1;
    private const float GoToSeconds = 0.7f;

    private static readonly Color Danger = Color.Hex(0xF2402E);
    private static readonly Color Friendly = Color.Hex(0x6FD84C);
    private static readonly Color Night = Color.Hex(0x141A16);

    /// <summary>A soft patch, 4 across, that seats a thing on the ground and shows where a falling one will land.</summary>
    public static Template BlobShadow => field ??=
        new(BodyParts.BlobShadow, shadow => shadow.Add(Flat(ShadowSpot, Shading.Alpha)));

    /// <summary>The light that a shot throws on the ground. The rules switch it on for a moment.</summary>
    public static Template GroundFlash => field ??= new(BodyParts.GroundFlash, flash =>
        flash.Add(Flat(FlashSpot, Shading.Additive)).Enabled = false);

    /// <summary>The ring under the squad's target, of radius 1.</summary>
    public static Template AttackRing => field ??=
        new("AttackIndicatorPlane", ring => ring.Add(Flat(AttackRingMesh, Shading.Alpha)));

    /// <summary>Arrowheads that close in on the spot where the squad was sent, and then remove themselves.</summary>
    public static Template GoTo => field ??= new("GotoIndicator", marker =>
    {
        marker.AddChild("ring", Vector3.Zero).Add(Flat(GoToRingMesh, Shading.Alpha));
        marker.AddChild("arrows", Vector3.Up * 0.05f).Add(Flat(GoToArrowsMesh, Shading.Alpha));
        marker.Add(new Animator { PlaysOnCreate = true }).Add(GoToClip).EventRaised += _ => marker.Destroy();
    });

    /// <summary>The sight that follows the pointer while a special weapon is aimed.</summary>
    public static Texture AimingSight => field ??= SvgPicture.Of(256, 256, """
        <circle cx='128' cy='128' r='104' fill='#F2B233' opacity='.14'/>
        <g fill='none' stroke-linecap='round'>
          <g stroke='#141A16' stroke-width='13' opacity='.6'>
            <circle cx='128' cy='128' r='104' stroke-dasharray='115.4 48' stroke-dashoffset='-24'/>
            <path d='M128 8v52M128 196v52M8 128h52M196 128h52M128 128h0'/>
          </g>
          <circle cx='128' cy='128' r='104' stroke='#F2B233' stroke-width='8'
            stroke-dasharray='115.4 48' stroke-dashoffset='-24'/>
          <path d='M128 8v52M128 196v52M8 128h52M196 128h52M128 128h0' stroke='#F2EEDD' stroke-width='8'/>
        </g>
        """);

    private static Mesh ShadowSpot => field ??= Spot(Color.Black.WithAlpha(0.32f), 2);

    private static Mesh FlashSpot => field ??= Spot(Color.Hex(0xFFB060, 0.2f), 3.4f);

    private static Mesh AttackRingMesh => field ??= Flatwork(b => b
        .Paint(Danger.WithAlpha(0.18f)).Disc(default, 0.88f * RingRadius, 32)
        .Paint(Danger).Disc(default, RingRadius, 32, hole: 0.88f * RingRadius)
        .Around(4, _ => AttackChevron(b)));

    /// <summary>
    /// An arrowhead pointing in at the target, drawn like the interface's icons: a dark rim, a notched back, and a lit
    /// and a shaded half for a bevel.
    /// </summary>
    private static void AttackChevron(MeshBuilder b)
    {
        var rim = Night.WithAlpha(0.8f);
        Arrowhead(b, 0.01f, (0.6f, 1.26f, 1.15f, 0.265f), rim, rim);
        Arrowhead(b, 0.02f, (0.68f, 1.2f, 1.1f, 0.2f), Dye.White, Color.Hex(0xC9C2AA));
    }

    /// <summary>An arrowhead along +z with its tip nearest the middle, in two halves split down its spine.</summary>
    private static void Arrowhead(
        MeshBuilder b, float height, (float Tip, float Back, float Notch, float HalfWidth) shape, Color left, Color right)
    {
        var (tip, back, notch, halfWidth) = shape;
        b.Paint(left).Face((-halfWidth, height, back), (0, height, notch), (0, height, tip));
        b.Paint(right).Face((0, height, notch), (halfWidth, height, back), (0, height, tip));
    }

    private static Mesh GoToRingMesh => field ??= Flatwork(b => b
        .Paint(Dye.Blue.WithAlpha(0.25f)).Disc(default, 0.84f, 28).Paint(Dye.Blue).Disc(default, 1, 28, hole: 0.84f));

    private static Mesh GoToArrowsMesh => field ??= Flatwork(b => b.Paint(Dye.White).Around(4, _ =>
        b.Mirror(() => b.Face((0, 0, 0.45), (0, 0, 0.78), (0.36, 0, 1.08), (0.36, 0, 0.8)))));

    private static Clip GoToClip => field ??= new ClipBuilder("goto", GoToSeconds)
        .Scale("ring", (0, 0.8f), (0.25f, 2.6f), (GoToSeconds, 3))
        .Scale("arrows", (0, 4.5f), (0.3f, 2.1f), (GoToSeconds, 1.5f))
        .Value("ring", SetOpacity, (0.3f, 1), (GoToSeconds, 0))
        .Value("arrows", SetOpacity, (0.4f, 1), (GoToSeconds, 0))
        .Event(GoToSeconds, "faded")
        .Build();

    /// <summary>Gives a damageable object its health bar, at a height over its origin.</summary>
    public static HealthBar AddHealthBar(SceneObject owner, float height, bool friendly = false)
    {
        var anchor = owner.AddChild(BodyParts.HealthBar, Vector3.Up * height);
        SceneObject Swatch(string name, Color color) =>
            anchor.AddChild(name, Vector3.Zero).With(new TextureInfo { Color = color });
        return anchor.Add(new HealthBar
        {
            healthBarBack = Swatch("Back", Color.Hex(0x3C4238)),
            healthBarFront = Swatch("Front", friendly ? Friendly : Danger),
            healthBarBorder = Swatch("Border", Night),
            heightFactor = 0.0065f,
            borderSize = 2,
            healthBarFadeInTime = 0.15f,
        });
    }

    /// <summary>Gives a target the ring that shows when the squad is ordered to fire at it.</summary>
    public static AttackIndicator AddRing(SceneObject owner, float radius) => owner.Add(new AttackIndicator
    {
        attackIndicatorPlane = AttackRing,
        sizeFactor = radius / RingRadius,
        beatSpeed = 0.5f * radius,
        yIncrease = 0.3f,
    });

    private static void SetOpacity(SceneObject part, float opacity) => part.Require<Renderer>().Material.Opacity = opacity;

    private static MeshRenderer Flat(Mesh mesh, Shading shading) =>
        new(mesh, new Material("marker", shading) { Queue = Material.GroundMarkQueue + 1 }) { CastsShadow = false };

    private static Mesh Flatwork(Func<MeshBuilder, MeshBuilder> draw) => draw(new MeshBuilder()).Build();

    /// <summary>A disc that fades to nothing at its rim.</summary>
    private static Mesh Spot(Color color, float radius) => new MeshBuilder()
        .Disc(default, radius, 12, hole: 0.4f * radius).Disc(default, 0.4f * radius, 12)
        .Recolor(vertex => color.WithAlpha(color.A * (1 - (vertex.Position.Length() / radius).Squared())))
        .Build();
}
