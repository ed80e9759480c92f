/*
 * Holds the wording for a new reward and the special offer as static Phrase values, each a key
 * followed by its text in English, Spanish, Russian and Chinese.
 */
namespace Pulvero.Content;

public static class RewardTexts
{
    public static readonly Phrase Title = new("rewardTitle", "New reward!", "¡Nuevo premio!", "Новая награда!", "新奖励！");
    public static readonly Phrase Offer = new("offerTitle", "Special offer", "Oferta especial", "Акция!", "特别优惠");
    public static readonly Phrase TakeIt = new("offerTake", "Get it", "Lo quiero", "Хочу", "我要");

    public static readonly Phrase Pitch = new("offerPitch",
        "Look what I found! Want it?", "¡Mira lo que encontré! ¿Lo quieres?", "Смотри, что у меня есть! Берёшь?", "看我找到了什么！想要吗？");
}
