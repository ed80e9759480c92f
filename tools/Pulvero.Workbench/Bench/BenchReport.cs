using System.Text.Json;

namespace Pulvero.Workbench;

/// <summary>What the bench measured. Scripts outside the project read these names.</summary>
internal sealed record BenchReport(
    double FloorMs,
    double StartMs,
    double? ReloadMs,
    double? HitchMs,
    double PeakMb,
    IReadOnlyList<double>? HeldMb,
    IReadOnlyDictionary<string, SceneFigures> Scenes)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
