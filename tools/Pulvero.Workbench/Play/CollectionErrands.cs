namespace Pulvero.Workbench;

/// <summary>Works the customize screen and the inventory by hand.</summary>
public static class CollectionErrands
{
    private static CollectionScreen Screen => (CollectionScreen)MenuScreen.currentMenu!;

    /// <summary>Those of the visible tab.</summary>
    public static List<CollectionCell> Cells => Screen.scrollRect.Content!.AllBelow<CollectionCell>();

    /// <summary>The screens list what is owned when they first open, so this comes before.</summary>
    public static void Own(params IEnumerable<IUnlockable> items) =>
        items.ForEach(item => Var.gameSaveData.unlockedSkinsAll.AddIfNotContains(new(item)));

    public static CollectionCell? CellOf(IUnlockable item) => Cells.Find(cell => cell.shownItem?.IsSameItem(item) == true);

    public static void ChooseTab(this Playthrough game, int tab) => game.TapAndWatch((Control)Screen.tabs[tab].Object, 0.8f);

    /// <summary>Turns the wheel over the sheet: downward, for more than 0.</summary>
    public static void ScrollBy(this Playthrough game, float notches)
    {
        Gestures.MoveTo(The.gameUI.canvas.ToScreen(Screen.scrollRect.Position));
        Input.Post(new InputEvent.Scrolled(-notches));
        game.Run(0.6f);
    }

    /// <summary>Scrolls down until the item is in reach, and taps it.</summary>
    public static void Choose(this Playthrough game, IUnlockable item, float watch = 0.8f)
    {
        var button = (Control)CellOf(item)!.Object;
        while (!Gestures.CanPress(button))
            game.ScrollBy(2);
        game.TapAndWatch(button, watch);
    }

    /// <summary>By the back key.</summary>
    public static void LeaveCollection(this Playthrough game)
    {
        game.Do(Gestures.PressKey(Key.Back));
        game.Run(1.5f);
    }
}
