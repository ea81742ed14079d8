namespace Fireteam.Desktop;

/// <summary>An off-screen picture with depth to draw into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly Graphics graphics;
    private readonly GL gl;
    private readonly uint frame;
    private readonly uint color;
    private readonly uint depth;
    private readonly Action? beforeDrawing;

    public RenderTarget(Graphics graphics, int width, int height, int samples = 0)
    {
        this.graphics = graphics;
        gl = graphics.Gl;
        (Width, Height, Samples) = (width, height, samples);
        frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        color = samples > 0
            ? Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8)
            : graphics.AttachColorTexture(width, height);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    private RenderTarget(Graphics graphics, int width, int height, Action beforeDrawing)
    {
        (this.graphics, gl, Width, Height, this.beforeDrawing) = (graphics, graphics.Gl, width, height, beforeDrawing);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The window's own picture, which is drawn into as any other but never read back or freed.</summary>
    /// <param name="beforeDrawing">Whenever the picture is about to be drawn into.</param>
    public static RenderTarget Window(Graphics graphics, int width, int height, Action beforeDrawing) =>
        new(graphics, width, height, beforeDrawing);

    /// <summary>Whether the window's picture has a depth buffer of its own, so that scenes can be drawn into it.</summary>
    public static bool WindowHasDepth(Graphics graphics)
    {
        graphics.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        graphics.Gl.GetFramebufferAttachmentParameter(
            GLEnum.Framebuffer, GLEnum.Depth, GLEnum.FramebufferAttachmentDepthSize, out int bits);
        return bits > 0;
    }

    /// <summary>Keeps a target if it is as wanted, or replaces it with one that is.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, Graphics graphics, int width, int height, int samples = 0)
    {
        if (target is null || (target.Width, target.Height, target.Samples) != (width, height, samples))
        {
            target?.Dispose();
            target = new RenderTarget(graphics, width, height, samples);
        }

        return target;
    }

    public void Bind()
    {
        beforeDrawing?.Invoke();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours over the whole of another target, merging the samples of each pixel.</summary>
    public void CopyTo(RenderTarget other)
    {
        other.beforeDrawing?.Invoke();
        CopyTo(other.frame, new PixelArea(0, 0, other.Width, other.Height));
    }

    /// <summary>Copies the colours of a target with one sample a pixel over another, smoothing their edges.</summary>
    public void SmoothTo(RenderTarget other)
    {
        other.Bind();
        graphics.Use("smooth", ShaderFeatures.None);
        graphics.BindPicture(color);
        graphics.DrawOverTarget();
        graphics.BindPicture(0);
    }

    public void CopyToWindow(PixelArea area) => CopyTo(0, area);

    public PixelTexture Read()
    {
        var picture = new PixelTexture(Width, Height);
        byte[] bottomUp = new byte[picture.Bytes.Length];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        fixed (byte* pixels = bottomUp)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        var stride = Width * 4;
        for (int row = 0; row < Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(picture.Bytes.AsSpan((Height - 1 - row) * stride));
        return picture;
    }

    public void Dispose()
    {
        if (frame == 0)
            return;

        gl.DeleteFramebuffer(frame);
        gl.DeleteRenderbuffer(depth);
        if (Samples > 0)
            gl.DeleteRenderbuffer(color);
        else
            graphics.DeleteTexture(color);
    }

    private void CopyTo(uint destination, PixelArea area)
    {
        graphics.Set(DrawState.Solid);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        var filter = area.Width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0, 0, Width, Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height,
            ClearBufferMask.ColorBufferBit, filter);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
