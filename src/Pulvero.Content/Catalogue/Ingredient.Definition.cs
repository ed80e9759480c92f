namespace Pulvero.Content;

public sealed partial class Ingredient
{
    private const float BandCentre = -0.45f, BandHeight = 0.2f;

    // Negative, because the fingers reach down over the top; they stay clear of the band.
    private static readonly RangeF Grip = new(-0.24f, -0.16f);

    private static readonly Material Cuttable = new Material(Shaders.Ingredient) { Cull = CullMode.None }
        .Set("_PerfectPoint", BandCentre).Set("_PerfectAreaHeight", BandHeight);

    /// <summary>What the player reads, where that is not its name.</summary>
    public string Title { get; init; } = "";

    public required Vegetable.Category Category { get; init; }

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
        blendTimeMultiplier = Toughness,
        rottenBlendTimeMultiplier = Toughness * 0.85f,
        handOffsetRange = Grip,
    });

    private BlendableSkin RottenSkin()
    {
        var skin = Skin(Rotten, Flesh.Spoiled(), RottenIcon);
        skin.Object.With(skin.rottenEffect = AmbientEffects.Rotten());
        return skin;
    }

    private BlendableSkin Skin(Model look, Color flesh, Icon icon)
    {
        var material = Cuttable.Duplicate().Set("_InsideColor", flesh).Set("_Bottom", -Height);
        var root = new SceneObject(Name).With(
            new SceneObject("Body").With(new MeshRenderer(look.ToMesh(), material).As(out var renderer)).As(out var body),
            new SceneObject("Top").As(out var top),
            new SceneObject("Bottom").At(y: -Height).As(out var bottom));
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
