/*
 * Defines the eight ordinary customers as data: a voice, a face and lists of alternative heads,
 * hair, accessories, tops and bottoms. Heads and hair come paired with a dye, so one mesh serves
 * several skin tones or hair colours. Pieces worn by more than one person are built once in the
 * fields at the top, then the characters refer to them, and All gathers the characters at the end.
 * That order matters, because static fields are set from top to bottom.
 */
using static Pulvero.Content.Accessories;
using static Pulvero.Content.Bottoms;
using static Pulvero.Content.Palette;
using static Pulvero.Content.Tops;
using static Pulvero.Game.CustomerVoiceType;

namespace Pulvero.Content;

/// <summary>The everyday people of the beach.</summary>
internal static class Regulars
{
    /// <summary>
    /// Shared by reference: a change to Jeans shows on Mia, Leo, Zoe, Pip and Finn alike. A garment
    /// that only one person wears can be built in that person's own list instead.
    /// </summary>
    private static readonly Garment Jeans = Trousers(Blue, Coral), Chinos = Trousers(Sand, Bark);
    private static readonly Garment Trunks = Shorts(Teal, Cream, Sun), CutOffs = Shorts(Blue, Ice, Pink);
    private static readonly Garment Pleats = Skirt(Violet, Cream, Coral), Bermudas = Shorts(Navy, Sky, Red);
    /// <summary>
    /// These have to stand above the characters. Moved below them, they would still be null when
    /// the lists are filled, and in Accessories that would look just like a deliberate null.
    /// </summary>
    private static readonly Mesh GoldHoops = Hoops(Gold), PinkFlower = Hibiscus(Pink);
    private static readonly Mesh RoundSpecs = Glasses(Coral), SquareSpecs = Glasses(Navy, 1);
    private static readonly Garment Sailor = Striped(Cream, Sky), Aloha = Flowered(Teal, Cream), Lei = Garlanded(Sky);

    /// <summary>
    /// The lists need not be equally long: here four heads and four hairstyles stand beside three
    /// accessories, tops and bottoms. A null accessory is an entry of its own, for going without.
    /// </summary>
    public static readonly Character Mia = new("Mia", Female, Face.BrownLashed)
    {
        Heads =
        [
            (Heads.Button, Dyes.Peach), (Heads.Freckled, Dyes.Porcelain), (Heads.Button, Dyes.Honey), (Heads.Button, Dyes.Olive),
        ],
        Hair = [(Hair.Bun, Dyes.Chestnut), (Hair.Long, Dyes.Blond), (Hair.Bun, Dyes.Raven), (Hair.Long, Dyes.Ginger)],
        Accessories = [PinkFlower, null, GoldHoops],
        Tops = [Tee(Sun, Cream, Print(Outline.Heart(0.46f), Coral)), Striped(Cream, Coral), Lei],
        Bottoms = [Jeans, CutOffs, Pleats],
    };

    /// <summary>
    /// Star names its corner argument here to skip the one before it, which keeps its default.
    /// </summary>
    public static readonly Character Leo = new("Leo", Male, Face.Brown)
    {
        Heads = [(Heads.Broad, Dyes.Cinnamon), (Heads.Broad, Dyes.Cocoa), (Heads.Button, Dyes.Olive), (Heads.Button, Dyes.Honey)],
        Hair = [(Hair.Curls, Dyes.Raven), (Hair.Quiff, Dyes.Raven), (Hair.Curls, Dyes.Espresso), (Hair.Bearded, Dyes.Raven)],
        Accessories = [null, SquareSpecs, null],
        Tops = [Tee(Violet, Cream, Print(Outline.Star(0.27f, 0.14f, corner: 0.03f), Sun)), Polo(Coral, Cream), Aloha],
        Bottoms = [Jeans, Chinos, Bermudas],
    };

    /// <summary>
    /// The flower on the tee comes from Detail as a finished model, so it does not go through
    /// Print, which takes a flat outline.
    /// </summary>
    public static readonly Character Zoe = new("Zoe", Female, Face.BrownLashed)
    {
        Heads = [(Heads.Button, Dyes.Cocoa), (Heads.Broad, Dyes.Cinnamon), (Heads.Freckled, Dyes.Cinnamon)],
        Hair = [(Hair.Afro, Dyes.Espresso), (Hair.Puffs, Dyes.Raven), (Hair.Braids, Dyes.Raven)],
        Accessories = [GoldHoops, Glasses(Sun), null],
        Tops = [Flowered(Orange, Cream), Hoodie(Pink), Tee(Lime, Cream, Detail.Flower(Cream, 0.26f))],
        Bottoms = [CutOffs, Jeans, Skirt(Teal, Sun, Cream)],
    };

    /// <summary>
    /// The 4 in Star fills the argument that Leo's star leaves at its default, so the two prints
    /// differ in more than size.
    /// </summary>
    public static readonly Character Kai = new("Kai", Male, Face.Blue)
    {
        Heads = [(Heads.Button, Dyes.Honey), (Heads.Freckled, Dyes.Peach), (Heads.Broad, Dyes.Olive)],
        Hair = [(Hair.Swept, Dyes.Blond), (Hair.Bearded, Dyes.Chestnut), (Hair.Swept, Dyes.Espresso)],
        Accessories = [BallCap(Coral, Cream), StrawHat(Teal), null],
        Tops = [Aloha, Tee(Red, Cream, Print(Outline.Star(0.25f, 0.13f, 4, 0.03f), Cream)), Lei],
        Bottoms = [Bermudas, Trunks],
    };

    /// <summary>
    /// Only elderly heads are listed, so that no choice of head takes the laugh lines away. The
    /// same holds for Walter.
    /// </summary>
    public static readonly Character Rosa = new("Rosa", Female, Face.BrownLashed)
    {
        Heads = [(Heads.Elderly, Dyes.Peach), (Heads.Elderly, Dyes.Cinnamon), (Heads.Elderly, Dyes.Honey)],
        Hair = [(Hair.Perm, Dyes.Lavender), (Hair.Bun, Dyes.Snow), (Hair.Perm, Dyes.Snow)],
        Accessories = [RoundSpecs, Glasses(Violet), GoldHoops],
        Tops = [Cardigan(Magenta, Blossom), Cardigan(Teal, Butter)],
        Bottoms = [Pleats, Chinos],
    };

    /// <summary>
    /// Leaf is written with its class because the name is not unique to the palette: Shapes has a
    /// Leaf too.
    /// </summary>
    public static readonly Character Walter = new("Walter", Male, Face.Brown)
    {
        Heads = [(Heads.Elderly, Dyes.Porcelain), (Heads.Elderly, Dyes.Cocoa), (Heads.Elderly, Dyes.Olive)],
        Hair = [(Hair.Balding, Dyes.Snow), (Hair.Distinguished, Dyes.Pewter), (Hair.Bearded, Dyes.Snow)],
        Accessories = [SquareSpecs, StrawHat(Coral), null],
        Tops = [Flowered(Red, Butter), Polo(Palette.Leaf, Cream), Sailor],
        Bottoms = [Chinos, Bermudas],
    };

    public static readonly Character Pip = new("Pip", Female, Face.GreenLashed)
    {
        Heads = [(Heads.Freckled, Dyes.Porcelain), (Heads.Freckled, Dyes.Peach), (Heads.Button, Dyes.Honey)],
        Hair = [(Hair.Pigtails, Dyes.Ginger), (Hair.Bob, Dyes.Raven), (Hair.Braids, Dyes.Blond), (Hair.Bob, Dyes.Candy)],
        Accessories = [null, Ribbon(Coral), RoundSpecs],
        Tops = [Dungarees(Coral, Blue), Sailor, Hoodie(Lilac)],
        Bottoms = [CutOffs, Jeans],
    };

    /// <summary>
    /// Dungarees are listed as a top, yet the bottoms stay a separate list, so they have to go with
    /// both the jeans and the trunks.
    /// </summary>
    public static readonly Character Finn = new("Finn", Male, Face.Brown)
    {
        Heads = [(Heads.Button, Dyes.Porcelain), (Heads.Freckled, Dyes.Peach), (Heads.Button, Dyes.Honey),
            (Heads.Broad, Dyes.Cinnamon)],
        Hair = [(Hair.Spikes, Dyes.Raven), (Hair.Quiff, Dyes.Ginger), (Hair.Spikes, Dyes.Blond), (Hair.Quiff, Dyes.Chestnut)],
        Accessories = [Headphones(Teal), null, SquareSpecs],
        Tops = [Hoodie(Orange), Dungarees(Sun, Blue), Striped(Navy, Cream)],
        Bottoms = [Jeans, Trunks],
    };

    /// <summary>
    /// Must come after the eight characters, since an entry declared further down would be stored
    /// as null. The special customers live in classes of their own and are not listed here.
    /// </summary>
    public static readonly Character[] All = [Mia, Leo, Zoe, Kai, Rosa, Walter, Pip, Finn];

    /// <summary>
    /// Gives a flat outline a body 0.1 deep, so a print is a raised shape and not a stain in the
    /// shirt. It gets the gloss of Cloth to match what it sits on.
    /// </summary>
    private static Model Print(Outline outline, Color color) => Extrude(outline, 0.1f, 0.025f, 2).Paint(color).Gloss(Cloth);
}
