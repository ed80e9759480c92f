namespace Pulvero.Content;

internal static class SkinAuthoring
{
    /// <summary>Adds an empty child that marks a place.</summary>
    public static SceneObject Point(this SceneObject parent, string name, Vector3 position)
    {
        parent.With(new SceneObject(name).At(position).As(out var point));
        return point;
    }

    /// <summary>Makes the skin a prize. Without a price it is owned from the start.</summary>
    /// <param name="height">How tall it is, for fitting it on the reward screen.</param>
    public static T Offered<T>(this T skin, string title, int price, float height) where T : Skin
    {
        const float shownHeight = 4.4f;
        skin.rewardDisplayName = title.ToUpperInvariant();
        skin.unlockablePrice = price;
        skin.isUnlockedFromStart = price == 0;
        (skin.luckyWheelSprite, skin.luckyWheelPrizeScale) = (WheelSprites.ItemPlate, WheelRig.WonScale);
        (skin.luckyWheelPosition, skin.luckyWheelRotation) = (WheelRig.ItemPlace, Vector3.Zero);
        skin.rewardScreenScale = new(shownHeight / height);
        skin.rewardScreenPosition = new(0, -shownHeight / 2, 0);
        skin.rewardScreenRotation = new(350, 0, 0);
        return skin;
    }
}
