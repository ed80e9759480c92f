namespace Pulvero.Desktop;

/// <summary>The log. When it is full it takes the place of the one before, so the two never outgrow twice the cap.</summary>
public sealed class LogFile(string path, int cap = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? writer;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                writer ??= Open();
                if (writer.BaseStream.Length >= cap)
                {
                    Dispose();
                    File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
                    writer = Open();
                }

                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk is no reason to stop playing, and there is nowhere left to say so.
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        return new(file) { AutoFlush = true };
    }
}
