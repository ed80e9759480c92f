namespace Pulvero.Content;

/// <summary>
/// What sets one coffee machine apart. It drives off to the left without the cup, so nothing stands to the cup's right.
/// </summary>
internal sealed record MachineDesign
{
    public required Model Tray { get; init; }

    /// <summary>All that trembles while it brews.</summary>
    public required Model Body { get; init; }

    /// <summary>The middle of the pressure gauge.</summary>
    public required Vector3 Gauge { get; init; }

    /// <summary>The lamps as they look when lit.</summary>
    public required Model Lamps { get; init; }

    /// <summary>Where steam escapes.</summary>
    public required Vector3 Vent { get; init; }
}
