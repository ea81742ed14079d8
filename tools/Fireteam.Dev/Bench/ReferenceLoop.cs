/*
 * Times a plain OpenGL frame loop over a list of workloads. The constructor opens the window,
 * builds a lit and a depth-only program from one pair of shader sources, uploads a fixed field of
 * boxes and makes an offscreen scene target and a shadow map. Fps then has Draw run two passes for
 * each workload: the first fills the shadow map, the second samples it, and the picture is copied
 * to the window and presented. Both passes draw a leading part of the same index buffer through
 * DrawInCalls, so workloads differ in counts, not in geometry.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fireteam.Dev;

/// <summary>
/// The plainest OpenGL loop that does a frame's work: it draws the triangles of a <see cref="Workload"/> in as many calls,
/// first into a shadow map of the same size and then lit, shaded and fogged in a window, every frame, with nothing culled,
/// sifted or kept. The game's frame rate over this loop's says what the renderer makes of that work.
/// </summary>
internal sealed unsafe class ReferenceLoop : IDisposable
{
    private const int TrianglesABox = 12;
    /// <summary>
    /// Box corners are rolled within these bounds, and SetCommonUniforms fits the sun's view to the
    /// same numbers, so a change here moves both together.
    /// </summary>
    private const float FieldHalfWidth = 70, FieldNear = -40, FieldFar = 90, TallestBox = 6;

    private static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(-0.4f, 1, -0.3f));

    /// <summary>
    /// The matrices are made for row vectors but uploaded untransposed, and GLSL reads them by
    /// columns, so matrix times vector gives the intended result here. A face pointing straight up
    /// gets 0.35 + 0.1 = 0.45 of its colour without sun, one pointing down 0.25. The shadow point
    /// is moved 0.2 along the normal to keep a face from shadowing itself. Fog follows the view
    /// depth in w: none up to 60, full from 260.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 color;
        uniform mat4 viewProjection;
        uniform mat4 worldToShadow;
        uniform vec3 towardsSun;
        out vec3 shaded;
        out vec3 sunlit;
        out vec3 shadowPoint;
        out float fog;
        void main()
        {
        #ifdef DEPTH_ONLY
            gl_Position = vec4((worldToShadow * vec4(position, 1.0)).xyz * 2.0 - 1.0, 1.0);
        #else
            gl_Position = viewProjection * vec4(position, 1.0);
            float toSun = max(dot(normal, towardsSun), 0.0);
            shaded = color * (0.35 + 0.1 * normal.y);
            sunlit = color * 0.7 * toSun;
            shadowPoint = (worldToShadow * vec4(position + normal * 0.2, 1.0)).xyz;
            fog = clamp(gl_Position.w / 200.0 - 0.3, 0.0, 1.0);
        #endif
        }
        """;

    /// <summary>
    /// The shadow lookup gives 1 where the point is no farther from the sun than the stored depth
    /// and 0 behind it, so shadow takes away the sunlit share alone. The fog colour equals the
    /// clear colour in Draw, and the two must change together if the ground is to fade into the
    /// background.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        in vec3 shaded;
        in vec3 sunlit;
        in vec3 shadowPoint;
        in float fog;
        uniform sampler2DShadow shadowMap;
        out vec4 result;
        void main()
        {
        #ifndef DEPTH_ONLY
            vec3 color = shaded + sunlit * texture(shadowMap, shadowPoint);
            result = vec4(mix(color, vec3(0.6, 0.7, 0.8), fog), 1.0);
        #endif
        }
        """;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly WindowSize size;
    private readonly int shadowSide;
    private readonly uint lit, depthOnly, layout, vertices, indices;
    private readonly uint sceneFrame, sceneColor, sceneDepth, shadowFrame, shadowDepth;
    /// <summary>
    /// The count that UploadField really uploaded, which can be above the constructor's argument.
    /// DrawInCalls clamps to it so as not to read past the index buffer.
    /// </summary>
    private readonly int mostTriangles;

    /// <param name="mostTriangles">Enough for the largest pass to come.</param>
    public ReferenceLoop(WindowSize size, int shadowSide, int mostTriangles)
    {
        (this.size, this.shadowSide) = (size, shadowSide);
        window = new GameWindow(size);
        gl = window.Gl;
        lit = Program("");
        depthOnly = Program("#define DEPTH_ONLY\n");
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        this.mostTriangles = UploadField(mostTriangles);

        sceneFrame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sceneFrame);
        sceneColor = Renderbuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        sceneDepth = Renderbuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        shadowFrame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFrame);
        shadowDepth = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, shadowDepth);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)shadowSide, (uint)shadowSide, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        // The texture has level 0 alone, while the default minifying filter expects mipmaps and
        // would leave it incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, shadowDepth, 0);
        // This framebuffer has no colour attachment, so colour output is switched off to keep it
        // complete.
        gl.DrawBuffer(DrawBufferMode.None);

        var camera = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 45, -50), Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(48.5f * MathF.PI / 180, (float)size.Width / size.Height, 1, 400);
        SetCommonUniforms(lit, camera);
        SetCommonUniforms(depthOnly, camera);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // Face lists its corners clockwise as seen from outside; with the other setting, culling
        // would remove the visible sides.
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Draws one frame for each workload, and returns how many it drew a second.</summary>
    public double Fps(IReadOnlyList<Workload> frames)
    {
        // The list must not be empty. One frame is drawn and waited for before the clock starts,
        // which keeps first-use costs and that frame's unfinished work out of the time.
        Draw(frames[0]);
        gl.Finish();
        var clock = Stopwatch.StartNew();
        foreach (var frame in frames)
            Draw(frame);
        return frames.Count / clock.Elapsed.TotalSeconds;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(sceneFrame);
        gl.DeleteFramebuffer(shadowFrame);
        gl.DeleteRenderbuffer(sceneColor);
        gl.DeleteRenderbuffer(sceneDepth);
        gl.DeleteTexture(shadowDepth);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        gl.DeleteVertexArray(layout);
        gl.DeleteProgram(lit);
        gl.DeleteProgram(depthOnly);
        window.Dispose();
    }

    private void Draw(Workload work)
    {
        // A count of zero would draw nothing at all, so at least one call is made in each pass.
        var calls = Math.Max(1, work.Calls);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFrame);
        gl.Viewport(0, 0, (uint)shadowSide, (uint)shadowSide);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, more so on steep faces, so that a lit face
        // does not fail the comparison with its own depth. The lit pass must run without it.
        gl.PolygonOffset(1.2f, 3);
        gl.UseProgram(depthOnly);
        DrawInCalls(work.ShadowTriangles, calls);
        gl.Disable(EnableCap.PolygonOffsetFill);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sceneFrame);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.ClearColor(0.6f, 0.7f, 0.8f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(lit);
        gl.BindTexture(TextureTarget.Texture2D, shadowDepth);
        DrawInCalls(work.LitTriangles, calls);
        gl.BindTexture(TextureTarget.Texture2D, 0);

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sceneFrame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        window.Present();
    }

    /// <summary>The ground comes first, and after it as many of the boxes as make up the count.</summary>
    private void DrawInCalls(int triangles, int calls)
    {
        // The lower bound of 2 is the ground, which UploadField puts first and always uploads.
        triangles = Math.Clamp(triangles, 2, mostTriangles);
        gl.BindVertexArray(layout);
        for (var call = 0; call < calls; call++)
        {
            // Each range ends where the next begins, so nothing is left out or drawn twice: 10
            // triangles in 4 calls become 0-2, 2-5, 5-7 and 7-10.
            var (first, last) = (triangles * call / calls, triangles * (call + 1) / calls);
            // With more calls than triangles some ranges are empty and are skipped. The offset is
            // in bytes: three indices of four bytes make 12 a triangle.
            if (last > first)
                gl.DrawElements(PrimitiveType.Triangles, (uint)(3 * (last - first)), DrawElementsType.UnsignedInt, (void*)(12 * first));
        }
    }

    /// <summary>A level ground under the camera, strewn with boxes as large as crates and sandbags.</summary>
    private int UploadField(int mostTriangles)
    {
        var random = new Random(14);
        List<Corner> corners = [];
        List<uint> order = [];
        void Face(Vector3 origin, Vector3 across, Vector3 up, Vector3 color)
        {
            // The order of the product makes the normal point to the side from which the corners
            // run clockwise. For the ground, up is Z and across is X, which gives +Y.
            var normal = Vector3.Normalize(Vector3.Cross(up, across));
            var first = (uint)corners.Count;
            foreach (var corner in (Vector3[])[origin, origin + up, origin + up + across, origin + across])
                corners.Add(new Corner(corner, normal, color));
            order.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        Face(new Vector3(-2 * FieldHalfWidth, 0, 2 * FieldNear), Vector3.UnitX * 4 * FieldHalfWidth, Vector3.UnitZ * 2 * FieldFar,
            new Vector3(0.45f, 0.5f, 0.3f));
        // Boxes are added whole, 12 triangles each, so the count can overshoot: 100 asked for
        // gives 2 + 9 * 12 = 110.
        while (order.Count / 3 < mostTriangles)
        {
            float Roll(float from, float to) => from + (float)random.NextDouble() * (to - from);
            var (x, y, z) = (Vector3.UnitX * Roll(0.4f, 2.5f), Vector3.UnitY * Roll(0.4f, TallestBox), Vector3.UnitZ * Roll(0.4f, 2.5f));
            var corner = new Vector3(Roll(-FieldHalfWidth, FieldHalfWidth), 0, Roll(FieldNear, FieldFar));
            var color = new Vector3(Roll(0.3f, 0.9f), Roll(0.3f, 0.9f), Roll(0.3f, 0.9f));
            Face(corner, x, y, color);
            Face(corner + z + x, -x, y, color);
            Face(corner + x, z, y, color);
            Face(corner + z, -z, y, color);
            Face(corner + y, x, z, color);
            Face(corner + z, x, -z, color);
        }

        // The vertex array records the index buffer and the attributes set while it is bound,
        // which is why DrawInCalls need bind nothing else.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(order), BufferUsageARB.StaticDraw);
        for (var attribute = 0u; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // A Corner is three vectors of 12 bytes, at offsets 0, 12 and 24. Their order must
            // match the locations 0 to 2 in the vertex shader.
            gl.VertexAttribPointer(attribute, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)(12 * attribute));
        }

        return order.Count / 3;
    }

    /// <summary>
    /// Uniform values belong to a program, so this runs once for each. A uniform that a program
    /// does not use has location -1, and OpenGL ignores setting it.
    /// </summary>
    private void SetCommonUniforms(uint program, Matrix4x4 camera)
    {
        // The sun's box holds the whole field and the tallest box on it.
        var forward = -TowardsSun;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, forward, Vector3.Cross(forward, Vector3.UnitX));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var x in (float[])[-FieldHalfWidth, FieldHalfWidth])
        {
            foreach (var (y, z) in ((float, float)[])[(0, FieldNear), (0, FieldFar), (TallestBox, FieldNear), (TallestBox, FieldFar)])
            {
                var corner = Vector3.Transform(new Vector3(x, y, z), toSun);
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
            }
        }

        // Moves the smallest corner to 0 and scales the largest to 1 on each axis, which is the
        // range of texture coordinates and stored depth. The depth-only shader stretches it to
        // clip space, so 0.5 becomes 0.
        var worldToShadow = toSun * Matrix4x4.CreateTranslation(-min) * Matrix4x4.CreateScale(Vector3.One / (max - min));
        gl.UseProgram(program);
        gl.UniformMatrix4(gl.GetUniformLocation(program, "viewProjection"), 1, false, (float*)&camera);
        gl.UniformMatrix4(gl.GetUniformLocation(program, "worldToShadow"), 1, false, (float*)&worldToShadow);
        gl.Uniform3(gl.GetUniformLocation(program, "towardsSun"), TowardsSun.X, TowardsSun.Y, TowardsSun.Z);
        gl.Uniform1(gl.GetUniformLocation(program, "shadowMap"), 0);
    }

    private uint Program(string defines)
    {
        uint Compile(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            // The version line must stay first in a shader, so the defines go right after it. The
            // match needs the source to have plain \n line ends.
            gl.ShaderSource(shader, source.Replace("#version 330 core\n", "#version 330 core\n" + defines));
            gl.CompileShader(shader);
            return gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0
                ? shader
                : throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        }

        var program = gl.CreateProgram();
        var (vertex, fragment) = (Compile(ShaderType.VertexShader, VertexSource), Compile(ShaderType.FragmentShader, FragmentSource));
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        gl.LinkProgram(program);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        return program;
    }

    private uint Renderbuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector3 Color);
}
