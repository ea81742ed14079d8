namespace Fireteam.Desktop;

/// <summary>The OpenGL context with its current state, so that nothing is set twice, and the count of what is drawn.</summary>
internal sealed unsafe class Graphics
{
    /// <summary>
    /// How many triangles a software renderer is given at a time. Each lot costs its threads a fresh start over the whole
    /// picture, which outweighs starting them early when the lots are smaller than this.
    /// </summary>
    private const int TrianglesBetweenFlushes = 8000;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly bool isSoftware;
    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> programs = [];
    private readonly uint viewBuffer;
    private readonly uint emptyLayout;
    private ShaderProgram? program;
    private uint picture;
    private DrawState? state;
    private bool depthOwed;

    public Graphics(GL gl)
    {
        Gl = gl;
        isSoftware = IsSoftware(gl);
        emptyLayout = gl.GenVertexArray();
        viewBuffer = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.DepthTest);

        // Everything see-through has premultiplied alpha, which makes added light a colour whose alpha is 0.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware(GL gl) => Array.Exists(SoftwareRenderers, gl.GetStringS(StringName.Renderer).Contains);

    public void ResetCounts() => DrawCalls = Triangles = 0;

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;

        if (Triangles / TrianglesBetweenFlushes != (Triangles - triangles) / TrianglesBetweenFlushes)
            StartFilling();
    }

    /// <summary>
    /// A software renderer fills no pixel until it is told to, or until the target changes; told early, its threads work
    /// on what is drawn so far while this one goes on. A graphics card needs no telling.
    /// </summary>
    public void StartFilling()
    {
        if (isSoftware)
            Gl.Flush();
    }

    public ShaderProgram Use(string name, ShaderFeatures features)
    {
        if (!programs.TryGetValue((name, features), out ShaderProgram? wanted))
            programs[(name, features)] = wanted = new ShaderProgram(Gl, name, features);
        if (program != wanted)
            Gl.UseProgram(wanted.Handle);
        return program = wanted;
    }

    public void SetView(in ViewUniforms view)
    {
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, viewBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewUniforms), in view, BufferUsageARB.StreamDraw);
    }

    public void BindPicture(uint texture)
    {
        if (picture != texture)
            Gl.BindTexture(TextureTarget.Texture2D, picture = texture);
    }

    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Sets the filters and the wrapping of the bound picture.</summary>
    public void SetSampling(GLEnum minify, GLEnum magnify, GLEnum wrap)
    {
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magnify);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Makes a texture that the bound frame buffer draws its colours into.</summary>
    public uint AttachColorTexture(int width, int height)
    {
        var texture = Gl.GenTexture();
        BindPicture(texture);
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        BindPicture(0);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    public void DeleteTexture(uint texture)
    {
        if (picture == texture)
            picture = 0;
        Gl.DeleteTexture(texture);
    }

    public void Set(DrawState wanted)
    {
        if (depthOwed)
        {
            if (wanted is { WritesDepth: true, OnTop: false })
            {
                depthOwed = false;
                Clear();
            }
            else
            {
                wanted = wanted with { OnTop = true };
            }
        }

        if (state == wanted)
            return;

        state = wanted;
        Switch(EnableCap.Blend, wanted.Blends);
        Switch(EnableCap.CullFace, !wanted.TwoSided);
        Switch(EnableCap.DepthTest, !wanted.OnTop);
        Gl.DepthMask(wanted.WritesDepth);
        Switch(EnableCap.ScissorTest, wanted.Clip.HasValue);
        if (wanted.Clip is { } clip)
            Gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
    }

    /// <summary>Clears the depth of the bound target, and its colour when one is given.</summary>
    public void Clear(Color? color = null)
    {
        Set(DrawState.Solid);
        if (color is { } fill)
            Gl.ClearColor(fill.R, fill.G, fill.B, 1);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color.HasValue ? ClearBufferMask.ColorBufferBit : 0));
    }

    /// <summary>
    /// Clears the depth of the bound target once something is drawn that writes depth, unless <see cref="ForgoDepthClear"/>
    /// comes first. Until then a test against the cleared depth could only pass, so those draws go without one. The
    /// interface's camera seldom writes depth, and a software renderer pays for a clear with a pass over the whole frame.
    /// </summary>
    public void ClearDepthOnWrite() => depthOwed = true;

    /// <summary>Leaves the depth of the bound target as it is if nothing has written it since it was asked to clear.</summary>
    public void ForgoDepthClear() => depthOwed = false;

    /// <summary>Runs the current shader once for every pixel of the bound target.</summary>
    public void DrawOverTarget()
    {
        Set(DrawState.Flat with { Blends = false });
        Gl.BindVertexArray(emptyLayout);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        CountDraw(1);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
