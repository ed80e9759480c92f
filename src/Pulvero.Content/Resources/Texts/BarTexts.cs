/*
 * Holds the bar's texts in public static fields, which is where TextTable's reflection looks.
 */
namespace Pulvero.Content;

public static class BarTexts
{
    /// <summary>
    /// Each language keeps {0} because its place differs: 3 formats to "Day 3" but "第3天".
    /// </summary>
    public static readonly Phrase Day = new("day", "Day {0}", "Día {0}", "День {0}", "第{0}天");
    public static readonly Phrase Serve = new("openBar", "Serve!", "¡A servir!", "За стойку!", "开始营业！");
    public static readonly Phrase Upgrade = new("barUpgrade", "Upgrade", "Mejorar", "Улучшить", "升级");
    public static readonly Phrase CollectFivefold = new("collectX5", "Collect ×5", "Recoger ×5", "Собрать ×5", "收取 ×5");
}
