namespace Pulvero.Workbench;

public sealed record PlayOptions
{
    public Temperament Player { get; init; }

    public int Seed { get; init; } = 1;

    public float FramesPerSecond { get; init; } = 60;

    /// <summary>Without one, nothing is kept.</summary>
    public string? DataDirectory { get; init; }

    public string? ConfigFile { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>Above 0, the save is first moved on to that level, with the tutorial and the rate popup behind it.</summary>
    public int FirstLevel { get; init; }

    /// <summary>Put in the wallet before play.</summary>
    public int Coins { get; init; }

    /// <summary>Every slot of the bar is first raised to that level, or to its last.</summary>
    public int BarLevel { get; init; }

    public int? Gore { get; init; }

    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;
}
