/*
 * Creates the effects that cocktail orders refer to, each from its pictures, a price, particle
 * systems and sometimes a prop. The systems come from CocktailParts and AmbientEffects, and
 * heights above the drink are counted from Rim. Effect turns these into a finished template and
 * sets the prop on the rim. Choosable and Special hold the same instances as the fields, so
 * comparing by identity works through either.
 */
using static Pulvero.Content.CocktailParts;

namespace Pulvero.Content;

/// <summary>One template each, since the rules compare a glass's effect with the order's by identity.</summary>
public static class CocktailEffects
{
    public static readonly CocktailEffect Bubbles = Effect("Bubbles", CocktailPictures.Bubbles, price: 0,
        [Rising(Looks.Bubbles, 8, (0.22f, 0.55f), Palette.White, Palette.Ice, Palette.Aqua), Fizz()]);

    public static readonly CocktailEffect Ice = Effect("Ice", CocktailPictures.Ice, price: 0,
        [Mist(Palette.Ice), Snow(3), AmbientEffects.Glints(0.8f, new(Palette.White, Palette.Ice)).At(y: Rim + 0.2f, z: -0.8f)],
        IceCubes);

    public static readonly CocktailEffect Hearts = Effect("Hearts", CocktailPictures.Hearts, price: 0,
    [
        Rising(Looks.Hearts, 4.5f, (0.32f, 0.62f), Palette.Coral, Palette.Pink, Palette.Red),
        AmbientEffects.Glints(0.9f, new(Palette.White, Palette.Blossom)).At(y: Rim + 0.6f, z: -0.6f),
    ]);

    /// <summary>
    /// The flares and sparks sit on the tip of SparklerStick. Before its turn the tip is at about
    /// 0.78 + 0.85 / 2 = 1.2; turning it by 14 degrees moves it 1.2 * sin 14 = 0.29 to the side.
    /// </summary>
    public static readonly CocktailEffect Sparkler = Effect("Sparkler", CocktailPictures.Sparkler, price: 150,
    [
        Flare(Looks.Glows, 1.7f, -0.29f, Rim + 1.2f, Palette.Sun with { A = 0.55f }),
        Sparks(rate: 85, -0.29f, Rim + 1.2f, Looks.Golden),
        Flare(Looks.Sparkles, 1, -0.29f, Rim + 1.2f, Palette.White),
    ], SparklerStick);

    /// <summary>
    /// The fire layers shrink from 1.05 to 0.36 while z goes from -0.3 to -0.6, towards the viewer,
    /// so the white core is drawn over the orange and not hidden by it.
    /// </summary>
    public static readonly CocktailEffect Flame = Effect("Flame", CocktailPictures.Flame, price: 300,
    [
        Flare(Looks.Glows, 2.6f, 0, Rim + 0.5f, Palette.Orange with { A = 0.22f }),
        Fire(1.05f, -0.3f, Palette.Orange, Palette.Tangerine, Palette.Red),
        Fire(0.68f, -0.45f, Palette.Lemon, Palette.Sun, Palette.Orange),
        Fire(0.36f, -0.6f, Palette.White, Palette.Butter, Palette.Lemon),
        Rising(Looks.Sparkles, 6, (0.12f, 0.24f), Palette.Sun, Palette.Lemon),
    ]);

    public static readonly CocktailEffect Rotten = Effect("Rotten", CocktailPictures.Rotten, price: 0,
    [
        AmbientEffects.Fumes().At(y: Rim + 0.2f), AmbientEffects.Stink().At(y: Rim + 0.2f),
        AmbientEffects.Flies().At(y: Rim + 0.6f), Rising(Looks.Bubbles, 3, (0.15f, 0.35f), Palette.Lime),
    ]);

    public static readonly CocktailEffect Yeti = Effect("Yeti", CocktailPictures.Yeti, price: 0,
        [Snow(8), Mist(Palette.White)], SnowCap);

    /// <summary>
    /// The sparks start at Rim + 0.95, by the red ball of Antenna, whose centre is 0.92 above the
    /// rim.
    /// </summary>
    public static readonly CocktailEffect Robot = Effect("Robot", CocktailPictures.Robot, price: 0,
    [
        Rising(new BillboardLook(ParticleArt.Bolt) { Flutter = 14 }, 4, (0.45f, 0.75f), Palette.Lemon, Palette.Aqua),
        Sparks(rate: 16, 0, Rim + 0.95f, new(Palette.Aqua, Palette.White)),
    ], Antenna);

    public static readonly CocktailEffect Witch = Effect("Witch", CocktailPictures.Witch, price: 0,
    [
        Mist(Palette.Magenta), Rising(Looks.Beads, 7, (0.12f, 0.34f), Palette.Lime, Palette.Mint, Palette.Magenta),
        Circling(ParticleArt.Bat, flutter: 7, (0.65f, 0.85f)),
    ], Eyeball);

    public static readonly CocktailEffect Mexican = Effect("Mexican", CocktailPictures.Mexican, price: 0,
    [
        Rising(new BillboardLook(ParticleArt.Flower), 4, (0.32f, 0.55f), Palette.Tangerine, Palette.Magenta, Palette.White),
        Rising(new BillboardLook(ParticleArt.Scrap) { Flutter = 8 }, 9, (0.14f, 0.2f), Palette.Leaf, Palette.White, Palette.Red),
    ], Chilli);

    /// <summary>
    /// Must stay below the templates, as Special must: static fields are set in textual order, and
    /// an earlier array would hold nulls.
    /// </summary>
    public static readonly CocktailEffect[] Choosable = [Bubbles, Ice, Hearts, Sparkler, Flame];

    /// <summary>For the orders of special guests.</summary>
    public static readonly CocktailEffect[] Special = [Rotten, Yeti, Robot, Witch, Mexican];

    /// <summary>
    /// A price of 0 also means unlocked from the start, so of these templates only Sparkler and
    /// Flame begin locked.
    /// </summary>
    private static CocktailEffect Effect(
        string name, CocktailPictures pictures, int price, ParticleSystem[] systems, Model? prop = null)
    {
        // The prop shows while the first system plays, so the order of the systems matters, and an
        // effect with a prop needs at least one.
        SceneObject[] props = prop is null ? [] :
        [
            new SceneObject("Prop").At(y: Rim).With(new ShownWhilePlaying { source = systems[0] }, Rocking(prop)),
        ];
        // Rotten alone goes without the added twinkles. It is recognised by its pictures, so
        // another effect that used the same pictures would lose them too.
        return new CocktailEffect
        {
            garbageCollectType = GameEffect.GarbageCollectType.Manually,
            stageBackground = pictures.Background,
            uiIcon = pictures.Icon,
            whiteIcon = pictures.Silhouette,
            isUnlockedFromStart = price == 0,
            unlockablePrice = price,
            enableObjectsAterTime = props,
        }.Made(name, pictures == CocktailPictures.Rotten ? systems : [.. systems, PartyEffects.Twinkles(7, 5, y: Rim)])
        .Carrying(props);
    }

    private static SceneObject Rocking(Model prop)
    {
        // The clip moves this inner object, not the outer Prop, which keeps its place on the rim.
        // The phase of 0.25 sets the bob a quarter cycle apart from the swing.
        var model = prop.ToObject(Materials.Lit);
        return model.With(Animator.Playing(Clip.Loop(2.4f).Swing(model, z: 2.5f).Bob(model, y: 0.02f, phase: 0.25f)));
    }
}
