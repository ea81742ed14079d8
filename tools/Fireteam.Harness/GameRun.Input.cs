namespace Fireteam.Harness;

// What a player's hands can do. Every gesture runs the frames it takes.
public sealed partial class GameRun
{
    private const int ClickFrames = 3;

    /// <summary>Where an object, or the middle of its collider, shows on the logical screen; null if no camera draws its layer.</summary>
    public static Vector2? ScreenPointOf(SceneObject target)
    {
        var camera = Camera.All.Where(camera => camera.Layers.Has(target.Layer)).MaxBy(camera => camera.Order);
        return camera?.WorldToScreen(target.Get<Collider>()?.Bounds.Center ?? target.Position).XY;
    }

    /// <summary>Hands the game something that the player does; it is read in the next frame.</summary>
    public void Post(InputEvent happening)
    {
        World.Input.Post(happening);
        Posted?.Invoke(happening);
    }

    public void MoveMouse(Vector2 point) => Post(new InputEvent.MouseMoved(point));

    /// <summary>Holds a key or button down until <see cref="Release"/>.</summary>
    public void Hold(Key key) => Post(new InputEvent.KeyChanged(key, IsDown: true));

    public void Release(Key key) => Post(new InputEvent.KeyChanged(key, IsDown: false));

    public void Press(Key key)
    {
        Hold(key);
        Step(ClickFrames);
        Release(key);
        Step(2);
    }

    public void Click(Vector2 point, Key button = Key.MouseLeft)
    {
        MoveMouse(point);
        Step();
        Press(button);
    }

    /// <summary>Clicks where an object shows. Whatever is in front of it takes the click, as it would a player's.</summary>
    public void Click(SceneObject target) =>
        Click(ScreenPointOf(target) ?? throw new InvalidOperationException($"No camera shows {target.Name}."));

    /// <summary>Clicks the active object of that name or path.</summary>
    public void Click(string name) => Click(Scene.FindNamed(name) ?? throw new InvalidOperationException($"{Scene.Name} has no {name}."));

    /// <summary>Clicks a point of the world, as the main camera shows it.</summary>
    public void ClickGround(Vector3 point) => Click(Camera.Main!.WorldToScreen(point).XY);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        MoveMouse(from);
        Hold(Key.MouseLeft);
        Step(2);
        var frames = Math.Max(1, (int)(seconds * Clock.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveMouse(Maths.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Release(Key.MouseLeft);
        Step(2);
    }

    public void Roll(float notches) => PostAndStep(new InputEvent.Wheel(notches));

    public void Type(string text) => PostAndStep(new InputEvent.Typed(text));

    public void SetFocus(bool hasFocus) => PostAndStep(new InputEvent.Focus(hasFocus));

    /// <summary>Drags the window's edge until its width over its height is that.</summary>
    public void Reshape(float aspect) => PostAndStep(new InputEvent.Reshaped(aspect));

    private void PostAndStep(InputEvent happening)
    {
        Post(happening);
        Step();
    }
}
