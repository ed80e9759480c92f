/*
 * Carries out the steps of FileStore's saving and renaming on real files, with names resolved
 * against one folder.
 */
using System.Text;

namespace Pulvero.Engine;

/// <summary>Files in a folder on disk, which is made at the first write.</summary>
public sealed class DiskFileStore(string folder) : FileStore
{
    /// <summary>
    /// Made absolute once, so a later change of the working directory does not move the store.
    /// </summary>
    public string Folder { get; } = Path.GetFullPath(folder);

    public override string PathOf(string name) => Path.Combine(Folder, name);

    public override bool Exists(string name) => File.Exists(PathOf(name));

    public override string Read(string name) => File.ReadAllText(PathOf(name));

    protected override void Write(string name, string text)
    {
        Directory.CreateDirectory(Folder);
        using var stream = File.Create(PathOf(name));
        stream.Write(Encoding.UTF8.GetBytes(text));
        // Save renames the draft over the old file next, so the text must be on the disk first, or
        // a power cut could leave a renamed but incomplete file.
        stream.Flush(flushToDisk: true);
    }

    protected override void Copy(string from, string to) => File.Copy(PathOf(from), PathOf(to), overwrite: true);

    protected override void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);
}
