/*
 * Boils a list of frame costs down to medians, 95th percentiles, means and the worst frame, with
 * the times rounded.
 */
namespace Pulvero.Workbench;

/// <summary>What the frames of one scene cost. Scripts outside the project read these names.</summary>
internal sealed record SceneFigures(
    double P50Ms,
    double P95Ms,
    double CpuMs,
    long AllocBytes,
    int Triangles,
    int DrawCalls,
    long MeanAllocBytes,
    double WorstMs,
    double ProcessMs,
    int Frames)
{
    public static SceneFigures Of(List<FrameCost> frames)
    {
        // Picks by nearest rank, rounded up: of 600 frames, rank 95 gives (57,000 + 99) / 100 - 1
        // = 569, the 570th smallest. A single frame gives index 0; an empty list gives -1, at
        // which ElementAt throws.
        T Percentile<T>(int rank, Func<FrameCost, T> figure) =>
            frames.Select(figure).Order().ElementAt((frames.Count * rank + 99) / 100 - 1);

        return new(
            Math.Round(Percentile(50, frame => frame.Ms), 2),
            Math.Round(Percentile(95, frame => frame.Ms), 2),
            Math.Round(frames.Average(frame => frame.OwnMs), 3),
            Percentile(50, frame => frame.Bytes),
            Percentile(95, frame => frame.Triangles),
            Percentile(95, frame => frame.DrawCalls),
            (long)frames.Average(frame => frame.Bytes),
            Math.Round(frames.Max(frame => frame.Ms), 2),
            Math.Round(frames.Average(frame => frame.ProcessMs), 2),
            frames.Count);
    }
}
