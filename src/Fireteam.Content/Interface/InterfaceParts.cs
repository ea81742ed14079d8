namespace Fireteam.Content;

/// <summary>What every scene's interface stands on.</summary>
public static class InterfaceParts
{
    /// <summary>
    /// Where the interface camera stands. Popups come 10 behind it and the real-money store 30; menus are round
    /// z = 0 or a little nearer, and the HUD, its markers and the notices from 20 to 30.
    /// </summary>
    public const float CameraZ = -1500;

    /// <summary>
    /// The interface camera, drawn last, with the device component that every scene needs. Add it to a scene first, so that
    /// the language is loaded before anything asks for a text.
    /// </summary>
    public static Template UICamera => field ??= new("UICamera", root =>
    {
        (root.Tag, root.LocalPosition) = (Tags.UICamera, new Vector3(0, 0, CameraZ));
        root.With(
            new Camera
            {
                IsOrthographic = true,
                HalfHeight = 100,
                Near = 0.3f,
                Far = 2400,
                Order = 100,
                Clear = CameraClear.Nothing,
                Layers = LayerMask.Of(Layers.Gui, Layers.MenuBackground),
            },
            new InterfaceCamera(),
            new MyDeviceOrientation { buttonClickVolume = ClickVolumeCarrier });
    });

    public static Template ButtonClick =>
        field ??= new("ButtonClick", root => root.Add(new AudioSource { Clip = Sounds.Click, PlaysOnCreate = true }));

    /// <summary>Behind a pressed button, which scales it to its own size.</summary>
    public static Template PressGlow =>
        field ??= new("BlueGlow", root => Glow(root, 1.55f * ButtonAnimations.GlowDivisor, KitColors.Accent.WithAlpha(0.6f)));

    /// <summary>Behind the button that brings a fallen soldier back.</summary>
    public static Template RedGlow => field ??= new("RedGlow", root => Glow(root, 36, KitColors.Danger));

    public static Template PlusSigns => field ??= new("PlusSigns", root =>
    {
        root.Layer = Layers.Gui;
        root.Add(new ParticleEmitter(new ParticleStyle
        {
            Burst = 7,
            Shape = ParticleShape.Circle,
            Direction = Vector3.Back,
            Offset = 2 * Vector3.Back,
            Radius = 6,
            Speed = (8, 16),
            Drag = 1.5f,
            Size = (3, 4.5f),
            Lifetime = (0.7f, 1.2f),
            Look = ParticleLook.Cross,
            ColorOverLife = [KitColors.Text, KitColors.Accent, KitColors.Accent.WithAlpha(0)],
            Glows = true,
            UsesRealTime = true,
        })
        { PlaysOnCreate = true });
    });

    private static Template ClickVolumeCarrier => field ??= new("ButtonClickVolume", root => root.Tag = Tags.ButtonClickVolume);

    public static void Register(AssetCatalog assets)
    {
        assets.Add(ButtonAnimations.GlowPath, () => PressGlow);
        assets.Add(InGameDebrief.RedGlowPath, () => RedGlow);
        KitFonts.Register(assets);
        Popups.Register(assets);
        Notices.Register(assets);
    }

    private static void Glow(SceneObject root, float side, Color color)
    {
        root.Layer = Layers.Gui;
        root.Add(new Sprite(KitArt.Haze, side, side) { Tint = color });
    }
}
