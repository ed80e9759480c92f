namespace Pulvero.Content;

/// <summary>The bar: where its customers stand, and its slots with their prices and incomes.</summary>
public static class Bars
{
    /// <summary>From a model, in which a customer is five high, to the world.</summary>
    internal const float Scale = 4.5f;

    /// <summary>The outside view is a set of its own, far from the counter.</summary>
    internal static readonly Vector3 Site = new(1000, BeachView.SandLevel, 0);

    internal static readonly Vector3 HutPlace = new(0, 0, 6);

    private static readonly GameEffect Puff = PartyEffects.UpgradePuff(9);

    // An advert builds the cheapest upgrade every day, so all prices together are about twice what sixty orders bring in.
    // From a thousand on they are whole hundreds, since the button shows one decimal.
    private static readonly (Vector3 Place, Color Color, int[] Prices)[] Tables =
    [
        (new(-7.9f, 0, -11.5f), Palette.Coral, [80, 280, 600, 1000, 1500, 2000, 2500]),
        (new(7.9f, 0, -11.5f), Palette.Sky, [110, 340, 660, 1100, 1600, 2100, 2600]),
        (new(0, 0, -13.7f), Palette.Tangerine, [140, 400, 720, 1200, 1700, 2200, 2700]),
        (new(-7.4f, 0, -23.2f), Palette.Teal, [170, 460, 800, 1300, 1800, 2300, 2800]),
        (new(7.4f, 0, -23.2f), Palette.Magenta, [200, 520, 880, 1400, 1900, 2400, 3000]),
    ];

    public static readonly BarController Beach = Create();

    private static BarController Create()
    {
        var hut = Slot("Bar", HutPlace, new(3, 2, -4.5f), BarLevels.Huts(), [50, 300, 950, 2400],
            incomes: [0, 10, 16, 24, 36]);
        var roof = Slot("Roof", HutPlace, new(6.6f, 8.6f, -2), BarLevels.Roofs(), [60, 240, 850, 1900],
            incomes: [0, 5, 15, 30, 50]);
        roof.data.incomeType = UpgradableData.IncomeType.Increase;
        List<Upgradable> tables = [.. Tables.Select((table, i) =>
            Slot($"Table{i + 1}", table.Place, new(0, 2.2f, -1), BarLevels.Tables(table.Color), table.Prices,
                incomes: [0, 4, 6, 8, 10, 12, 14, 16]))];

        // Headings turn the line toward the bar, yet far enough round to show their faces. The last bends back, so that a
        // full line stays within the view.
        List<SceneObject> outside =
            [Spot(-6.6f, -0.4f, 130), Spot(-8.8f, -1.5f, 125), Spot(-10.8f, -2.2f, 130), Spot(-12.9f, 0.4f, 140)];
        List<SceneObject> inside = [InLine(-0.9f, 7), InLine(-7.2f, 27), InLine(7.4f, 54), InLine(12, 58)];

        // It begins switched on, or its customers would draw new looks on first being shown.
        var view = new SceneObject("View from outside").At(Site).With(outside).With(tables).With(
            hut, roof, BarGrounds.Create().Scaled(Scale), Guests(tables),
            Spot(-15, 0, 0).As(out var firstEntrance), Spot(-19, -1, 0).As(out var secondEntrance));

        return new BarController
        {
            day2Customer1StartPoint = firstEntrance,
            day2Customer2StartPoint = secondEntrance,
            customerBarViewPoints = outside,
            customerGameViewPoints = inside,
            upgradeEffectsHolder = new SceneObject("Effects").As(out var effects),
            randomOfferSpawnPoint = InLine(-13, 12).As(out var offerEntrance),
            hideInGameMode = [view],
            barSlot = hut,
            barRoofSlot = roof,
            tableSlots = tables,
            upgradables = [hut, roof, .. tables],
        }.On(new SceneObject("Beach bar").With(inside).With(view, effects, offerEntrance));
    }

    private static Upgradable Slot(string name, Vector3 place, Vector3 widget, SceneObject[] models, int[] prices,
        int[] incomes) =>
        new Upgradable
        {
            skinHolder = new SceneObject("Model").Scaled(Scale).As(out var holder),
            uiElementPoint = new SceneObject("Widget point").At(widget * Scale).As(out var point),
            upgradeEffect = Puff,
            data = new()
            {
                upgradeLevels = [.. models.Select((model, i) => new UpgradeLevel(incomes[i], i > 0 ? prices[i - 1] : 0, model))],
            },
        }.On(new SceneObject(name).At(place * Scale).With(holder, point));

    private static SceneObject Guests(List<Upgradable> tables)
    {
        // The middle table's guest would be in everyone's way, and goes for a walk instead.
        var stroller = Customers.Strolling(Customers.Kai, Site + new Vector3(10, 0, 1.5f) * Scale).Object
            .At(new Vector3(18, 0, 2) * Scale).Scaled(Scale);
        SceneObject[] guests = [Seat(Customers.Walter, 0), Seat(Customers.Zoe, 1), stroller, Seat(Customers.Rosa, 3)];
        return new SceneObject("Guests").With(guests)
            .With(new BarCharacterController { tableSlot = [.. tables], barCharacter = guests });
    }

    private static SceneObject Seat(Customer guest, int table) => Customers.Seated(guest).Object
        .At((Tables[table].Place + GuestTables.Seat * GuestTables.Size) * Scale).Turned(y: -40).Scaled(GuestTables.Size * Scale);

    private static SceneObject Spot(float x, float z, float heading) =>
        new SceneObject("Spot").At(x * Scale, 0, z * Scale).Turned(y: heading);

    private static SceneObject InLine(float x, float z) =>
        new SceneObject("Place in line").At(x, BeachView.SandLevel, z).Turned(y: 180);
}
