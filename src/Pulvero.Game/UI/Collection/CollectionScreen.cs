namespace Pulvero.Game;

/// <summary>
/// What the customize screen and the inventory share: tabs of titled blocks, which are built when the screen first opens, and
/// the way in and out behind the curtain.
/// </summary>
public abstract class CollectionScreen : MenuScreen
{
    public required ScrollView scrollRect;

    /// <summary>In the order of the tabs' values.</summary>
    public required List<InventoryTab> tabs;

    private bool buttonsInteractable = true;

    protected static ResourceManager Catalogue => The.resources;

    protected static GameSaveData Save => Var.gameSaveData;

    /// <summary>The opener closes the curtain.</summary>
    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        buttonsInteractable = true;
        base.Open(false, setPreviousMenu);
        The.gameUI.HideCurrency();
        The.gameUI.HideInGameTutorial(false);
        Run(Opening());
    }

    public void Back()
    {
        if (!buttonsInteractable)
            return;
        buttonsInteractable = false;
        Leave();
    }

    /// <summary>The closing animation has to call it: nothing else opens the curtain again.</summary>
    public void UnHide() => The.gameUI.shutterUI.OpenHorizontal();

    /// <summary>What the player has of a category, then an empty cell for each item still missing.</summary>
    /// <param name="isLocked">Shows what is owned as empty too.</param>
    protected static List<IUnlockable?> Gather<T>(
        Func<bool, List<T>> byOwnership, Func<T, bool> belongs, bool isLocked = false) where T : IUnlockable
    {
        return [.. Shown(owned: true).Select(item => isLocked ? null : item), .. Shown(owned: false).Select(_ => (IUnlockable?)null)];

        IEnumerable<IUnlockable?> Shown(bool owned) =>
            byOwnership(owned).Where(item => item.ShowInInventory() && belongs(item)).Select(item => (IUnlockable?)item);
    }

    protected abstract void Leave();

    protected void ReturnAfterAdvert(Action? then = null) =>
        SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_CLOSE_SHOP, () =>
        {
            The.gameUI.Run(previousMenu!.OpenAfterClosedPrevious(true, true));
            The.gameUI.shutterUI.CloseHorizontal(true, ShutterUI.ShutterStyleType.Green);
            then?.Invoke();
        });

    protected void ShowTab(int type, Element content)
    {
        scrollRect.Content?.Active = false;
        foreach (var (index, tab) in tabs.Index())
            tab.SwitchState(index == type);

        content.Active = true;
        scrollRect.Content = content;
        content.AllBelow<CollectionCategory>(includeInactive: true).ForEach(block => block.ShowCategory());
    }

    private Steps Opening()
    {
        yield return Wait.Seconds(0.5f);
        Play(openSequence);
        yield return Wait.Seconds(0.05f);
        UnHide();
    }
}
