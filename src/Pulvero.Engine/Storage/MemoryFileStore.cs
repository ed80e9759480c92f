namespace Pulvero.Engine;

/// <summary>Files that never reach a disk, and can be made to fail as a disk would.</summary>
public sealed class MemoryFileStore : FileStore
{
    /// <summary>The texts by file name.</summary>
    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>
    /// How many more changes succeed; null for all. From then on a write stops half-way and a rename does not happen,
    /// as when the disk fills up or the power goes.
    /// </summary>
    public int? ChangesBeforeFailure { get; set; }

    public override string PathOf(string name) => "memory/" + name;

    public override bool Exists(string name) => Texts.ContainsKey(name);

    public override string Read(string name) =>
        Texts.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no file called {name}.");

    protected override void Write(string name, string text)
    {
        Texts[name] = text[..(text.Length / 2)];
        CountChange();
        Texts[name] = text;
    }

    protected override void Copy(string from, string to) => Write(to, Read(from));

    protected override void Move(string from, string to)
    {
        CountChange();
        Texts[to] = Read(from);
        Texts.Remove(from);
    }

    private void CountChange()
    {
        if (ChangesBeforeFailure == 0)
            throw new IOException("The disk has failed.");
        ChangesBeforeFailure--;
    }
}
