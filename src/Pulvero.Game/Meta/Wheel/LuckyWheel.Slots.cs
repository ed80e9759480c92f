namespace Pulvero.Game;

// What goes on the wheel: three items between three money slots. The same level and spin always give the same layout.
public sealed partial class LuckyWheel
{
    private const int ItemSlots = TOTAL_WHEEL_PIECES / 2;
    private const int FreeSpinsPerGrant = 3;

    private List<IUnlockable> selectedSpinSequence = [];
    private List<IUnlockable> allNormalWheelItems = [];
    private IUnlockable? predefinedUnlockedItem;

    private static bool IsItem(IUnlockable prize) => prize is not ConsumablePrize;

    private static bool IsOffThePaths(IUnlockable prize) =>
        !The.resources.IsUnlockableInProgressionPath(prize) && !The.resources.IsUnlockableInRandomOfferPath(prize);

    private static bool CanBeWon(IUnlockable prize) => IsOffThePaths(prize) && !Save.unlockedSkinsAll.Holds(prize);

    // Cuts off what the spins would not reach, and fills unused free spins with money.
    private static List<IUnlockable> Expanded(List<IUnlockable> sequence)
    {
        var (expanded, spinsLeft) = (new List<IUnlockable>(), 1);
        foreach (var prize in sequence)
        {
            expanded.Add(prize);
            spinsLeft = prize is FreeSpinUnlockable ? FreeSpinsPerGrant : spinsLeft - 1;
            if (spinsLeft < 0)
                break;
        }

        for (; spinsLeft > 0; spinsLeft--)
            expanded.Add(new MoneyUnlockable());
        return expanded;
    }

    // Skins that have been on the wheel come round again after the others.
    private static IUnlockable? PickMegaSkin(IEnumerable<Skin> unowned)
    {
        var skins = unowned.Where(IsOffThePaths).ToList();
        if (skins.Count == 0)
            return null;

        var skin = skins.Find(skin => !Save.skippedMegaWheelItems.Holds(skin));
        if (skin is null)
        {
            skin = skins[0];
            Save.skippedMegaWheelItems.RemoveAll(record => record.skinType == skin.GetTypeOfUnlockable());
        }

        Save.skippedMegaWheelItems.AddIfNotContains(new(skin));
        return skin;
    }

    /// <summary>
    /// Starts building the items that the normal wheel offers next, and those that take their places as they are won,
    /// without touching the wheel's random numbers.
    /// </summary>
    public static void ForeseeNormalItems() =>
        The.resources.GetLuckyWheelUnlockPath().GetMainWheelUnlockables().SelectMany(prizes => prizes)
            .Where(prize => IsItem(prize) && CanBeWon(prize)).Take(ItemSlots + 2).ForeseeLooks();

    /// <summary>Starts building the skins that the mega wheel may offer, which are shown large, while the curtain is closed.</summary>
    public static void ForeseeMegaItems()
    {
        var catalogue = The.resources;
        IEnumerable<Skin>[] families =
        [
            catalogue.GetFilteredBlenderSkins(false), catalogue.GetFilteredHandSkins(false),
            catalogue.GetFilteredCoffeeMachineSkins(false), catalogue.GetFilteredCoffeeGrinderSkins(false),
        ];

        // As picked: the first that was not offered before, or else the first; a second blender may fill the third slot.
        families.SelectMany(family =>
        {
            var skins = family.Where(IsOffThePaths).ToList();
            return skins.Where(skin => !Save.skippedMegaWheelItems.Holds(skin)).Take(2).Append(skins.FirstOrDefault());
        }).OfType<IUnlockable>().ForeseeLooks();
    }

    private static IUnlockable[] PickMegaItems(MoneyPicker money)
    {
        var catalogue = The.resources;
        var blenders = catalogue.GetFilteredBlenderSkins(false);
        var blender = PickMegaSkin(blenders) ?? money.Pick();
        var hand = PickMegaSkin(catalogue.GetFilteredHandSkins(false)) ?? money.Pick();
        IEnumerable<Skin> others = !Save.coffeeGamePlayUnlocked ? blenders.Where(other => other != blender)
            : Rng.Range(0, 2) == 1 ? catalogue.GetFilteredCoffeeMachineSkins(false)
            : catalogue.GetFilteredCoffeeGrinderSkins(false);
        return [blender, hand, PickMegaSkin(others) ?? money.Pick()];
    }

    private void SetupItems_Reward()
    {
        Rng.Seed(Save.levelPack.overallLevel + totalSpinTimes * 27);
        var money = new MoneyPicker(isWheelInNormalState ? normalMoney : megaMoney, isMega: !isWheelInNormalState);
        predefinedUnlockedItem = null;
        if (isWheelInNormalState)
            FillNormalWheel(money);
        else if (megaSpinTimes == 0)
            Arrange(PickMegaItems(money), money, freeSpinPosition: -1);
        else
            randomUnlockables[randomUnlockables.IndexOf(unlockedItem!)] = money.Pick();
    }

    private void FillNormalWheel(MoneyPicker money)
    {
        if (normalSpinTimes == 0)
            ChooseSpinSequence(money);
        predefinedUnlockedItem = selectedSpinSequence.ElementAtOrDefault(normalSpinTimes);

        var items = allNormalWheelItems.Where(CanBeWon).Take(ItemSlots).ToList();
        var freeSpinPosition = Rng.Range(0, ItemSlots);
        while (items.Count < ItemSlots)
            items.Add(money.Pick());
        Arrange(items, money, freeSpinPosition);
    }

    private void ChooseSpinSequence(MoneyPicker money)
    {
        var sequences = The.resources.GetLuckyWheelUnlockPath().GetMainWheelUnlockables()
            .ConvertAll(prizes => prizes.FindAll(CanBeWon));
        var sequence = sequences.Find(prizes => prizes.Exists(IsItem)) ?? [money.Pick()];
        if (sequence[^1] is FreeSpinUnlockable)
            sequence.RemoveLast();
        selectedSpinSequence = Expanded(sequence);
        allNormalWheelItems = [.. sequences.SelectMany(prizes => prizes).Where(IsItem)];
    }

    private void Arrange(IEnumerable<IUnlockable> items, MoneyPicker money, int freeSpinPosition)
    {
        var slots = new List<IUnlockable>();
        foreach (var (position, item) in items.Shuffled().Index())
            slots.AddRange(position == freeSpinPosition ? freeSpinX3 : money.Pick(), item);
        randomUnlockables = [.. slots.Rotate(Rng.Range(0, TOTAL_WHEEL_PIECES))];
        randomUnlockables.ForeseeLooks();
    }
}
