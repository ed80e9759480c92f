namespace Pulvero.Engine;

/// <summary>The text files of the data folder. However a save ends, the file is whole: the old text or the new.</summary>
public abstract class FileStore
{
    // Unreadable files that could not be moved out of the way yet, and so must not be replaced.
    private readonly HashSet<string> stuck = [];

    /// <summary>Whether an exception is the disk's doing rather than a mistake in the code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The name under which <see cref="Save"/> keeps a file's previous text.</summary>
    public static string PreviousOf(string name) => name + ".bak";

    public abstract string PathOf(string name);

    public abstract bool Exists(string name);

    public abstract string Read(string name);

    /// <summary>Replaces the file atomically. A failure is logged and leaves it as it was.</summary>
    public bool Save(string name, string text, bool keepPrevious = false) => Attempt("write", name, () =>
    {
        if (stuck.Contains(name))
            MoveAside(name);

        var draft = name + ".tmp";
        Write(draft, text);
        if (keepPrevious && Exists(name))
            Copy(name, PreviousOf(name));
        Move(draft, name);
    });

    /// <summary>Renames an unreadable file, so that no later save destroys what might still be rescued from it.</summary>
    public bool SetAside(string name) => Attempt("set aside", name, () => MoveAside(name));

    /// <summary>Puts the previous text in the place of a file that has been set aside.</summary>
    public bool RestorePrevious(string name) =>
        !stuck.Contains(name) && Attempt("restore", name, () => Move(PreviousOf(name), name));

    /// <summary>Creates or overwrites a file, and returns only when the text has reached the disk.</summary>
    protected abstract void Write(string name, string text);

    protected abstract void Copy(string from, string to);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    protected abstract void Move(string from, string to);

    private void MoveAside(string name)
    {
        stuck.Add(name);
        if (Exists(name))
            Move(name, Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(aside => !Exists(aside)));
        stuck.Remove(name);
    }

    private bool Attempt(string verb, string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error($"Could not {verb} {PathOf(name)}: {exception.Message}");
            return false;
        }
    }
}
