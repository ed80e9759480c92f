/*
 * Builds the five bars as pairs of building and stock, kept apart because BarLevels makes the
 * stock an object that can be hidden. Height ties the two together: the goods stand at the y where
 * the building's counter ends, and the bottles at the shelfHeight given to Back. Change one and
 * the other must follow, or goods float or sink. Customers are on the side of -z, with the counter
 * near z = -2 and the back wall at 2.6.
 */
using static Pulvero.Content.BeachProps;
using static Pulvero.Content.Fixtures;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>The bar itself, from a plank on crates to a palace. Its counter faces -z, and its roof is a slot of its own.</summary>
internal static class Huts
{
    /// <summary>
    /// The counters end at 1.85 + 0.3 = 2.15, 2.18 + 0.32 = 2.5, 2.44 + 0.36 = 2.8, 2.64 + 0.36 = 3
    /// and 2.9 + 0.4 = 3.3. Along x, fruit or urns come first, then the mixer, then the drinks.
    /// </summary>
    public static readonly (Model Building, Model Stock)[] Levels =
    [
        (Stand(), Group(Mixer.At(0.8f, 2.15f, -2), FruitBox(Orange).At(-1.8f, 2.15f, -2))),
        (Kiosk(), Group(Mixer.At(1.2f, 2.5f, -2.2f), FruitBox(Orange).At(-3, 2.5f, -2.2f), Drinks(2, 2.5f),
            Bottles(7, 0.9f).At(0, 3, 2))),
        (Tiki(), Group(Mixer.At(1.2f, 2.8f, -2.2f), FruitBox(Lime).At(-3.4f, 2.8f, -2.2f), FruitBox(Red).At(-1.5f, 2.8f, -2.2f),
            Drinks(3, 2.8f), Bottles(9, 0.9f).At(0, 3.3f, 2))),
        (Diner(), Group(Mixer.At(0.9f, 3, -2.2f), Urns(3, Silver, 3), Drinks(3, 3), Bottles(10, 0.85f).At(0, 3.4f, 2))),
        (Palace(), Group(Mixer.Row(2, x: 1.3f).At(0.7f, 3.3f, -2.2f), Urns(3, Gold, 3.3f), Drinks(3, 3.3f),
            Bottles(12, 0.72f).At(0, 3.7f, 2))),
    ];

    private static Model Stand() => Group(
        Crate(1.85f).Turned(y: 8).At(-2.6f, 0, -2), Barrel.At(2.6f, 0, -2),
        Block(8, 0.3f, 2, Wood).Turned(y: -2).At(0, 1.85f, -2),
        Crate(1.4f).Turned(y: 30).At(2.2f, 0, 1.5f), Block(1.9f, 1.1f, 1.2f, Sky, 0.2f).At(-2, 0, 1.4f),
        Block(2, 0.3f, 1.3f, Cream, 0.12f).At(-2, 1.1f, 1.4f));

    /// <summary>
    /// The life ring lies flat until it is turned. At z = -3.1 its back sinks into the boards,
    /// whose front is at -2.95.
    /// </summary>
    private static Model Kiosk() => Group(
        Boards(10, 9, 2.2f, 1.5f, Teal.Lighter(0.12f), Teal.Darker(0.06f)).At(z: -2.2f),
        Block(9.8f, 0.32f, 2.2f, Apricot, 0.14f).At(0, 2.18f, -2.2f),
        Block(0.4f, 2.2f, 4, Teal).At(4.3f, 0, 0.5f).Mirrored(), Back(Teal.Darker(0.15f), Teal.Darker(0.28f), Apricot, 3),
        LifeRing.Turned(x: 90).At(2.8f, 1.15f, -3.1f), Barrel.At(6, 0, -1));

    /// <summary>
    /// The 15 poles are centred, as 14 * 0.63 / 2 = 4.41, and their radius of 0.33 is more than
    /// half the step, so they close up into a wall. Bands start 0.7, 1.05 or 1.4 above a pole's
    /// foot, by i % 3.
    /// </summary>
    private static Model Tiki() => Group(
        Boards(11, 13, 0.3f, 8.4f, Wood, Wood.Darker(0.08f)).At(z: -0.4f),
        Repeat(15, i => Pole(0.33f, 2.3f).Paint(i % 2 == 0 ? PearGreen : Butter.Darker(0.08f))
            .Band(Olive, 0.7f + i % 3 * 0.35f, 0.8f + i % 3 * 0.35f)
            .At(i * 0.63f - 4.41f, 0.2f, -2.8f)),
        Block(10.2f, 0.36f, 2.3f, Bark.Lighter(0.15f), 0.16f).At(0, 2.44f, -2.2f),
        Block(0.4f, 2.4f, 4.6f, Caramel).At(4.4f, 0, 0.2f).Mirrored(),
        Back(Caramel, Caramel.Darker(0.12f), Butter, 3.3f), Stool(Orange, Bark, 1.5f).Row(2, x: 2).At(2.6f, 0.3f, -3.9f),
        Torch.At(6.2f, 0.3f, -3.8f).Mirrored(), Surfboard(Coral).Turned(z: 8).At(6.6f, 0, 0.5f),
        Planter(Copper).At(-5.8f, 0.3f, 0));

    /// <summary>
    /// The upper floor slab is 0.05 higher and 0.6 narrower at each end, which leaves a mint rim.
    /// Stools and planters stand on its top at 0.5.
    /// </summary>
    private static Model Diner() => Group(
        Slab(14.4f, 0.45f, 9.4f, Mint, 1.6f).At(z: -0.4f), Slab(13.2f, 0.5f, 8.4f, Cream, 1.2f).At(z: -0.4f),
        Slab(10, 2.3f, 2, Pink, 0.9f).Layers(Cream, 0.5f, 1.5f, 2, 0.4f).At(0, 0.4f, -2.2f),
        Slab(10.8f, 0.36f, 2.7f, White, 1.2f).Gloss().At(0, 2.64f, -2.2f),
        Block(0.4f, 2.7f, 4.2f, Pink).At(4.4f, 0, 0.4f).Mirrored(),
        Back(Aqua, Aqua.Lighter(0.4f), White, 3.4f), CitrusWheel(Orange).Scaled(0.9f).At(0, 1.55f, -3.3f),
        Stool(Coral, Silver, 1.6f).Row(2, x: 1.9f).At(2.9f, 0.5f, -3.9f), Planter(Sky).At(6, 0.5f, -3).Mirrored(),
        Block(1.7f, 3.8f, 1.6f, Sky, 0.3f).With(Block(1.25f, 2.2f, 0.1f, Ice).Glow(0.6f).At(0, 1.2f, -0.8f))
            .At(5.8f, 0.5f, 0.8f));

    /// <summary>
    /// Three slabs make steps at 0.35, 0.55 and 0.75, and the furniture stands on the last. The
    /// crimson block is 0.05 higher still and reaches z = -5.7, past the lowest step's front at
    /// -5.6.
    /// </summary>
    private static Model Palace() => Group(
        Slab(16.4f, 0.35f, 10.4f, Violet, 2.4f).At(z: -0.4f), Slab(15.4f, 0.55f, 9.5f, Gold, 2).Gloss().At(z: -0.4f),
        Slab(14.8f, 0.75f, 9, White, 1.8f).At(z: -0.4f), Block(2.6f, 0.8f, 2.6f, Crimson).At(0, 0, -4.4f),
        Slab(10.2f, 2.3f, 2, Purple, 0.9f).Band(Gold, 0, 0.3f).Gloss(0.8f).At(0, 0.7f, -2.2f),
        Slab(10.4f, 0.22f, 2.2f, Aqua, 1).Glow().At(0, 2.4f, -2.2f), Slab(11, 0.4f, 2.8f, Gold, 1.2f).Gloss().At(0, 2.9f, -2.2f),
        Extrude(Outline.Star(0.6f, 0.3f), 0.2f, 0.06f, 1).Paint(Sun).Glow(0.4f).Row(5, x: 1.8f).At(0, 1.7f, -3.25f),
        Block(0.4f, 3, 4.2f, Purple).At(4.4f, 0, 0.4f).Mirrored(), Back(Violet, Lilac, Gold, 3.7f),
        Stool(Magenta, Gold, 1.6f).Row(2, x: 1.7f).At(3.3f, 0.75f, -4), Fountain().At(6.3f, 0.75f, -2.6f).Mirrored(),
        Planter(Gold).Scaled(1.25f).At(6.2f, 0.75f, 1.6f).Mirrored());

    /// <summary>
    /// Only x and z shrink, to 1, 0.73 and 0.46, so the tiers keep their height and can stand 1
    /// apart. A stem starts just under the juice of the tier below, which rises from 1.06 to 1.2.
    /// </summary>
    private static Model Fountain() => Repeat(3, tier =>
        Lathe(Profile.Straight((0.25f, 0), (0.25f, 0.5f), (1.15f, 1.05f), (1, 1.08f)), 10).Paint(Gold)
            .With(Lathe(Profile.Straight((1, 1.06f), (0, 1.2f)), 10).Paint(Juices[tier]).Glow(0.5f))
            .Scaled(1 - tier * 0.27f, 1, 1 - tier * 0.27f).At(y: tier)).Gloss();

    /// <summary>
    /// A block stands on its underside, so 0.2 is taken off to make shelfHeight the top of the
    /// shelf, where the bottles go.
    /// </summary>
    private static Model Back(Color board, Color other, Color shelf, float shelfHeight) => Group(
        Boards(8, 9, 6.4f, 0.3f, board, other).At(z: 2.6f), Block(8.8f, 0.2f, 1.1f, shelf).At(0, shelfHeight - 0.2f, 2));

    /// <summary>
    /// Starts at the second juice, so count can be 5 at most before the index runs past the six
    /// colours. Three drinks stand at x = 2.7, 3.5 and 4.3.
    /// </summary>
    private static Model Drinks(int count, float height) =>
        Repeat(count, i => Drink(Juices[i + 1]).At(2.7f + i * 0.8f, height, -2.4f));

    /// <summary>
    /// Starts at the first juice and grows from x = -4 towards the mixer: three urns end at -1.2.
    /// </summary>
    private static Model Urns(int count, Color metal, float height) =>
        Repeat(count, i => Urn(Juices[i], metal).At(-4 + i * 1.4f, height, -2.1f));
}
