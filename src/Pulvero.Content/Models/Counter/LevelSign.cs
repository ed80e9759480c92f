namespace Pulvero.Content;

/// <summary>A board that is fixed to the awning and spells out its label in raised letters.</summary>
internal sealed class LevelSign(Label label, SceneObject line) : Component
{
    private const float Advance = 0.86f, Gap = 0.45f, Room = 3.7f;

    private static readonly Model Board = Group(
        Extrude(Outline.Rectangle(4.6f, 1.5f, 0.45f), 0.3f, 0.1f, 2).Paint(Palette.Wood),
        Extrude(Outline.Rectangle(4.25f, 1.15f, 0.3f), 0.1f, 0.03f, 2).Paint(Palette.Ink.Lighter(0.08f)).At(z: -0.14f))
            .Gloss(0.2f).Glow(0.3f);

    // Each stroke is a smooth line through points of a box 6 wide and 10 high, written as x and y in hexadecimal.
    private static readonly Dictionary<char, Model> Letters = new Dictionary<char, string>
    {
        ['L'] = "1A10 1060",
        ['E'] = "0A00 0A5A 0545 0050",
        ['V'] = "0A30 306A",
        ['0'] = "3A180512305265583A",
        ['1'] = "184A 4A40",
        ['2'] = "083A684400 0060",
        ['3'] = "193A5835 35633001",
        ['4'] = "4A03 0363 4A40",
        ['5'] = "5A1A 1A06 06466330 3001",
        ['6'] = "4A1703306336 3604",
        ['7'] = "0A6A 6A20",
        ['8'] = "36183A5836 3603306336",
        ['9'] = "2053673A0734 3466",
    }.ToDictionary(letter => letter.Key, letter => Group(letter.Value.Split(' ').Select(Stroke))
        .Paint(char.IsDigit(letter.Key) ? Palette.Sun : Palette.Cream).Glow(0.6f));

    public static SceneObject Create(out Label label) => Board.ToObject(SceneryMaterials.Day, "Level sign").With(
        (label = new("", TextStyles.Plain)).Hidden(), new SceneObject("Letters").At(z: -0.24f).As(out var line),
        new LevelSign(label, line));

    protected override void OnStart()
    {
        var width = label.Text.Sum(WidthOf);
        var x = -width / 2;
        List<Asset?> spelt = [];
        foreach (var letter in label.Text)
        {
            if (Letters.TryGetValue(letter, out var model))
            {
                line.With(model.ToObject(SceneryMaterials.Day).At(x + Advance / 2));
                spelt.Add(model.ToMesh());
            }

            x += WidthOf(letter);
        }

        line.Scaled(Room / MathF.Max(width, 5.8f));

        // A new level may bring a digit that has not been shown yet, and the main menu shows the sign as it opens.
        Asset.ForeseeAll(spelt);
    }

    private static float WidthOf(char letter) => letter == ' ' ? Gap : Advance;

    private static Model Stroke(string points) => Tube(
        [.. Convert.FromHexString(points).Select(point => (point / 16 * 0.09f - 0.27f, point % 16 * 0.09f - 0.45f, 0f))],
        0.125f, 6, 3);
}
