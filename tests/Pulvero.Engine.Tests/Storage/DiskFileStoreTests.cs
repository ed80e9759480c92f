/*
 * Checks saving and preferences against a real temporary folder, which is deleted after each test.
 * The host's store points at a subfolder that does not exist yet, so the first save has to create
 * it.
 */
namespace Pulvero.Engine.Tests;

public sealed class DiskFileStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly HeadlessHost host;

    public DiskFileStoreTests() => host = new() { Files = new DiskFileStore(Path.Combine(folder.FullName, "not", "there")) };

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_save_keeps_the_previous_text_and_a_failed_one_changes_nothing()
    {
        var files = host.Files;
        Assert.True(files.Save("a.json", "old", keepPrevious: true));
        Assert.True(files.Save("a.json", "néw", keepPrevious: true));

        // A directory where the temporary file belongs makes the next save fail.
        Directory.CreateDirectory(files.PathOf("a.json.tmp"));
        Assert.False(files.Save("a.json", "lost", keepPrevious: true));

        Assert.Equal(("néw", "old"), (files.Read("a.json"), files.Read(FileStore.PreviousOf("a.json"))));
        Assert.Contains("a.json", Assert.Single(host.Errors));
    }

    [Fact]
    public void Preferences_outlive_the_process()
    {
        Preferences.Set("console", "open");
        // A second host over the same files plays the part of a restart.
        _ = new HeadlessHost { Files = host.Files };

        Assert.Equal("open", Preferences.Get("console"));
    }
}
