/*
 * Keeps a list of booked pictures and takes each when its time has come. Book filters the name and
 * fixes the start time, Work captures what is due after a frame, and Write saves a booking once
 * its last picture is in. Times are seconds of Time.RealNow counted from the booking. IsBusy stays
 * true until the list is empty, which lets a caller wait for the files.
 */
namespace Pulvero.Workbench;

/// <summary>Takes the pictures that the tour asks for, as they fall due.</summary>
internal sealed class Photographer(DesktopHost host, DirectoryInfo folder, string only, string? movie)
{
    private const int Width = 540, Height = 960, StripColumns = 6, MovieFramesPerSecond = 20;

    private readonly HashSet<string> booked = [];
    private readonly List<Booking> open = [];

    /// <summary>Added to every name, to tell one visit to a screen from another.</summary>
    public string Suffix { get; set; } = "";

    public bool IsBusy => open.Count > 0;

    public void Book(string name, float[] times)
    {
        name += Suffix;
        // The filter is tested first, so a name it rejects is not marked as booked. Add returns
        // false for a name already taken, which drops the repeat.
        if (!only.Split(',').Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase)) || !booked.Add(name))
            return;
        var filmed = times.Length > 1 && movie is not null && name.Contains(movie, StringComparison.OrdinalIgnoreCase);
        // A movie keeps only the last of the times asked for and fills the span evenly: one second
        // gives 21 frames, from 0 to 1.00.
        if (filmed)
            times = [.. Enumerable.Range(0, (int)(times[^1] * MovieFramesPerSecond) + 1).Select(frame => (float)frame / MovieFramesPerSecond)];
        open.Add(new(name, Time.RealNow, times, [], filmed));
    }

    /// <summary>Call after every frame.</summary>
    public void Work()
    {
        // Goes over a copy, because Write removes the booking from the list.
        foreach (var booking in open.ToArray())
        {
            // The number of pictures taken is the index of the next time, so a booking gets at
            // most one picture a frame, and a late one catches up over the frames that follow.
            var time = booking.Times[booking.Taken.Count];
            if (Time.RealNow < booking.Start + time || Camera.Main is not { } camera)
                continue;

            // Frames of a contact sheet are taken at half size, 270 by 480; single pictures and
            // movie frames at 540 by 960.
            var shrink = booking.Times.Length == 1 || booking.IsMovie ? 1 : 2;
            booking.Taken.Add(($"{time:F1} s", host.Capture(Width / shrink, Height / shrink, camera)));
            if (booking.Taken.Count == booking.Times.Length)
                Write(booking);
        }
    }

    private void Write(Booking booking)
    {
        open.Remove(booking);
        if (booking.IsMovie)
        {
            var frames = folder.CreateSubdirectory(booking.Name);
            foreach (var (i, (_, frame)) in booking.Taken.Index())
                File.WriteAllBytes(Path.Combine(frames.FullName, $"{i:D3}.png"), Raster.ToPng(frame));
            return;
        }

        var picture = booking.Taken is [var single] ? single.Picture : ContactSheet.Compose(booking.Taken, StripColumns);
        File.WriteAllBytes(Path.Combine(folder.FullName, booking.Name + ".png"), Raster.ToPng(picture));
        Console.WriteLine($"{booking.Name}.png: {host.Graphics.Triangles} triangles in {host.Graphics.DrawCalls} draws");
    }

    private sealed record Booking(string Name, double Start, float[] Times, List<(string Label, Bitmap Picture)> Taken, bool IsMovie);
}
