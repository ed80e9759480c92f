/*
 * Shows full figures: the normal customers in three looks, the special ones in one, and then
 * single views from behind, from the side and from afar.
 */
using Pulvero.Content;

namespace Pulvero.Workbench;

internal sealed class CustomersSheet : Sheet
{
    protected override int Columns => 8;

    protected override (int Width, int Height) Cell => (250, 420);

    protected override Color Background => Color.Hex(0x8FD8F8);

    protected override IEnumerable<Exhibit> Exhibits()
    {
        for (var look = 0; look < 3; look++)
        {
            foreach (var template in Customers.Normal)
                yield return Sitter.Dressed(template, look)
                    .Posing(template.Name, look == 0 ? "Greeting" : $"Line {look}", "Neutral", 0.45f);
        }

        foreach (var template in Customers.Special)
            yield return Sitter.Dressed(template, 0).Posing(template.Name, "Greeting", "Neutral", 0.45f);
        yield return Sitter.Dressed(Customers.Mexican, 0).Posing("Behind", "Greeting", "Neutral", 0) with { Yaw = 140 };
        yield return Sitter.Dressed(Customers.Mia, 3).Posing("Side", "Greeting", "Neutral", 0) with { Yaw = 80 };

        var distant = Sitter.Dressed(Customers.Mia, 0).Posing("Far", "Greeting", "Neutral", 0);
        // A given position turns off the framing in ModelExhibit, so the figure keeps the size it
        // has at that distance.
        yield return distant with { CameraPosition = new(0, 5.5f, -28) };
    }
}
