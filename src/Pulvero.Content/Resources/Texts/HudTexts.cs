/*
 * Holds what the player reads during an order: hints, verdicts on the result, and the dialogs for
 * restarting and quitting. TextTable finds the fields by reflection and flattens the hints in
 * among the single phrases, so each hint needs a key of its own.
 */
namespace Pulvero.Content;

/// <summary>The hints, the marks and the dialogs of an order.</summary>
public static class HudTexts
{
    public static readonly Phrase[] Hints =
    [
        new("tapToStart", "Tap to start", "Toca para empezar", "Нажми и играй", "点击开始"),
        new("holdToBlend", "Hold to blend", "Mantén para batir", "Держи и взбивай", "按住搅拌"),
        new("holdToGrind", "Hold to grind", "Mantén para moler", "Держи и мели", "按住研磨"),
        new("holdToFill", "Hold to fill", "Mantén para llenar", "Держи и наполняй", "按住注入"),
        new("holdToPour", "Hold to pour", "Mantén para verter", "Держи и лей", "按住倾倒"),
    ];

    /// <summary>
    /// Unlike BarTexts.Day, this text has no {0}, so a level's number has to be shown beside it and
    /// not formatted into it.
    /// </summary>
    public static readonly Phrase Level = new("level", "Level", "Nivel", "Уровень", "关卡");
    public static readonly Phrase Perfect = new("perfect", "Perfect!", "¡Perfecto!", "Идеально!", "完美！");
    /// <summary>
    /// Its Russian text equals that of the "wellDone" remark in ChestTexts. Both stay in the table,
    /// because Distinct drops a phrase only when the key and all four texts match.
    /// </summary>
    public static readonly Phrase Great = new("great", "Great!", "¡Genial!", "Отлично!", "真棒！");
    public static readonly Phrase Good = new("good", "Good", "Bien", "Хорошо", "不错");

    public static readonly Phrase TryAgain = new("tryAgain", "Try again", "Otra vez", "Ещё раз", "再试一次");
    public static readonly Phrase Restart = new("restart", "Restart", "Reiniciar", "Заново", "重来");
    public static readonly Phrase RestartTitle = new("restartTitle", "Start over?", "¿Reiniciar?", "Начать заново?", "重新开始？");
    /// <summary>
    /// This promises that the customer waits, so it must change in every language if restarting
    /// ever costs the customer.
    /// </summary>
    public static readonly Phrase RestartNote = new("restartNote",
        "The customer will wait while you make a fresh one.", "El cliente esperará mientras preparas otro.",
        "Гость подождёт, пока ты готовишь новый напиток.", "顾客会等你重新做一杯。");

    public static readonly Phrase Exit = new("exitGame", "Quit", "Salir", "Выйти", "退出");
    public static readonly Phrase Stay = new("stayInGame", "Keep playing", "Seguir jugando", "Играть дальше", "继续游戏");
    public static readonly Phrase ExitTitle = new("exitTitle", "Closing time?", "¿Ya cerramos?", "Закрываемся?", "要打烊了吗？");
    public static readonly Phrase ExitNote = new("exitNote",
        "Your bar and your coins will be here when you're back.", "Tu bar y tus monedas te esperarán aquí.",
        "Твой бар и монеты дождутся тебя.", "你的果汁吧和金币会等你回来。");
}
