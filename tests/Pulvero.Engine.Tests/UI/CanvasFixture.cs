namespace Pulvero.Engine.Tests;

/// <summary>A canvas in front of a camera that is neither at the origin nor at the usual field of view.</summary>
public abstract class CanvasFixture
{
    protected CanvasFixture()
    {
        Camera = Scene.Add(new SceneObject().At(3, 8, -20).Turned(x: 15)).Add(new Camera { FieldOfView = 42 });
        Canvas = Scene.Add(new Canvas());
    }

    protected HeadlessHost Host { get; } = new();

    protected Camera Camera { get; }

    protected Canvas Canvas { get; }

    /// <summary>From canvas units about the centre to the headless screen, which is half the canvas's size.</summary>
    protected static Vector2 OnScreen(float x, float y) => new(270 + x / 2, 480 + y / 2);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected} but found {actual}.");

    protected void Send(InputEvent input)
    {
        Input.Post(input);
        Host.Step();
    }

    protected void Press(float x, float y) => Send(new InputEvent.PointerButton(OnScreen(x, y), true));

    protected void MoveTo(float x, float y) => Send(new InputEvent.PointerMoved(OnScreen(x, y)));

    protected void Release() => Send(new InputEvent.PointerButton(Input.PointerPosition, false));

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }
}
