/*
 * Holds short words that are not tied to one screen. TextTable merges the phrases of all classes
 * into one list, so a key used here must not come back elsewhere with other texts, or the list
 * holds it twice.
 */
namespace Pulvero.Content;

/// <summary>Words that many screens use.</summary>
public static class CommonTexts
{
    public static readonly Phrase Yes = new("yes", "Yes", "Sí", "Да", "是");
    public static readonly Phrase No = new("no", "No", "No", "Нет", "否");
    public static readonly Phrase Ok = new("ok", "OK", "Vale", "ОК", "好的");
    public static readonly Phrase Continue = new("continue", "Continue", "Continuar", "Дальше", "继续");
    public static readonly Phrase NoThanks = new("noThanks", "No, thanks", "No, gracias", "Нет, спасибо", "不，谢谢");
    public static readonly Phrase Claim = new("claim", "Claim", "Recoger", "Забрать", "领取");
    public static readonly Phrase Free = new("free", "Free", "Gratis", "Даром", "免费");
    public static readonly Phrase New = new("new", "New", "Nuevo", "Новое", "新");
}
