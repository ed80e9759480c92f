/*
 * Defines each glass decoration once, as a named field and as an entry of one shared list. The
 * field initializers go through Slice, Stick or Special, which choose type and price, or straight
 * to Add, as the straws do; all of them end in Add, which appends to the list. The two sets, for
 * the glass and for pictures, are built on first read and then kept, so later readers share them.
 */
using static Pulvero.Game.UnlockableTag;
using static Pulvero.Game.UnlockableType;

namespace Pulvero.Content;

/// <summary>What a glass can be decorated with, in the order that screens show them.</summary>
public static class Decorations
{
    /// <summary>
    /// Has to stay above the decorations, whose initializers append to it as they run from top to
    /// bottom.
    /// </summary>
    private static readonly List<Decoration> all = [];

    /// <summary>
    /// The names come from nameof, so renaming a field also renames its item, and cocktail orders
    /// write that name into their level data. The straws set no price and keep the default of
    /// Decoration.
    /// </summary>
    public static readonly Decoration
        StripedStraw = Add(new(nameof(StripedStraw), DecorStraw, Category.Fruits, Straws.Striped(0.8f))),
        LoopStraw = Add(new(nameof(LoopStraw), DecorStraw, Category.Tropical, Straws.Looped(0.8f))),
        HeartStraw = Add(new(nameof(HeartStraw), DecorStraw, Category.Berries, Straws.Hearted(0.8f))),
        LemonSlice = Slice(nameof(LemonSlice), Category.Fruits, Slices.LemonWheel(), 0),
        OrangeSlice = Slice(nameof(OrangeSlice), Category.Fruits, Slices.OrangeWedge(), 0),
        KiwiSlice = Slice(nameof(KiwiSlice), Category.Fruits, Slices.KiwiWheel(), 40),
        PineappleSlice = Slice(nameof(PineappleSlice), Category.Tropical, Slices.Pineapple(), 60),
        WatermelonSlice = Slice(nameof(WatermelonSlice), Category.Tropical, Slices.Watermelon(), 60),
        Hibiscus = Slice(nameof(Hibiscus), Category.Tropical, Slices.Hibiscus(), 90),
        StrawberrySlice = Slice(nameof(StrawberrySlice), Category.Berries, Slices.Strawberry(), 40),
        Cherries = Slice(nameof(Cherries), Category.Berries, Slices.Cherries(), 70),
        Sparkler = Stick(nameof(Sparkler), Category.Blazing, Slices.Sparkler(), 150),
        Parasol = Stick(nameof(Parasol), Category.Umbrellas, Umbrellas.Parasol(), 0),
        RainbowUmbrella = Stick(nameof(RainbowUmbrella), Category.Umbrellas, Umbrellas.Rainbow(), 100),
        PalmUmbrella = Stick(nameof(PalmUmbrella), Category.Umbrellas, Umbrellas.Palm(), 120),
        ChiliSlice = Special(nameof(ChiliSlice), Category.Blazing, Slices.Chili()),
        EyeballPick = Special(nameof(EyeballPick), Category.Mystery, Slices.Eyeball(), DecorUmbrella),
        Cog = Special(nameof(Cog), Category.Mystery, Slices.Cog()),
        Snowflake = Special(nameof(Snowflake), Category.Mystery, Slices.Snowflake()),
        Fishbone = Special(nameof(Fishbone), Category.Mystery, Slices.Fishbone());

    /// <summary>
    /// Follows the order of the fields above, since each one appends itself as it is initialized.
    /// </summary>
    public static IReadOnlyList<Decoration> All => all;

    /// <summary>The catalogue's own set, whose tags are the items that players own.</summary>
    public static Decorations3D Set3D => field ??= DecorationSets.ForGlass(1, 0, Model.Empty);

    /// <summary>
    /// Built when first read and kept from then on, like Set3D.
    /// </summary>
    public static Decorations2D Set2D => field ??= DecorationSets.ForPicture();

    /// <summary>
    /// For what has the type DecorSlice, whatever its shape: Hibiscus and Cherries come through
    /// here too.
    /// </summary>
    private static Decoration Slice(string name, Category category, Model model, int price) =>
        Add(new(name, DecorSlice, category, model) { Price = price });

    /// <summary>
    /// Differs from Slice only in the type, DecorUmbrella, which the Sparkler shares with the
    /// umbrellas.
    /// </summary>
    private static Decoration Stick(string name, Category category, Model model, int price) =>
        Add(new(name, DecorUmbrella, category, model) { Price = price });

    /// <summary>
    /// Special items all cost 80. They count as slices unless a type is given, as for EyeballPick,
    /// which is a DecorUmbrella.
    /// </summary>
    private static Decoration Special(string name, Category category, Model model, UnlockableType type = DecorSlice) =>
        Add(new(name, type, category, model) { Price = 80, IsSpecial = true });

    /// <summary>
    /// Returns its argument so that a field initializer can register the item and store it in one
    /// expression.
    /// </summary>
    private static Decoration Add(Decoration decoration)
    {
        all.Add(decoration);
        return decoration;
    }
}
