/*
 * Shows the customer's order as a card in a bubble, with a second layout for a customer who brings
 * a chest. MainMenu.Open calls ShowOrder, which picks the layout, spawns a card, has Fill draw it
 * as a cocktail or a coffee, and reveals the bubble a second later.
 */
namespace Pulvero.Game;

// The bubble in which the customer says what they would like.
public sealed partial class MainMenu
{
    public required SceneObject orderBubbleContent;
    public required SceneObject simpleOrderBubble;
    public required SceneObject chestOrderBubble;
    public required Element simpleCardArea;
    public required Element chestCardArea;
    public required Image chestBoxBubbleBackgroundImage;
    public required Image chestBoxImage;

    private Sequence? pendingBubble;

    public StageUIElement? orderGlassElement { get; private set; }

    private static void Fill(StageUIElement card)
    {
        var (stack, world) = (The.gameUI.hud.stageProgression, The.world);
        var glass = world.correctGlassTemplate;
        if (world.IsCocktailOrder)
            stack.InitializeSingle(0, card, glass, stack.TintsOfLevel(), The.resources.GetStageCocktailEffect());
        else
            StageProgressionUI.InitializeCoffee(card, glass, stack.currentStage.normalBackground.Color);
    }

    private void ShowOrder()
    {
        var chest = The.world.customer.UIChestBox;
        ShowChest(chest);

        var cardArea = chest is null ? simpleCardArea : chestCardArea;
        // The card of an earlier visit goes first, or cards would pile up in the area.
        cardArea.DestroyChildren();
        var card = The.gameUI.hud.stageProgression.stageUiElementTemplate.Spawn(cardArea);
        orderGlassElement = card;
        Fill(card);
        // With its animator off, the card keeps the centred pose set below.
        card.animator.Enabled = false;
        card.Object.Active = true;
        card.rectTransform.Pivoted(Anchor.Centre).Pinned(Anchor.Centre);

        orderBubbleContent.Active = false;
        // A wait left from an earlier opening would act on that opening's card, which may be gone.
        pendingBubble?.Stop();
        pendingBubble = After(1, () =>
        {
            // The offer is checked when the second is over, so one that begins meanwhile keeps the
            // bubble hidden.
            orderBubbleContent.Active = !The.gameLogic.isRandomOffer;
            card.ToggleSpeechBubble(chest is null);
        });
    }

    private void ShowChest(UIChestBox? chest)
    {
        simpleOrderBubble.Active = chest is null;
        chestOrderBubble.Active = chest is not null;
        chestBoxImage.Sprite = chest?.icon;
        // Without a chest or a material, the background keeps its last material and colour.
        if (chest?.backgroundMaterial is { } material)
            (chestBoxBubbleBackgroundImage.Material, chestBoxBubbleBackgroundImage.Color) = (material, chest.backgroundColor);
    }
}
