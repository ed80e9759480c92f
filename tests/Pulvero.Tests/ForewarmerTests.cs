/*
 * Checks that a forewarmer working with two side contexts hands every material back once, both
 * while its threads run and after it is disposed. The callback fills a concurrent bag, since it
 * may be called from either thread. The temporary data folder lives as long as the test instance.
 */
using System.Collections.Concurrent;
using Pulvero.Content;
using Pulvero.Desktop;

namespace Pulvero.Tests;

public sealed class ForewarmerTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pulvero");

    public void Dispose() => data.Delete(recursive: true);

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
        // Warming goes on beside the test, so it waits until all five are back before it ends the
        // threads.
        Assert.True(SpinWait.SpinUntil(() => back.Count == early.Length, TimeSpan.FromSeconds(30)));

        forewarmer.Dispose();
        var late = new Material(Shaders.Lit);
        forewarmer.Add(late);

        // Nothing waits here, so the late material must come back within the call to Add itself.
        Assert.Equal(early.Length + 1, back.Count);
        Assert.All([.. early, late], material => Assert.Single(back, came => ReferenceEquals(came, material)));
    }
}
