/*
 * Builds the scoop as a scene object with a Detach and an Attach animation. Create nests the
 * coffee inside "Pressed", so that the clips squash the outer object while Heap sizes the inner
 * one from the grinder's fill, and neither overwrites the other. In Detach the squash ends at
 * 0.55, just as the tamper lands and the click sounds. MachineRig also puts Body into its icons.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>The scoop, with its origin in the middle of its rim, and the tamper that presses the coffee flat.</summary>
internal static class Scoop
{
    /// <summary>From the rim down to where the coffee comes out.</summary>
    public const float Depth = 0.74f;

    /// <summary>
    /// The profile climbs the outside from the spout to the rim, then goes down the inside to a
    /// floor at -0.3, which makes the cup hollow. The handle is modelled upright and tipped over
    /// before it moves to the wall.
    /// </summary>
    public static readonly Model Body = Group(
        Lathe(Profile.Rounded(0.08f, (0.1f, -Depth), (0.16f, -0.5f), (0.48f, -0.46f), (0.56f, 0), (0.48f, 0), (0.42f, -0.3f),
            (0, -0.3f)), 28, 2)
            .With(Torus(0.54f, 0.06f, 28, 6)).Paint(CoffeeParts.Chrome),
        Group(
            Cylinder(0.09f, 0.4f, sides: 10).Paint(CoffeeParts.Chrome),
            Lathe(Profile.Smooth((0.13f, 0.3f), (0.14f, 0.6f), (0.21f, 1.2f), (0, 1.45f)), 16).Paint(Caramel)
                .Band(Sun, 0.25f, 0.42f))
            .Turned(z: -96).At(0.48f, -0.2f).Turned(y: 40)).Gloss(0.9f);

    /// <summary>
    /// Stands on its origin, so that scaling makes it rise from the cup's floor. Squashed to 0.42,
    /// its height of 0.64 becomes 0.27, which from -0.28 ends just under the rim.
    /// </summary>
    private static readonly Model Grounds = Lathe(Profile.Smooth((0.5f, 0), (0.46f, 0.3f), (0.24f, 0.54f), (0, 0.64f)), 20)
        .Lumpy(0.025f, 0.15f).Gradient(Chocolate.Darker(0.1f), Chocolate, Bark).Gloss(0);

    private static readonly Model Tamper = Group(
        Cylinder(0.46f, 0.16f, 0.05f, 24).Paint(CoffeeParts.Chrome),
        Lathe(Profile.Smooth((0.22f, 0.15f), (0.12f, 0.36f), (0.27f, 0.7f), (0, 0.9f)), 16).Paint(Coral)).Gloss(0.9f);

    public static CoffeeContainerFacade Create()
    {
        var root = new SceneObject("Scoop").With(
            Body.ToObject(Materials.Lit, "Skin").As(out var skin).With(
                new SceneObject("Pressed").At(y: -0.28f).As(out var pressed).With(
                    Grounds.ToObject(Materials.Lit, "Grounds").Scaled(0).With(new Heap())),
                Tamper.ToObject(Materials.Lit, "Tamper").Scaled(0).As(out var tamper)));

        // Out from under the grinder to be tamped; the rules then carry it off, and the lead fades into their move.
        var detach = new Clip()
            .MoveZ(skin, (0, 0), (0.28f, -0.9f), (1, -0.9f), (1.75f, 0))
            .Scale(tamper, (0.15f, 0), (0.35f, 1, Ease.Overshoot), (0.95f, 1), (1.15f, 0, Ease.In))
            .MoveY(tamper, (0.15f, 0.8f), (0.42f, 0.95f), (0.55f, 0.02f, Ease.In), (0.85f, 0.02f), (1.15f, 0.9f))
            .TurnY(tamper, (0.55f, 0), (0.85f, 90))
            .Scale(pressed, (0.51f, 1, 1, 1), (0.55f, 1, 0.42f, 1))
            .MoveY(skin, (0.53f, 0), (0.6f, -0.12f), (0.85f, 0, Ease.Overshoot))
            .Event(0, CoffeeContainerFacade.PlayWooshSound).Event(0.55f, CoffeeContainerFacade.PlayClickSound);
        // Holds the height at which Detach left the coffee, so that it stays flat while the scoop
        // twists into place.
        var attach = new Clip().Scale(pressed, (0, 1, 0.42f, 1))
            .TurnY(skin, (0, 0), (0.16f, 30), (0.36f, -18, Ease.Overshoot)).Event(0.26f, CoffeeContainerFacade.PlayClickSound);

        return root.Add(new CoffeeContainerFacade
        {
            skin = skin.Add(new CoffeeScoopSkin()),
            animator = root.Add(new Animator().State("Held").On("Detach", detach).On("Attach", attach)),
        });
    }

    /// <summary>Grows with the grind.</summary>
    private sealed class Heap : Component
    {
        protected override void OnUpdate()
        {
            // The width is full from a third of the fill on, while the height keeps rising. A fill
            // of 20 gives a share of 0.25, a width of 0.75 and a height of 0.5; 80 gives 1 for
            // both.
            var share = The.coffeeGrinder.currentFillValue / 80;
            var spread = MathF.Min(share * 3, 1);
            Object.Scaled(spread, MathF.Sqrt(share), spread);
        }
    }
}
