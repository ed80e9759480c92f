/*
 * Shows each animation as five stills taken at even steps. Each still is a newly dressed customer
 * whose body and face clips start at that moment, so no frame depends on the one before. The 18
 * moves make 90 cells, which fill nine rows of ten.
 */
using Pulvero.Content;

namespace Pulvero.Workbench;

/// <summary>Each move as a strip of five frames, two strips to a row.</summary>
internal sealed class CustomerMovesSheet : Sheet
{
    /// <summary>
    /// Step is the time in seconds between two frames, and Yaw turns the camera.
    /// </summary>
    private static readonly (string Body, string Face, float Step, float Yaw, bool HasGlass)[] Moves =
    [
        ("Greeting", "Neutral", 0.22f, 0, false), ("Walking", "Neutral", 0.11f, 65, false),
        ("Carrying", "Neutral", 0.11f, -65, true), ("WalkPlate", "Neutral", 0.11f, -50, false),
        ("StandPlate", "Neutral", 0.9f, 0, false), ("Sit", "Neutral", 1.2f, 40, true),
        ("Line 1", "Neutral", 0.8f, 0, false), ("Line 2", "Neutral", 1, 0, false),
        ("Line 3", "Neutral", 1, 0, false), ("Line 4", "Neutral", 0.2f, 0, false),
        ("Sipping", "Drink", 0.37f, -35, true), ("Tipping", "Drink", 0.37f, -35, true),
        ("Happy 1", "Happy", 0.16f, 0, true), ("Happy 2", "Happy", 0.25f, 0, true),
        ("Happy 3", "Happy", 0.18f, 0, true), ("Glad", "Happy", 0.45f, 0, true),
        ("Sad", "Sad", 0.4f, 0, true), ("Yuck", "Yuck", 0.3f, 0, true),
    ];

    protected override int Columns => 10;

    protected override (int Width, int Height) Cell => (200, 290);

    protected override Color Background => Color.Hex(0x8FD8F8);

    protected override IEnumerable<Exhibit> Exhibits()
    {
        foreach (var (index, (body, face, step, yaw, hasGlass)) in Moves.Index())
        {
            // Counting from 1 puts the first still one step in: Greeting shows 0.22 to 1.1
            // seconds.
            for (var frame = 1; frame <= 5; frame++)
            {
                // The index wraps round, so there may be more moves than customers.
                var template = Customers.All[index % Customers.All.Count];
                // Dressed anew for each frame, because Posing takes the customer's children for
                // its own figure.
                var customer = Sitter.Dressed(template, 0);
                var vessels = body == "Tipping" ? CoffeeCups.All : Glasses.All;
                if (hasGlass)
                    customer.Hand(vessels[index % vessels.Count]);
                // Only WalkPlate and StandPlate show the plate.
                customer.plate.Active = body.EndsWith("Plate");
                yield return customer.Posing(body, body, face, frame * step) with { Yaw = yaw };
            }
        }
    }
}
