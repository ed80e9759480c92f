/*
 * Holds the advert's mark, messages and slogans as phrases that TextTable collects by reflection
 * from public static fields. The first argument becomes the entry's key, and the other four are
 * its English, Spanish, Russian and Chinese texts, so their order decides which language gets
 * which words.
 */
namespace Pulvero.Content;

/// <summary>The house advert.</summary>
public static class AdvertTexts
{
    public static readonly Phrase Advert = new("advertMark", "Advert", "Anuncio", "Реклама", "广告");
    public static readonly Phrase RewardComing =
        new("advertRewardComing", "Your reward is coming!", "¡Tu premio ya llega!", "Награда уже близко!", "奖励马上就到！");
    public static readonly Phrase BackSoon =
        new("advertBackSoon", "Back in a moment!", "¡Volvemos enseguida!", "Скоро продолжим!", "马上回来！");

    public static readonly Phrase Citrus =
        new("advertCitrus", "Sunshine in a glass!", "¡Sol en un vaso!", "Солнце в стакане!", "一杯阳光！");
    public static readonly Phrase Berries =
        new("advertBerries", "Berry, berry good!", "¡Bayas, qué delicia!", "Ягодка к ягодке!", "莓好滋味！");
    public static readonly Phrase Tropics =
        new("advertTropics", "A holiday in every sip!", "¡Vacaciones en cada sorbo!", "Отпуск в каждом глотке!", "每一口都是假期！");
}
