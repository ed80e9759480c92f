/*
 * Shows heads and shoulders: first each customer greeting with a neutral face, then a row of
 * moods, each on another of the normal customers in their second look.
 */
using Pulvero.Content;

namespace Pulvero.Workbench;

internal sealed class CustomerFacesSheet : Sheet
{
    protected override int Columns => 5;

    protected override (int Width, int Height) Cell => (380, 400);

    protected override Color Background => Color.Hex(0x8FD8F8);

    protected override IEnumerable<Exhibit> Exhibits()
    {
        foreach (var template in Customers.All)
            yield return Sitter.Dressed(template, 0).Posing(template.Name, "Greeting", "Neutral", 0) with { Frame = Sitter.Bust };

        (string Mood, float At)[] moods =
        [
            ("Neutral", 4.5f), ("Happy", 0), ("Happy", 2), ("Drink", 1), ("Unimpressed", 1), ("Sad", 1), ("Yuck", 0.6f),
            ("Queasy", 0),
        ];
        // The mood's index picks the customer, so there must be at least eight normal ones.
        foreach (var (index, (mood, at)) in moods.Index())
            yield return Sitter.Dressed(Customers.Normal[index], 1).Posing(mood, "Line 1", mood, at) with { Frame = Sitter.Bust };
    }
}
