namespace Fireteam.Desktop;

/// <summary>Draws the current world, which it only reads, into a window or a picture.</summary>
public sealed class FrameRenderer : ICameraCapture
{
    private readonly GameWindow window;
    private readonly Graphics graphics;
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly CameraPass pass;
    private readonly bool windowHasDepth;
    private RenderTarget? worldTarget;
    private RenderTarget? finalTarget;
    private RenderTarget? windowTarget;

    public FrameRenderer(GameWindow window, Quality quality)
    {
        (this.window, Quality) = (window, quality);
        graphics = new Graphics(window.Gl);
        meshes = new MeshCache(window.Gl);
        textures = new TextureCache(graphics);
        pass = new CameraPass(graphics, meshes, textures);
        windowHasDepth = RenderTarget.WindowHasDepth(graphics);
    }

    public Quality Quality { get; set; }

    /// <summary>Of the last frame, shadows included.</summary>
    public int DrawCalls => graphics.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => graphics.Triangles;

    /// <inheritdoc cref="Desktop.Workload"/>
    public Workload Workload => pass.Work;

    /// <summary>
    /// Draws a frame into the middle of the window, with bars where the logical screen's shape leaves room. A frame that the
    /// window still holds back goes up first, just before this one is drawn over it.
    /// </summary>
    public void DrawToWindow(WindowSize size)
    {
        var area = PixelArea.Fit(size.Width, size.Height, Screen.Aspect);

        // A frame that fills the window is drawn straight into it, which saves copying every pixel once more.
        if (windowHasDepth && area.Width == size.Width && area.Height == size.Height)
        {
            if ((windowTarget?.Width, windowTarget?.Height) != (area.Width, area.Height))
                windowTarget = RenderTarget.Window(graphics, area.Width, area.Height, window.ShowWaitingFrame);
            Draw(area.Width, area.Height, windowTarget);
            return;
        }

        var frame = Draw(area.Width, area.Height);
        window.ShowWaitingFrame();
        if (area.Width != size.Width || area.Height != size.Height)
        {
            graphics.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            graphics.Clear(Color.Black);
        }

        frame.CopyToWindow(area);
    }

    /// <summary>Frees what was kept for things that are no longer shown.</summary>
    public void Trim()
    {
        meshes.Trim();
        textures.Trim();
    }

    /// <summary>Frees what the last scene kept before the next uploads its own, so that the two are never held at once.</summary>
    public void Clear()
    {
        meshes.Clear();
        textures.ClearLarge();
    }

    /// <summary>The frame as a window of that size would show it once everything has come to rest, without bars.</summary>
    public PixelTexture Snapshot(WindowSize window)
    {
        var area = PixelArea.Fit(window.Width, window.Height, Screen.Aspect);
        Draw(area.Width, area.Height);
        textures.Settle();
        return Opaque(Draw(area.Width, area.Height).Read());
    }

    public PixelTexture Capture(Camera camera, int width, int height)
    {
        using var smooth = new RenderTarget(graphics, width, height, Quality.High.Samples);
        using var plain = new RenderTarget(graphics, width, height);
        smooth.Bind();
        graphics.Clear(camera.Background);
        pass.Draw(camera, smooth, (float)width / height, Quality);
        smooth.CopyTo(plain);
        return Opaque(plain.Read());
    }

    /// <summary>A camera that clears hides all before it, as during a fly-in or a cinematic.</summary>
    private static int FirstUncovered(ListView<Camera> cameras)
    {
        var first = Math.Max(0, cameras.Count - 1);
        while (first > 0 && cameras[first].Clear == CameraClear.Nothing)
            first--;
        return first;
    }

    private static PixelTexture Opaque(PixelTexture picture)
    {
        for (var alpha = 3; alpha < picture.Bytes.Length; alpha += 4)
            picture.Bytes[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>
    /// The cameras up to the last perspective one are smoothed or scaled down; the interface is laid over them afterwards.
    /// A screen with none has time to spare for smoothing the models that the interface shows.
    /// </summary>
    private int CountWorldCameras(ListView<Camera> cameras)
    {
        var count = cameras.Count;
        while (count > 0 && cameras[count - 1].IsOrthographic)
            count--;
        return Quality.Samples > 0 && (count == 0 || Quality == Quality.High) ? cameras.Count : count;
    }

    /// <param name="into">The picture to draw into, if not one of the renderer's own.</param>
    private RenderTarget Draw(int width, int height, RenderTarget? into = null)
    {
        graphics.ResetCounts();
        pass.Work = default;
        var cameras = Camera.All;
        var worldCameras = CountWorldCameras(cameras);
        var final = into ?? RenderTarget.Fit(ref finalTarget, graphics, width, height);
        var world = worldCameras > 0 && Quality is not { Samples: 0, BlursEdges: false, WorldScale: 1 }
            ? RenderTarget.Fit(ref worldTarget, graphics, Scaled(width), Scaled(height), Quality.Samples)
            : final;
        var first = FirstUncovered(cameras);
        world.Bind();
        if (cameras.Count == 0 || cameras[first].Clear == CameraClear.Nothing)
            graphics.Clear(Color.Black);

        for (var i = first; i < cameras.Count; i++)
        {
            var target = i < worldCameras ? world : final;
            pass.Draw(cameras[i], target, Screen.Aspect, Quality);
            if (i == worldCameras - 1 && world != final)
                Finish(world, target = final);

            pass.Sprites.Draw(cameras[i].Overlay, new Vector2(target.Width, target.Height));
        }

        pass.Sprites.Draw(Overlay.Top, new Vector2(width, height));
        meshes.EndFrame();
        textures.EndFrame();
        return final;
    }

    private void Finish(RenderTarget world, RenderTarget final)
    {
        if (Quality.BlursEdges)
            world.SmoothTo(final);
        else
            world.CopyTo(final);

        // The interface is drawn into the same target, which would hold the smoothing back until the frame is shown.
        graphics.StartFilling();
        final.Bind();
    }

    private int Scaled(int pixels) => Math.Max(1, (int)(pixels * Quality.WorldScale));
}
