namespace Pulvero.Content;

/// <summary>
/// A shape of the mouth: its first three resonances in a man's throat, and how much voice, breath and hiss it lets out.
/// </summary>
internal readonly record struct Phone(Vector3 Formants, float Voicing = 1, float Breath = 0.04f, float Hiss = 0)
{
    public static Phone Of(char letter) => letter switch
    {
        'a' => new(new(760, 1240, 2550)),
        'e' => new(new(530, 1840, 2520)),
        'i' => new(new(320, 2250, 2950)),
        'o' => new(new(500, 860, 2480)),
        'u' => new(new(340, 800, 2300)),
        'y' => new(new(280, 2200, 3000), 0.7f),
        'w' => new(new(300, 640, 2250), 0.6f),
        'l' => new(new(360, 1150, 2750), 0.6f),
        'm' => new(new(250, 950, 2200), 0.5f, 0),
        'n' => new(new(260, 1500, 2550), 0.45f, 0),
        'b' => new(new(200, 800, 2200), 0.12f, 0),
        'h' => new(new(620, 1500, 2500), 0, 0.45f),
        'k' => new(new(400, 1800, 2200), 0, 0.25f, 0.1f),
        's' => new(new(350, 1800, 2600), 0, 0, 0.5f),
        't' or ' ' => new(new(400, 1500, 2500), 0, 0),
        _ => throw new WiringException($"No mouth can say '{letter}'."),
    };
}
