namespace Pulvero.Content;

/// <summary>The customer templates. They are shared by every scene, so change only copies of them.</summary>
public static class Customers
{
    public static readonly Customer Mia = Regulars.Mia.ToTemplate(), Leo = Regulars.Leo.ToTemplate();
    public static readonly Customer Zoe = Regulars.Zoe.ToTemplate(), Kai = Regulars.Kai.ToTemplate();
    public static readonly Customer Rosa = Regulars.Rosa.ToTemplate(), Walter = Regulars.Walter.ToTemplate();
    public static readonly Customer Pip = Regulars.Pip.ToTemplate(), Finn = Regulars.Finn.ToTemplate();

    public static readonly Customer Witch = Bringing(Chests.Witch, Content.Witch.Character);
    public static readonly Customer Robot = Bringing(Chests.Robot, Content.Robot.Character);
    public static readonly Customer Yeti = Bringing(Chests.Yeti, Content.Yeti.Character);
    public static readonly Customer Frank = Bringing(Chests.Frank, Content.Frank.Character);
    public static readonly Customer Mexican = Bringing(Chests.Mexican, Musician.Character);

    public static readonly IReadOnlyList<Customer> Normal = [Mia, Leo, Zoe, Kai, Rosa, Walter, Pip, Finn];
    public static readonly IReadOnlyList<Customer> Special = [Witch, Robot, Yeti, Frank, Mexican];
    public static readonly IReadOnlyList<Customer> All = [.. Normal, .. Special];

    /// <summary>Foresee this once at start-up, without waiting for it.</summary>
    public static readonly Asset Wardrobe = new Wardrobe([
        .. Regulars.All, Content.Witch.Character, Content.Robot.Character, Content.Yeti.Character, Content.Frank.Character,
        Musician.Character,
    ]);

    private static readonly Model GuestsDrink = Group(
        Lathe(Profile.Rounded(0.12f, (0, 0), (0.55f, 0), (0.7f, 2), (0, 2)), 12, 1).Paint(Palette.Orange)
            .Band(Palette.Coral, 0, 0.7f).Band(Palette.Lemon, 1.4f, 2.1f).Gloss(),
        Tube(t => DrinkMoves.StrawTip * new Vector3(0, 0.6f + 0.4f * t, t), _ => 0.09f, steps: 1, sides: 5).Paint(Palette.Cream));

    /// <summary>A new template that differs from another.</summary>
    public static Customer Variant(Customer template, string name, Action<Customer> change)
    {
        var variant = template.Copy();
        variant.Object.Name = name;
        change(variant);
        return variant;
    }

    /// <summary>A guest of the bar with a drink, who stands on the floor and sits on a seat 0.9 times their scale high.</summary>
    public static Customer Seated(Customer template) => Guest(template, guest => guest.sittingCharacter = true);

    /// <summary>A guest of the bar who walks to a place in the world and drinks there.</summary>
    public static Customer Strolling(Customer template, Vector3 to) => Guest(template, guest => guest.endWalkPosition = to);

    private static Customer Bringing(UIChestBox chest, Character character)
    {
        var template = character.ToTemplate();
        template.UIChestBox = chest;
        return template;
    }

    private static Customer Guest(Customer template, Action<Customer> settle) => Variant(template, template.Name, guest =>
    {
        guest.barCharacter = true;
        guest.glassPoint.With(GuestsDrink.ToObject(Dyes.None, "Drink"));
        settle(guest);
    });
}
