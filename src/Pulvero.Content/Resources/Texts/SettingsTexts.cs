/*
 * Holds the wording of the settings screen and of the gate that sets a task for grown-ups. Each
 * Phrase gives a key, then English, Spanish, Russian and Chinese; the texts are positional, so
 * swapping two arguments compiles and shows the wrong language.
 */
namespace Pulvero.Content;

/// <summary>The settings screen and its parental gate.</summary>
public static class SettingsTexts
{
    public static readonly Phrase Title = new("settingsTitle", "Settings", "Ajustes", "Настройки", "设置");
    public static readonly Phrase Sound = new("settingsSound", "Sound", "Sonido", "Звук", "声音");
    public static readonly Phrase Music = new("settingsMusic", "Music", "Música", "Музыка", "音乐");
    public static readonly Phrase Vibration = new("settingsVibration", "Vibration", "Vibración", "Вибрация", "振动");
    public static readonly Phrase Debug = new("settingsDebug", "Debug", "Depurar", "Отладка", "调试");
    public static readonly Phrase WithdrawConsent =
        new("settingsWithdrawConsent", "Withdraw consent", "Retirar consentimiento", "Отозвать согласие", "撤回同意");

    public static readonly Phrase Gore = new("settingsGore", "Cartoon gore", "Sangre de dibujos", "Мультяшная кровь", "卡通血腥效果");
    /// <summary>
    /// Runs from none to most, so index 0 reads "None" and index 2 reads "Lots". Reordering the
    /// entries changes the words that an index gives.
    /// </summary>
    public static readonly Phrase[] GoreLevels =
    [
        new("settingsGoreOff", "None", "Nada", "Нет", "关闭"),
        new("settingsGoreMild", "A little", "Un poco", "Немного", "轻微"),
        new("settingsGoreFull", "Lots", "Mucha", "Много", "完整"),
    ];

    public static readonly Phrase GateTitle =
        new("gateTitle", "Grown-ups only", "Solo para adultos", "Только для взрослых", "仅限成人");
    public static readonly Phrase GateTask =
        new("gateTask", "Solve this to go on", "Resuélvelo para seguir", "Решите пример, чтобы продолжить", "答对题目即可继续");
}
