namespace Pulvero.Content;

/// <summary>The choice and the pouring of the milk art.</summary>
public static class LatteTexts
{
    public static readonly Phrase ChooseArt = new("chooseArt", "Pick a design", "Elige un dibujo", "Выбери рисунок", "选个拉花");
    public static readonly Phrase BrushSize = new("milkBrushSize", "Milk flow", "Chorro de leche", "Струя молока", "奶流大小");
    public static readonly Phrase Done = new("milkArtDone", "Done", "Listo", "Готово", "完成");
}
