/*
 * Turns an authored ingredient into the Vegetable that the rules work with. Definition is built on
 * first read and then kept, so every caller gets the same object and the same skins. It calls Skin
 * for the fresh look and, only if the ingredient rots, RottenSkin for the spoiled one. Heights are
 * measured down from the top at 0, so positions along the ingredient are negative, in the scene
 * objects as in the material.
 */
namespace Pulvero.Content;

public sealed partial class Ingredient
{
    private const float BandCentre = -0.45f, BandHeight = 0.2f;

    // The fingers reach down over this much of the top, so the ingredient is used up below it, just before they are reached.
    private const float Held = 0.25f;

    /// <summary>
    /// Passed on as handOffsetRange, the same for each ingredient.
    /// </summary>
    private static readonly RangeF Grip = new(0.02f, 0.1f);

    /// <summary>
    /// Holds the settings that all ingredients share. Skin duplicates it before it sets colour and
    /// bottom, so this one stays unchanged. Culling is off so that inner faces are drawn as well.
    /// </summary>
    private static readonly Material Cuttable = new Material(Shaders.Ingredient) { Cull = CullMode.None }
        .Set("_Top", -Held).Set("_PerfectPoint", BandCentre).Set("_PerfectAreaHeight", BandHeight);

    /// <summary>What the player reads, where that is not its name.</summary>
    public string Title { get; init; } = "";

    /// <summary>
    /// Also the second sorting key in Ingredients.All, after Source and before Name.
    /// </summary>
    public required Vegetable.Category Category { get; init; }

    /// <summary>
    /// Decides who owns the ingredient at the start: anything but Wheel is unlocked, and Guest is
    /// marked special as well. An ingredient that doesn't set it has to be won.
    /// </summary>
    public IngredientSource Source { get; init; } = IngredientSource.Wheel;

    /// <summary>Multiplies the time that it takes to blend.</summary>
    public float Toughness { get; init; } = 1;

    /// <summary>None for the catalogue's usual curve.</summary>
    public Curve? Pace { get; init; }

    /// <summary>The ingredient as the rules know it.</summary>
    public Vegetable Definition => LazyInitializer.EnsureInitialized(ref field, () => new()
    {
        Name = Name,
        displayName = Title,
        category = Category,
        alwaysUnlocked = Source != IngredientSource.Wheel,
        isSpecial = Source == IngredientSource.Guest,
        skin = Skin(Fresh, Flesh, Icon),
        rottenSkin = Rots ? RottenSkin() : null,
        color = Juice,
        rottenColor = Juice.Spoiled().Darker(0.12f),
        effectsColor = Juice.Mixed(Flesh, 0.3f),
        uiIcon = Icon.Sprite,
        rottenUiIcon = Rots ? RottenIcon.Sprite : null,
        emptyUiIcon = Icon.Silhouette,
        luckyWheelUiIcon = WheelSprites.ItemPlate,
        luckyWheelIconPosition = WheelRig.ItemPlace,
        luckyWheelIconRotation = Vector3.Zero,
        luckyWheelPrizeIconScale = WheelRig.WonScale,
        useDefaultCurve = Pace is null,
        blendingCurve = Pace,
        blendTimeMultiplier = BlendTimeShare,
        rottenBlendTimeMultiplier = BlendTimeShare * 0.85f,
        handOffsetRange = Grip,
    });

    /// <summary>
    /// Only the part below the fingers gets blended, so the time shrinks by that share. With
    /// Toughness 1 and Height 1.25 it is 1 * (1.25 - 0.25) / 1.25 = 0.8, and 0.8 * 0.85 = 0.68 when
    /// rotten. Height has to be above Held, or the result is zero or less.
    /// </summary>
    private float BlendTimeShare => Toughness * (Height - Held) / Height;

    /// <summary>
    /// Same build as the fresh skin, with the rotten model, spoiled flesh and its own icon, plus an
    /// effect that is both a child of the skin and its rottenEffect.
    /// </summary>
    private BlendableSkin RottenSkin()
    {
        var skin = Skin(Rotten, Flesh.Spoiled(), RottenIcon);
        skin.Object.With(skin.rottenEffect = AmbientEffects.Rotten());
        return skin;
    }

    /// <summary>
    /// Builds a new scene tree and material on each call, so fresh and rotten skins share neither.
    /// </summary>
    private BlendableSkin Skin(Model look, Color flesh, Icon icon)
    {
        // The bottom depends on the height of this ingredient, while the top comes from the shared
        // material.
        var material = Cuttable.Duplicate().Set("_InsideColor", flesh).Set("_Bottom", -Height);
        // Top sits at -Held, where the usable part begins, and Bottom at -Height. Both are
        // siblings of Body, so the clips that scale or hide the body don't move them.
        var root = new SceneObject(Name).With(
            new SceneObject("Body").With(new MeshRenderer(look.ToMesh(), material).As(out var renderer)).As(out var body),
            new SceneObject("Top").At(y: -Held).As(out var top),
            new SceneObject("Bottom").At(y: -Height).As(out var bottom));
        // One clip serves both "Hide" and "Hide Unscaled", as the animator runs in real time
        // anyway.
        var hide = new Clip().PopOut(body);
        return root.Add(new BlendableSkin
        {
            animator = root.Add(new Animator().State("Held")
                .On("Show", new Clip().PopIn(body)).On("Hide", hide).On("Hide Unscaled", hide).InRealTime()),
            renderer = renderer,
            topPoint = top,
            bottomPoint = bottom,
            isUnlockedFromStart = Source != IngredientSource.Wheel,
            luckyWheelSprite = icon.Sprite,
            luckyWheelPrizeSprite = icon.Sprite,
        });
    }
}
