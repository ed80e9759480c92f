/*
 * Pictures one order on a card: a background, the glass in its colours, and either decorations or
 * a coffee's art. Three of the Setup overloads take the values themselves; the fourth reads them
 * from another card and calls the one that fits. In each, PlaceGlass has to run before the
 * decorations or the art, which go on the glass that it spawns. SetStatus then decides whether the
 * card shows its glass, waits without it or goes away.
 */
using static Pulvero.Game.DecorationCollection;

namespace Pulvero.Game;

/// <summary>An order card: the picture of the drink that the customer wants.</summary>
public sealed class StageUIElement : Component
{
    private const float CupLift = 25;

    public required Animator animator;
    public required SceneObject glassHolder;
    public required SceneObject normalBackgroundContent;
    public required SceneObject specialBackgroundContent;
    public required Image normalBackground;
    public required Image largerBackground;
    public required Image[] simpleOutlines;
    public required Image[] speechBubbleOutlines;
    public required Image effectIcon;

    /// <summary>A coffee's art, shown larger than on its cup.</summary>
    public required Image artIcon;
    public GameStage.DecorationPosition decorationPosition;

    /// <summary>
    /// Starts as UnCompleted, the first value of the enum, so setting that on a fresh card has no
    /// effect.
    /// </summary>
    private StageStatus status;

    public enum BackgroundType
    {
        Normal,
        Special,
    }

    public enum StageStatus
    {
        UnCompleted,
        Completed,
        Active,
    }

    public Element rectTransform => (Element)Object;

    /// <summary>
    /// Kept, like the glass, decorations and effect below, so that Setup can repeat the order on
    /// another card.
    /// </summary>
    public Color[] stageColors { get; private set; } = [];

    public Dictionary<DecorType, string> enabledDecors { get; private set; } = [];

    public JuiceGlass juiceGlass { get; private set; } = null!;

    public CocktailEffect? cocktailEffect { get; private set; }

    /// <summary>
    /// Null until a Setup has placed a glass.
    /// </summary>
    public UIGlass? uiGlass { get; private set; }

    public BackgroundType backgroundType { get; private set; }

    public bool isSpeechBubble { get; private set; }

    public void ToggleSpeechBubble(bool toggle)
    {
        // Stored as well as applied, because OnCreate applies it again.
        isSpeechBubble = toggle;
        simpleOutlines.ForEach(outline => outline.Enabled = !toggle);
        speechBubbleOutlines.ForEach(outline => outline.Enabled = toggle);
    }

    public void SetBackgroundType(BackgroundType type)
    {
        backgroundType = type;
        // Both contents are switched together, so that one background shows and the other is
        // hidden.
        normalBackgroundContent.Active = type == BackgroundType.Normal;
        specialBackgroundContent.Active = type == BackgroundType.Special;
    }

    /// <summary>A cocktail on a tinted card.</summary>
    public void Setup(
        Color tint, Color[] stageColors, JuiceGlass juiceGlass, Dictionary<DecorType, string> enabledDecors,
        GameStage.DecorationPosition position)
    {
        Tint(tint);
        // The inner call runs first and hands over the new glass for decorating. Its null effect
        // hides the effect icon.
        Decorate(PlaceGlass(juiceGlass, stageColors, null), enabledDecors, position);
    }

    /// <summary>A cocktail with an effect, on that effect's picture.</summary>
    public void Setup(
        Sprite? bgSprite, Color[] stageColors, JuiceGlass juiceGlass, Dictionary<DecorType, string> enabledDecors,
        GameStage.DecorationPosition position, CocktailEffect? effect)
    {
        // The tint is left alone here, as the normal background that carries it is hidden.
        SetBackgroundType(BackgroundType.Special);
        largerBackground.Sprite = bgSprite;
        Decorate(PlaceGlass(juiceGlass, stageColors, effect), enabledDecors, position);
    }

    /// <summary>A coffee.</summary>
    public void Setup(Color tint, Color[] stageColors, JuiceGlass juiceGlass, Sprite? liquidArt)
    {
        Tint(tint);
        PlaceGlass(juiceGlass, stageColors, null).SetTopArt(liquidArt);
        // Added to the holder's present position, so each call of this overload lifts it by
        // another 25.
        glassHolder.LocalPosition += Vector3.UnitY * CupLift;
        artIcon.Sprite = liquidArt;
        // Has to follow PlaceGlass, which switches the art off. A coffee without art keeps it off.
        artIcon.Active = liquidArt is not null;
    }

    /// <summary>The same order as another card shows.</summary>
    public void Setup(StageUIElement source)
    {
        var (tint, colors, glass) = (source.normalBackground.Color, source.stageColors, source.juiceGlass);
        var (decors, position) = (source.enabledDecors, source.decorationPosition);
        // Asked first, because a coffee card has the normal background type too and could not be
        // told from a tinted cocktail by that. The art is read from the level again, not from the
        // source.
        if (!The.world.IsCocktailOrder)
            Setup(tint, colors, glass, The.world.level.coffeeStage?.coffeeArt.orderCardIcon);
        else if (source.backgroundType == BackgroundType.Special)
            Setup(source.largerBackground.Sprite, colors, glass, decors, position, source.cocktailEffect);
        else
            Setup(tint, colors, glass, decors, position);
    }

    public StageStatus GetStatus() => status;

    public void SetStatus(StageStatus newStatus, bool animate)
    {
        // Setting the same status again must not drop the glass or start the flight a second time.
        if (status == newStatus)
            return;

        status = newStatus;
        if (status != StageStatus.Completed)
        {
            // Only the active card shows its glass; one set back to UnCompleted hides it.
            glassHolder.Active = status == StageStatus.Active;
            DropGlass();
        }
        else if (animate)
        {
            animator.SetTrigger("FlyAway");
            // Leaves the FlyAway animation half a second before the card is switched off, which
            // would cut it short.
            After(0.5f, () => Object.Active = false);
        }
        else
        {
            Object.Active = false;
        }
    }

    /// <summary>
    /// Does nothing on a card that has no glass yet.
    /// </summary>
    public void DropGlass() => uiGlass?.Drop();

    /// <summary>
    /// Enables one set of outlines from the start: the simple one, unless ToggleSpeechBubble(true)
    /// was called before.
    /// </summary>
    protected override void OnCreate() => ToggleSpeechBubble(isSpeechBubble);

    private void Tint(Color tint)
    {
        SetBackgroundType(BackgroundType.Normal);
        normalBackground.Color = tint;
    }

    /// <summary>
    /// Records the order for later copying, sets both icons afresh so that nothing of an earlier
    /// order shows, and spawns the glass's UI form in the holder. The art icon is always left off
    /// here, for the coffee setup to switch on.
    /// </summary>
    private UIGlass PlaceGlass(JuiceGlass glass, Color[] colors, CocktailEffect? effect)
    {
        juiceGlass = glass;
        stageColors = colors;
        cocktailEffect = effect;
        effectIcon.Active = effect is not null;
        effectIcon.Sprite = effect?.uiIcon;
        artIcon.Active = false;
        uiGlass = glass.UIElement.Spawn(glassHolder);
        uiGlass.Setup(colors);
        return uiGlass;
    }

    /// <summary>
    /// Keeps the dictionary itself, not a copy, so a card set up from another shares its
    /// decorations with it.
    /// </summary>
    private void Decorate(UIGlass glass, Dictionary<DecorType, string> decors, GameStage.DecorationPosition position)
    {
        (enabledDecors, decorationPosition) = (decors, position);
        glass.decorations.EnableRandomDecorations(decors, glass, position);
    }
}
