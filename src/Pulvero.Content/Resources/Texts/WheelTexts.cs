/*
 * Holds the wording of the lucky and mega wheels and of their free spins, with a key and four
 * languages to each Phrase.
 */
namespace Pulvero.Content;

public static class WheelTexts
{
    public static readonly Phrase Lucky = new("luckyWheel", "Lucky wheel", "Ruleta de la suerte", "Колесо удачи", "幸运转盘");
    public static readonly Phrase Mega = new("megaWheel", "Mega wheel", "Megarruleta", "Мегаколесо", "超级转盘");
    public static readonly Phrase Spin = new("wheelSpin", "Spin!", "¡Gira!", "Крутить!", "转！");
    public static readonly Phrase Unlocked = new("wheelUnlocked", "Unlocked!", "¡Conseguido!", "Получено!", "已解锁！");
    public static readonly Phrase FreeSpins = new("freeSpins", "Free spins", "Giros gratis", "Бонусные спины", "免费旋转");
    /// <summary>
    /// Every language needs both placeholders: 2 and 5 give "2 of 5" in English.
    /// </summary>
    public static readonly Phrase Count = new("freeSpinCount", "{0} of {1}", "{0} de {1}", "{0} из {1}", "{0} / {1}");
}
