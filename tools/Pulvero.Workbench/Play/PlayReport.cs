using System.Text.Json;

namespace Pulvero.Workbench;

/// <summary>What a playthrough met. Scripts outside the project read these names.</summary>
public sealed record PlayReport(
    int Levels,
    double Coins,
    IReadOnlyList<int> Stars,
    IReadOnlyCollection<string> States,
    IReadOnlyCollection<string> Screens,
    IReadOnlyList<string> Errors,
    IReadOnlyList<string> Warnings,
    double GameSeconds,
    double WallSeconds,
    Ledger Ledger)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
