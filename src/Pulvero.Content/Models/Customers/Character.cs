/*
 * Turns one customer's description into a template object tree that holds its looks. ToTemplate
 * builds the figure, head, clothes and hand-held points, then hands them to a Customer component
 * on the root. Hair, accessories, tops and bottoms become sibling objects of which only the first
 * starts active, whereas head shapes and skins are swapped on a single renderer. That renderer is
 * made before the clothes, because their bare parts refer to it.
 */
namespace Pulvero.Content;

/// <summary>The description of a customer: everything that one may turn up looking like.</summary>
internal sealed record Character(string Name, CustomerVoiceType Voice, Face Face)
{
    // The plate rests on the upturned palm.
    private static readonly Vector3 PlatePlace = new(0.08f, 0.11f, -0.3f);

    /// <summary>
    /// The height test gilds just the rim, whose profile points lie at 0.12 and 0.15, and leaves
    /// the well at 0.06 silver. The mesh is static, so the characters share it.
    /// </summary>
    private static readonly Mesh Plate =
        Lathe(Profile.Rounded(0.03f, (0, 0), (0.5f, 0), (0.72f, 0.12f), (0.68f, 0.15f), (0.5f, 0.06f), (0, 0.06f)), detail: 2)
            .Paint(Palette.Silver).PaintWhere(Palette.Gold, p => p.Y > 0.105f).Gloss().ToMesh();

    public CustomerType Type { get; init; }

    /// <summary>
    /// Needs at least one entry, because the template's renderer starts with the first; an empty
    /// array throws in ToTemplate.
    /// </summary>
    public required (Mesh Shape, Material Skin)[] Heads { get; init; }

    /// <summary>
    /// Needs at least one entry, because the first dye also colours the brows.
    /// </summary>
    public required (Mesh Style, Material Dye)[] Hair { get; init; }

    /// <summary>A null stands for wearing none.</summary>
    public required Mesh?[] Accessories { get; init; }

    public required Garment[] Tops { get; init; }

    public required Garment[] Bottoms { get; init; }

    /// <summary>Everything that has to be sculpted to show any of the looks.</summary>
    public IEnumerable<Asset> Assets =>
    [
        Face, .. Heads.Select(head => head.Shape), .. Hair.Select(hair => hair.Style), .. Accessories.OfType<Mesh>(),
        .. Tops.Concat(Bottoms).SelectMany(garment => new[] { garment.Cloth, garment.Skin }).OfType<Mesh>(),
    ];

    /// <summary>A template that shows the first of every choice until it is given its looks.</summary>
    public Customer ToTemplate()
    {
        var figure = new Figure();
        var skin = new MeshRenderer(Heads[0].Shape, Heads[0].Skin);
        var head = Head(skin);
        var tops = Choices("Top", Tops, Dressed);
        var pants = Choices("Pants", Bottoms, Dressed);

        figure.Neck.With(head);
        // The out variables are filled while this tree is built, so it has to come before the
        // Customer that takes them.
        figure.GlassHand.With(
            new SceneObject("Glass point").At(-Anatomy.Grip).Scaled(Anatomy.GlassScale).As(out var glassPoint),
            new SceneObject("Plate").At(PlatePlace).Hidden().As(out var plate).With(
                new MeshRenderer(Plate, Dyes.None),
                new SceneObject("Offer point").At(y: 0.06f).Scaled(Anatomy.WorldUnit).As(out var offerPoint)));
        figure.With([.. tops, .. pants]);

        var shadow = Shadows.Blob(1.7f, 1.3f, fades: true);
        return new Customer
        {
            customerType = Type,
            customerVoiceType = Voice,
            animator = BodyAnimator.For(figure).On(figure),
            glassPoint = glassPoint,
            randomOfferPoint = offerPoint,
            heads = [head],
            plate = plate,
            pants = pants,
            tops = tops,
            shadowSprite = shadow.Get<Renderer>(),
        }.On(new SceneObject(Name).With(figure, shadow));

        // A garment with bare parts gets a second bending mesh, tied to the head's renderer
        // through Matches; any other gets its cloth alone.
        Renderer[] Dressed(Garment garment) => garment.Skin is { } bare
            ? [Bending(garment.Cloth), Bending(bare, matches: skin)]
            : [Bending(garment.Cloth)];

        SkinnedMeshRenderer Bending(Mesh mesh, Renderer? matches = null) => new(mesh, Dyes.None, figure) { Matches = matches };
    }

    private CharacterHead Head(MeshRenderer skin)
    {
        const RandomizeOnType whenAsked = RandomizeOnType.Manually;
        var face = new FaceParts(Face, Hair[0].Dye);
        var hair = Choices("Hair", Hair, look => [new MeshRenderer(look.Style, look.Dye)]);
        var accessories = Choices("Accessory", Accessories, mesh => mesh is null ? [] : [new MeshRenderer(mesh, Dyes.None)]);
        // The head hangs from the figure's neck, so its place is the offset from there.
        var head = new SceneObject("Head").At(Anatomy.Head - Anatomy.Neck).With([skin, face.Object, .. hair, .. accessories]);

        // The pace comes from the letters of the name, so it is the same on every run and lies
        // between 2.8 and 3.88. "Al" gives 65 + 108 = 173, 173 % 13 = 4, and so 2.8 + 0.36 = 3.16.
        // The meshes and materials are parallel arrays, both taken from Heads in its order.
        return new CharacterHead
        {
            animator = FaceAnimator.For(face, pace: 2.8f + Name.Sum(letter => letter) % 13 * 0.09f).On(face.Object),
            sadMouth = face.SadMouth,
            hairRandomizer = new ObjectRandomizer { randomizeOn = whenAsked, objects = [.. hair] }.On(head),
            headMeshRandomizer = new MeshMaterialRandomizer
            {
                randomizeOn = whenAsked,
                meshRenderer = skin,
                meshes = [.. Heads.Select(look => look.Shape)],
                materials = [.. Heads.Select(look => look.Skin)],
            }.On(head),
            accessoriesRandomizer = new ObjectRandomizer { randomizeOn = whenAsked, objects = [.. accessories] }.On(head),
            leftEyebrow = face.Brows[0],
            rightEyebrow = face.Brows[1],
        }.On(head);
    }

    /// <summary>
    /// Wraps each look in an object named by its index. A look without renderers, such as a null
    /// accessory, still gets its empty object and so remains a choice.
    /// </summary>
    private static SceneObject[] Choices<T>(string name, T[] looks, Func<T, Renderer[]> show) =>
        [.. looks.Select((look, i) => new SceneObject($"{name} {i}") { Active = i == 0 }.With(show(look)))];
}
