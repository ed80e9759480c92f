/*
 * Holds the prompts of the choice panels and of placing the decoration, as public static phrases
 * that TextTable gathers into the table.
 */
namespace Pulvero.Content;

/// <summary>The choice panels and the placing of the decoration.</summary>
public static class ChoiceTexts
{
    public static readonly Phrase SelectGlass = new("selectGlass", "Pick a glass", "Elige un vaso", "Выбери бокал", "选个杯子");
    public static readonly Phrase ChooseCup = new("chooseCup", "Pick a cup", "Elige una taza", "Выбери чашку", "选个咖啡杯");
    public static readonly Phrase SelectEffect = new("selectEffect", "Add a twist", "Dale un toque", "Добавь эффект", "加点特效");
    public static readonly Phrase SelectDecoration = new("selectDecoration", "Decorate it", "Decóralo", "Укрась напиток", "装饰一下");
    public static readonly Phrase NeedCoins = new("choiceNeedCoins", "Not enough!", "¡No alcanza!", "Не хватает!", "金币不足！");
    public static readonly Phrase TapToPlace = new("tapToPlace", "Tap to place", "Toca para colocar", "Нажми вовремя", "点击放置");
    /// <summary>
    /// The key is not "perfect" because HudTexts.Perfect has that one, with exclamation marks in
    /// its texts. Distinct compares whole records, so it would not merge the two.
    /// </summary>
    public static readonly Phrase PerfectSpot = new("perfectSpot", "Perfect", "Perfecto", "Идеально", "完美");
}
