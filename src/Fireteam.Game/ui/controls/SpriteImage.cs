/*
 * Builds a mesh with one textured square per drawable character and keeps a separate text layout
 * for measuring. Setters such as SetColor and SetAnchor go to LayoutText, which computes the
 * layout and then calls BuildMesh; a public field written directly shows only at the next layout.
 * On creation Init supplies a font, and OnStart picks a camera. SetCamera measures the world size
 * of a pixel and calls CalcSize, which may resize the text before laying it out. DoMirror does the
 * refreshing for a label outside a running scene.
 */
using SkiaSharp;

namespace Fireteam.Game;

/// <summary>
/// A label whose every character is its material's whole picture, on one and the same square with its lower left corner at
/// the origin. The text is measured as the font would set it.
/// </summary>
public sealed partial class SpriteImage() : MeshRenderer(new Mesh(), Material.Alpha), ICameraUser
{
    /// <summary>In the order of <see cref="TextAnchor"/>.</summary>
    public enum Anchor_Pos
    {
        Upper_Left,
        Upper_Center,
        Upper_Right,
        Middle_Left,
        Middle_Center,
        Middle_Right,
        Lower_Left,
        Lower_Center,
        Lower_Right,
    }

    /// <summary>In the order of <see cref="TextAlignment"/>.</summary>
    public enum Alignment_Type
    {
        Left,
        Center,
        Right,
    }

    /// <summary>
    /// Upper left, lower left, lower right, upper right. BuildMesh uses them both as positions and
    /// as texture coordinates.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
    /// <summary>
    /// Two triangles over Corners, both clockwise when X points right and Y up.
    /// </summary>
    private static readonly int[] Triangles = [0, 3, 1, 3, 2, 1];

    public string text = "Hello World";
    public float offsetZ;
    public float characterSize = 1;
    public float characterSpacing = 1;
    public float lineSpacing = 1.1f;
    public Anchor_Pos anchor;
    public Alignment_Type alignment;
    public int tabSize = 4;
    public Font? font;
    public Color color = Color.White;
    public bool pixelPerfect;
    public float maxWidth;

    /// <summary>Above 0, sets <see cref="maxWidth"/> as a share of the screen's width.</summary>
    public float maxWidthPercent;

    public bool multiline = true;
    public bool dynamicLength;
    public bool removeUnsupportedCharacters = true;
    public bool parseColorTags = true;
    public bool password;
    public string maskingCharacter = "*";
    public bool hideAtStart;
    public bool persistent;
    public bool ignoreClipping;
    public Camera? renderCamera;

    private TextLayout layout = new("", new TextFormat());
    /// <summary>
    /// The world height of one screen pixel at the label's depth; 0 until a camera has been set.
    /// </summary>
    private float worldUnitsPerScreenPixel;
    /// <summary>
    /// Grows with each counted layout until it is reset: three lines laid out twice add 4.
    /// </summary>
    private int lineBreaksCounter;
    private SpriteImageMirror? mirror;

    public string Text
    {
        get => text;
        set
        {
            // IsSupported needs the font, so a text set while there is none is dropped.
            if (font == null)
                return;

            // Goes by runes so that a character made of a surrogate pair is looked up whole.
            text = removeUnsupportedCharacters ? string.Concat(value.EnumerateRunes()
                .Where(rune => IsSupported(rune.Value))) : value;
            LayoutText();
        }
    }

    public Color Color { get => color; set => SetColor(value); }

    public float CharacterSpacing { get => characterSpacing; set => Change(ref characterSpacing, value); }

    public Anchor_Pos Anchor { get => anchor; set => SetAnchor(value); }

    public Camera? RenderCamera { get => renderCamera; set => SetCamera(value); }

    /// <summary>
    /// Acts on the root, so the whole tree survives with the label.
    /// </summary>
    public bool Persistent { get => persistent; set => Owner.Root.SurvivesSceneLoads = persistent = value; }

    /// <summary>The part of the world outside which nothing is drawn.</summary>
    public Rect? ClippingRect { get => Clip; set => Clip = ignoreClipping ? null : value; }

    public bool Clipped => Clip != null;

    public void Unclip() => Clip = null;

    public void SetColor(Color tint) => Change(ref color, tint);

    public void SetCharacterSize(float size) => Change(ref characterSize, size);

    public void SetLineSpacing(float spacing) => Change(ref lineSpacing, spacing);

    public void SetAnchor(Anchor_Pos point) => Change(ref anchor, point);

    public void SetAlignment(Alignment_Type lines) => Change(ref alignment, lines);

    public void SetFont(Font newFont, Material material)
    {
        SharedMaterial = material;
        SetPixelToUV(material.Texture);
        Change(ref font, newFont);
    }

    public void Hide(bool isHidden) => Enabled = !isHidden;

    public bool IsHidden() => !Enabled;

    /// <summary>
    /// Empties the mesh but keeps the text, so the next layout draws it again.
    /// </summary>
    public void Delete() => Mesh!.Rewrite([], []);

    public int GetLineBreaksCount() => lineBreaksCounter;

    public void ResetLineBreaksCount() => lineBreaksCounter = 0;

    public void SetCamera() => SetCamera(renderCamera);

    public void UpdateCamera() => SetCamera();

    public void SetCamera(Camera? camera)
    {
        if (!camera.Exists())
            return;

        renderCamera = camera;
        Get<VtrScreenPlacement>()?.SetCamera(camera);
        // Two points one pixel apart at the label's depth give the scale, so it must be measured
        // again when that depth or the camera's view changes.
        var origin = new Vector3(0, 0, camera.WorldToScreen(Owner.Position).Z);
        worldUnitsPerScreenPixel = camera.ScreenToWorld(origin + Vector3.Up).DistanceTo(camera.ScreenToWorld(origin));
        CalcSize();
    }

    /// <summary>Sizes a pixel-perfect label so that its picture is drawn pixel for pixel, and lays the text out.</summary>
    public void CalcSize()
    {
        // A picture 64 pixels high at 0.01 units per pixel gives a size of 0.64.
        if (pixelPerfect && worldUnitsPerScreenPixel > 0)
            characterSize = PixelSize.Y * worldUnitsPerScreenPixel;
        LayoutText();
    }

    /// <summary>Takes another label's settings, text, camera and hidden state.</summary>
    public void Copy(SpriteImage other)
    {
        (text, offsetZ, characterSize, characterSpacing) =
            (other.text, other.offsetZ, other.characterSize, other.characterSpacing);
        (lineSpacing, anchor, alignment, tabSize) = (other.lineSpacing, other.anchor, other.alignment, other.tabSize);
        (font, color, pixelPerfect, renderCamera) = (other.font, other.color, other.pixelPerfect, other.renderCamera);
        (maxWidth, maxWidthPercent, multiline) = (other.maxWidth, other.maxWidthPercent, other.multiline);
        (dynamicLength, removeUnsupportedCharacters) = (other.dynamicLength, other.removeUnsupportedCharacters);
        (parseColorTags, password, maskingCharacter) = (other.parseColorTags, other.password, other.maskingCharacter);
        (hideAtStart, ignoreClipping, SharedMaterial) = (other.hideAtStart, other.ignoreClipping, other.SharedMaterial);
        SetPixelToUV(SharedMaterial.Texture);
        Hide(other.IsHidden());
        // SetCamera returns without a layout when there is no camera, so the text is laid out here
        // first.
        LayoutText();
        SetCamera();
    }

    public void Init()
    {
        font ??= Font.Default;
        SetPixelToUV(SharedMaterial.Texture);
        // The setter carries the field's value to the root.
        if (persistent)
            Persistent = true;
        if (SharedMaterial.Texture == null && Owner.IsActiveInScene)
            Log.Warning($"\"{Owner.Name}\" has been assigned neither a texture nor a material.");
    }

    /// <summary>For a label that is being designed and is in no running scene: shows the settings that have changed.</summary>
    public void DoMirror()
    {
        // With no mirror yet the comparison yields null, not false, so the first call goes on.
        if (Owner.IsActiveInScene || mirror?.DidChange(this) == false)
            return;

        Init();
        // Comes before the mirror is taken, because it can change characterSize and maxWidth,
        // which the mirror compares; taken earlier, the next call would see a change that no
        // designer made.
        CalcSize();
        (mirror ??= new SpriteImageMirror()).Mirror(this);
    }

    public void LayoutText()
    {
        if (font == null)
            return;

        // The layout works in local units, hence the division by the scale: 50 percent of a view
        // 20 wide at scale 2 gives 5.
        if (maxWidthPercent > 0 && renderCamera.Exists())
            maxWidth = ScreenMeasures.WorldSize(renderCamera).X * maxWidthPercent / 100 / Owner.LocalScale.X;

        layout = new TextLayout(text, Format);
        // Texts with colour tags are left out of the count while tags are parsed.
        if (!parseColorTags || !(text.Contains("[#") || text.Contains("RGBA(")))
            lineBreaksCounter += layout.LineCount - 1;
        BuildMesh();
    }

    protected override void OnCreate() => Init();

    protected override void OnStart()
    {
        // SetCamera lays the text out through CalcSize; without a camera it must be done here.
        if ((renderCamera.OrNull() ?? InterfaceCamera.First ?? Camera.Main) is { } camera)
            SetCamera(camera);
        else
            LayoutText();
    }

    /// <summary>
    /// Casts anchor and alignment by number, so a change in the order of either enum would change
    /// the layout. An empty maskingCharacter masks with an asterisk.
    /// </summary>
    private TextFormat Format => new()
    {
        Font = font ?? Font.Default,
        Size = characterSize,
        CharacterSpacing = characterSpacing,
        LineSpacing = lineSpacing,
        Anchor = (TextAnchor)anchor,
        Alignment = (TextAlignment)alignment,
        TabSize = tabSize,
        MaxWidth = maxWidth,
        Multiline = multiline,
        MinScale = 1,
        ParseColorTags = parseColorTags,
        Mask = password ? maskingCharacter.FirstOrDefault('*') : null,
    };

    /// <summary>
    /// Line breaks and tabs are kept for the layout even without a glyph; BuildMesh skips whatever
    /// the font cannot find.
    /// </summary>
    private bool IsSupported(int character) => character is '\n' or '\t' || font!.Find(character) != null;

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        LayoutText();
    }

    private void BuildMesh()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var letter in layout.Lines.SelectMany(line => line).Where(letter => font!.Find(letter.Character) != null))
        {
            // Indices are added before the letter's vertices, while Count is still the number of
            // its first vertex: the second letter gets 4, 7, 5, 7, 6, 5.
            foreach (int corner in Triangles)
                indices.Add(vertices.Count + corner);
            foreach (var corner in Corners)
                vertices.Add(new Vertex(new Vector3(corner * characterSize, 0), Vector3.Back, color * ToColor(letter.Color),
                    corner));
        }

        Mesh!.Rewrite([.. vertices], [.. indices]);
    }

    private static Color ToColor(SKColor tag) => Color.From(new Vector4(tag.Red, tag.Green, tag.Blue, tag.Alpha) / byte.MaxValue);
}
