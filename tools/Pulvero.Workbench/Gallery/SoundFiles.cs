/*
 * Writes each clip of the sound bank as a WAV file under its own name, and returns the folder's
 * path.
 */
namespace Pulvero.Workbench;

internal sealed class SoundFiles : Family
{
    public override string Write(DesktopHost host, string directory)
    {
        var folder = Directory.CreateDirectory(Path.Combine(directory, "Sounds")).FullName;
        foreach (var clip in SoundBank.All.Clips)
            File.WriteAllBytes(Path.Combine(folder, clip.Name + ".wav"), Wav.Encode(clip));
        return folder;
    }
}
