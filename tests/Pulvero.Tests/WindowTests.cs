/*
 * Opens the desktop host and checks what reaches the window, what the graphics driver holds and
 * how window events turn into input. A test that draws registers a scene, loads it and calls Play,
 * which steps the game and returns the last frame as a bitmap. Input is pushed into SDL's own
 * queue, for the host to pick up as it updates. Bitmap rows count up from the bottom, while SDL's
 * pointer positions count down from the top.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Pulvero.Content;
using Pulvero.Desktop;
using SDL;
using static SDL.SDL3;

namespace Pulvero.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Color Sky = Color.Hex(0x0000FF), Red = Color.Hex(0xFF0000);

    /// <summary>
    /// xUnit makes a new instance for each test, so each has an empty folder of its own, which
    /// Dispose deletes once the test has closed its host.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pulvero");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void TheWindowShowsTheSceneInProportionAndAnswersAClick()
    {
        // 90 pixels too wide on either side for a picture of 360 by 640.
        var window = Launcher.WindowFor(new(data.FullName) { Size = (540, 640) });
        using var host = new DesktopHost(window with { IsStrict = true });
        var painted = new RenderTexture(64, 64, Color.Black);
        // Lime fills the upper half of the brush and the lower half stays clear, so one stamp
        // shows both that it landed and that it is the right way up.
        var brush = new VectorTexture(8, 8, () => """<rect width="8" height="4" fill="lime"/>""");
        Scene.Register(new("Test", () =>
        [
            new SceneObject().At(z: -20).With(new Camera { Background = Sky }, new Canvas().With(
                new Button().Sized(300).Pinned(Vector2.Zero, 150, 150).With(new Image(new(painted)).Stretched())
                    .OnClick(() => painted.Stamp(brush, new(32), new(64))))),
            Shapes.Sphere(2, sides: 32).Paint(Red).ToObject(Materials.Lit),
        ]));
        Scene.Load("Test");

        var before = Play(host, frames: 3);
        AssertColor(window.Surround, before[40, 320]);
        AssertColor(Sky, before[100, 600]);
        Assert.True(before[220, 380].R > before[330, 260].R + 0.15f, "The light comes from the upper left.");
        // The sphere's paint has no blue and the sky no red, so a pixel with both is a blend of
        // the two along the edge.
        Assert.True(Enumerable.Range(200, 240).Any(y => before[386, y] is { R: > 0.15f, B: > 0.35f }), "Edges are smooth.");
        AssertColor(Color.Black, before[140, 75]);

        // 590 from the top of a window 640 high is 50 from the bottom, midway between the points
        // probed below at 25 and 75.
        Click(140, 590);
        var after = Play(host, frames: 30);
        AssertColor(Color.Hex(0x00FF00), after[140, 75]);
        AssertColor(Color.Black, after[140, 25]);

        // Each load makes a new sphere, which the driver must not keep.
        var held = host.Graphics.ResourceCount;
        for (var i = 0; i < 10; i++)
        {
            Scene.Reload();
            Play(host, frames: 1);
        }

        // The old spheres must be collected before they can be found gone, and the draws give the
        // graphics the chance to release them. Were each one kept, the count would rise by ten,
        // not by two at most.
        GC.Collect();
        for (var i = 0; i < 60; i++)
            host.Draw();
        Assert.InRange(host.Graphics.ResourceCount, 1, held + 2);
    }

    [Fact]
    public void AMeshNotDrawnForAMinuteIsLetGoAndSentAgainWhenItReturns()
    {
        using var host = new DesktopHost(Launcher.WindowFor(new(data.FullName) { Size = (270, 480) }) with { IsStrict = true });
        var ball = Shapes.Sphere(2, sides: 16).Paint(Red);
        Scene.Register(new("Ball", () =>
            [new SceneObject().At(z: -20).With(new Camera { Background = Sky }), ball.ToObject(Materials.Lit)]));
        Scene.Register(new("Empty", () => [new SceneObject().With(new Camera { Background = Sky })]));
        Scene.Load("Ball");
        Assert.True(Play(host, frames: 3)[135, 240].R > 0.5f);
        var held = host.Graphics.ResourceCount;

        Scene.Load("Empty");
        // Steps of the longest frame get through the minute in 1300 rounds, where sixtieths of a
        // second would need 3600.
        for (var i = 0; i < 1300; i++)
        {
            host.Update(Time.LongestFrame);
            host.Draw();
        }

        // Just the ball's mesh has gone; the other resources stay.
        Assert.Equal(held - 1, host.Graphics.ResourceCount);
        Scene.Load("Ball");
        Assert.True(Play(host, frames: 3)[135, 240].R > 0.5f);
    }

    [Fact]
    public void AMeshWhoseCornersNeedFourBytesIsDrawnAsOneThatFitsInTwo()
    {
        using var host = new DesktopHost(Launcher.WindowFor(new(data.FullName) { Size = (270, 480) }) with { IsStrict = true });
        var ball = Shapes.Sphere(2, sides: 16).Paint(Red);
        var far = new Model(() =>
        {
            var data = new MeshData();
            // These 65,536 corners belong to no triangle. They push the ball's own corners to
            // index 65,536 and up, past the 65,535 that two bytes can hold, so the picture must
            // not change.
            data.Vertices.AddRange(Enumerable.Repeat(new Vertex { Position = new(0, 0, 100) }, ushort.MaxValue + 1));
            data.Append(ball.Build(), Matrix4x4.Identity);
            return data;
        });
        Assert.True(far.Build().Indices.IsWide);
        Bitmap Shown(Model model, string name)
        {
            Scene.Register(new(name, () =>
                [new SceneObject().At(z: -20).With(new Camera { Background = Sky }), model.ToObject(Materials.Lit)]));
            Scene.Load(name);
            return Play(host, frames: 3);
        }

        var (narrow, wide) = (Shown(ball, "Narrow"), Shown(far, "Wide"));
        // Rules out two pictures that match because both are empty.
        Assert.True(narrow[135, 240].R > 0.5f);
        Assert.Equal(narrow.Bytes, wide.Bytes);
    }

    [Fact]
    public void EachMaterialComesBackOnceWhetherWarmedBesideOrAfterTheThreadsHaveEnded()
    {
        using var window = new Window(Launcher.WindowFor(new(data.FullName) { Size = (270, 480) }) with { IsOffScreen = true });
        var back = new ConcurrentBag<Material>();
        var forewarmer = new Forewarmer(window.Gl, [window.CreateSideContext()!, window.CreateSideContext()!], back.Add);

        // Materials alike wait for the thread that warms the first of them.
        Material[] early =
            [new(Shaders.Lit), new(Shaders.Lit), new(Shaders.Lit), new(Shaders.Unlit), Material.Transparent(Shaders.Lit)];
        foreach (var material in early)
            forewarmer.Add(material);
        Assert.True(SpinWait.SpinUntil(() => back.Count == early.Length, TimeSpan.FromSeconds(30)));

        forewarmer.Dispose();
        var late = new Material(Shaders.Lit);
        forewarmer.Add(late);

        // Checked without waiting: once the threads have ended, Add itself must hand the material
        // back before it returns.
        Assert.Equal(early.Length + 1, back.Count);
        // Compared by reference, since several are made alike. The count alone would miss one that
        // came back twice in place of another.
        Assert.All([.. early, late], material => Assert.Single(back, came => ReferenceEquals(came, material)));
    }

    [Fact]
    public void LettersAreCutFromTheirPageOfGlyphs()
    {
        using var host = new DesktopHost(Launcher.WindowFor(new(data.FullName) { Size = (360, 640) }) with { IsStrict = true });
        Scene.Register(new("Test", () =>
        [
            new SceneObject().With(new Camera { Background = Sky },
                new Canvas().With(new Label("O", new() { Size = 900 }).Sized(1080, 1920))),
        ]));
        Scene.Load("Test");

        var shown = Play(host, frames: 3);
        // The middle row cuts the O into margin, stroke, hole, stroke and margin: sky at column
        // 180 and in the outer 20 columns, with white on both sides between them.
        var row = Enumerable.Range(0, 360).Select(x => shown[x, 320].ToString()).ToList();
        Assert.Equal(Sky.ToString(), row[180]);
        Assert.Contains(Color.White.ToString(), row[..180]);
        Assert.Contains(Color.White.ToString(), row[180..]);
        Assert.Equal([Sky.ToString()], row[..20].Concat(row[^20..]).Distinct());
    }

    [Fact]
    public void FreedPicturesGiveTheirMemoryBackToTheSystem()
    {
        using var host = new DesktopHost(Launcher.WindowFor(new(data.FullName) { Size = (270, 480) }) with { IsOffScreen = true });

        // Once a large block is freed, the C library would otherwise keep blocks of a picture's size in its heap, where
        // the small blocks that come after them pin their pages when they are freed.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(16 << 20));
        var free = HeapInfo.Now().FreeBytes;
        // Each picture of 1 MB is followed by a block of 100 bytes, which stays allocated until
        // the heap is measured and so can hold the freed space around it in place.
        var (pictures, small) = (new nint[32], new nint[32]);
        for (var i = 0; i < pictures.Length; i++)
            (pictures[i], small[i]) = (Marshal.AllocHGlobal(1 << 20), Marshal.AllocHGlobal(100));
        foreach (var picture in pictures)
            Marshal.FreeHGlobal(picture);
        var kept = HeapInfo.Now().FreeBytes - free;
        foreach (var block in small)
            Marshal.FreeHGlobal(block);

        // Of the 32 MB of pictures freed, at most 8 may stay in the heap. The lower end is open,
        // as the free space can also shrink meanwhile.
        Assert.InRange(kept, long.MinValue, 8 << 20);
    }

    [Theory]
    [InlineData("focus lost", false)]
    [InlineData("minimised", false)]
    [InlineData("resized", true)]
    public unsafe void LosingTheWindowInTheMiddleOfAHoldCountsAsARelease(string happening, bool isStillHeld)
    {
        using var host = new DesktopHost(Launcher.WindowFor(new(data.FullName) { Size = (270, 480) }) with { IsStrict = true });
        Scene.Register(new("Test", () => [new SceneObject().With(new Camera())]));
        Scene.Load("Test");
        var press = new SDL_Event { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = SDL_BUTTON_LEFT, down = true } };
        SDL_PushEvent(&press);
        Play(host, frames: 2);
        Assert.True(Input.PointerHeld);

        var window = SDL_GetWindows()![0];
        // A resize is done for real and waited for. The other two are just announced by an event,
        // and the window keeps its size.
        if (happening == "resized")
        {
            SDL_SetWindowSize(window, 540, 960);
            SDL_SyncWindow(window);
        }
        else
        {
            var type = happening == "minimised" ? SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED : SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
            var lost = new SDL_Event { window = new() { type = type, windowID = SDL_GetWindowID(window) } };
            SDL_PushEvent(&lost);
        }

        Play(host, frames: 2);
        Assert.Equal(isStillHeld, Input.PointerHeld);
        // The resized case is the one that keeps the hold, so the same flag picks the doubled
        // size.
        Assert.Equal(new(isStillHeld ? 540 : 270, isStillHeld ? 960 : 480), host.ScreenSize);
    }

    /// <summary>
    /// Every frame is stepped but just the last is drawn. It is captured before Present, as the
    /// contents of a back buffer are not dependable once it has been swapped.
    /// </summary>
    private static Bitmap Play(DesktopHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
            host.Update(1 / 60f);
        host.Draw();
        var shown = host.CaptureWindow();
        host.Present();
        return shown;
    }

    private static unsafe void Push(SDL_Event happening) => SDL_PushEvent(&happening);

    /// <summary>
    /// Press and release are queued with no frame between them, so a click shorter than a frame
    /// must still count.
    /// </summary>
    private static unsafe void Click(float x, float y)
    {
        foreach (var down in (bool[])[true, false])
        {
            var type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            var click = new SDL_Event { button = new() { type = type, button = SDL_BUTTON_LEFT, down = down, x = x, y = y } };
            SDL_PushEvent(&click);
        }
    }

    private static void AssertColor(Color expected, Color actual) => Assert.Equal(expected.ToString(), actual.ToString());
}
