namespace Pulvero.Content;

/// <summary>A straw, slice or umbrella. Its model's origin is where it meets the left of the rim.</summary>
public sealed record Decoration(string Name, UnlockableType Type, UnlockableTag.Category Category, Model Model)
{
    /// <summary>Without one it is owned from the start, unless it is special.</summary>
    public int Price { get; init; }

    /// <summary>Brought by a special customer.</summary>
    public bool IsSpecial { get; init; }

    // Turned enough to show its thickness, as the ingredients do.
    public Icon Icon { get; } = Icon.Of(Model, new(Yaw: 25, Pitch: 20) { Ink = 0.03f });

    /// <summary>The point of the model that the fingers close round.</summary>
    private Vector3 HeldAt => Type == UnlockableType.DecorUmbrella ? new(-0.42f, 0.72f, 0) : new(-0.27f, 0.3f, 0);

    internal DecorationSkin ToTag() => Model.ToObject(Materials.Lit, Name).Hidden().Add(new DecorationSkin
    {
        unlockableType = Type,
        category = Category,
        decorationPrice = Price,
        isSpecial = IsSpecial,
        isUnlockedFromStart = Price == 0 && !IsSpecial,
        showInInventory = Type != UnlockableType.DecorStraw,
        luckyWheelSprite = Icon.Sprite,
        luckyWheelPrizeSprite = Icon.Sprite,
        whiteIcon = Icon.Silhouette,

        // The placing hand is turned aside; this turns the decoration back to face the player.
        handLocalRotation = new(0, -35, 0),
        handLocalPosition = Rotations.Euler(0, -35, 0).Rotate(new Vector3(0, 0.1f, -0.25f) - HeldAt),
    });

    internal Image ToImage()
    {
        var (size, offset) = Type switch
        {
            UnlockableType.DecorSlice => (1f, new Vector2(-0.06f, 0.2f)),
            UnlockableType.DecorUmbrella => (1.25f, new(-0.05f, 0.26f)),
            _ => (1.5f, new(0.3f, 0.1f)),
        };
        return new Image(Icon.Sprite).Named(Name).Sized(size * GlassPicture.Zoom)
            .At(new Vector3(offset * GlassPicture.Zoom, 0)).Hidden();
    }
}
