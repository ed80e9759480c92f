/*
 * Holds the wording shown while the game starts: the logo's tagline, the loading line and the
 * consent popup's title, question, note and button. Texts follow the key as English, Spanish,
 * Russian and Chinese.
 */
namespace Pulvero.Content;

/// <summary>The logo, the loading scene and the consent popup.</summary>
public static class StartUpTexts
{
    public static readonly Phrase Tagline = new("logoTagline", "Juice bar", "Bar de zumos", "Фреш-бар", "果汁吧");
    public static readonly Phrase Loading =
        new("loadingFruit", "Picking the fruit…", "Recogiendo la fruta…", "Собираем фрукты…", "正在采摘水果…");

    public static readonly Phrase ConsentTitle = new("consentTitle", "Your privacy", "Tu privacidad", "Ваши данные", "你的隐私");
    /// <summary>
    /// Only the Chinese texts of the question and the note carry a line break of their own.
    /// </summary>
    public static readonly Phrase ConsentQuestion = new("consentQuestion",
        "May we keep notes on how you play? They help us make the game better.",
        "¿Podemos anotar cómo juegas? Nos ayuda a mejorar el juego.",
        "Можно нам записывать, как вы играете? Это поможет улучшить игру.",
        "我们可以记录你的游玩情况吗？\n这有助于改进游戏。");
    /// <summary>
    /// This is a promise to the player: it must stay true of where the notes are kept, and of the
    /// settings offering SettingsTexts.WithdrawConsent.
    /// </summary>
    public static readonly Phrase ConsentNote = new("consentNote",
        "They stay on this device. You can change your mind in the settings.",
        "Todo queda en este dispositivo. Puedes cambiar de idea en los ajustes.",
        "Записи остаются на устройстве. Передумать можно в настройках.",
        "记录只保存在本设备上，\n可随时在设置中更改。");
    public static readonly Phrase ConsentAccept = new("consentAccept", "I agree", "Acepto", "Разрешить", "同意");
}
