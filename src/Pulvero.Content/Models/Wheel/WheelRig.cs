/*
 * Builds the complete LuckyWheel template for a customer: two normal looks and the mega look on
 * one axle, six empty slots, lights, particles and captions. Build creates the whole tree in a
 * single expression, captures the pieces it needs on the way, and finally hands them to the
 * LuckyWheel component, which works with them from then on. Viewer and pointer are on the -z side,
 * so a smaller z is nearer. Flat transparent layers are ordered by the number given to Blended.
 */
namespace Pulvero.Content;

/// <summary>Assembles a wheel's template.</summary>
internal static class WheelRig
{
    /// <summary>It floats above the bar, where the camera sees nothing else.</summary>
    public static readonly Vector3 Place = new(0, 30, -6);

    /// <summary>The scale of a prize's picture once it has been won.</summary>
    public static readonly Vector3 WonScale = new(2.1f);

    /// <summary>Where an item's picture sits in its slot.</summary>
    public static readonly Vector3 ItemPlace = new(0, 0.24f, 0);

    private const float LetteringUnits = 200;

    /// <summary>
    /// Built once and shared by the slots: Picture draws the plates and prizes, Sticker the
    /// outlines round a prize.
    /// </summary>
    private static readonly Material Picture = Blended(Shaders.Unlit, order: 0), Sticker = Blended(Shaders.Silhouette, order: 0);

    // Gets up to speed at once, and creeps over the last slots.
    private static readonly Curve Coasting = new(
        new(0, 0), new(0.06f, 0.11f, 2.7f, 2.7f), new(0.5f, 0.868f, 0.82f, 0.82f), new(0.8f, 0.989f, 0.14f, 0.14f), new(1, 1));

    /// <summary>
    /// The first look is paired with the gold pegs and the later one with the silver. The backdrop
    /// is used only for the normal wheel, as the mega wheel has a fixed colour.
    /// </summary>
    public static LuckyWheel Build(CustomerType customer, WheelLook first, WheelLook later, Color backdrop)
    {
        // Kept in a variable because the property builds the look again at each read, and both its
        // face and its body are needed.
        var mega = WheelLooks.Mega;
        // The array must be complete before the tree is built, since the same pieces become
        // children of the disc and are listed in the component.
        var pieces = Enumerable.Range(0, LuckyWheel.TOTAL_WHEEL_PIECES).Select(_ => Piece()).ToArray();

        // The axle is turned to point at the viewer, so that the wheel runs clockwise; the face is turned back.
        var disc = new SceneObject("Disc").With(new SceneObject("Faces").Turned(y: 180).With(
            first.Face().As(out var face1), later.Face().As(out var face2), mega.Face().As(out var megaFace),
            WheelShapes.Spokes(Palette.Sun).ToObject(Materials.Lit).As(out var goldPegs),
            WheelShapes.Spokes(Palette.Silver).ToObject(Materials.Lit).As(out var silverPegs)));
        // The slots hang on the disc itself, not under Faces, so they turn with the wheel but keep
        // the axle's half turn, which the faces undo.
        disc.With(pieces.Select(piece => piece.Object));

        // From back to front the layers are glow (-12), rays (-11), halos (-2), shade and sheen
        // (-1), then the slot pictures (0) and Glory (5 to 7). WheelWorks comes last because it
        // takes the disc, pointers, lamps and glory captured by the arguments before it.
        var root = new SceneObject($"{customer} wheel").With(
            Light(UiSprites.Glow, 8, Color.White with { A = 0.45f }, order: -12).At(z: 1.6f),
            Spinning(Light(UiSprites.Rays, 13, Palette.Magenta with { A = 0.85f }, order: -11), seconds: 30)
                .At(z: 1.5f).As(out var megaRays),
            new SceneObject("Axle").Turned(y: 180).With(disc),
            first.Body(out var pointer1).As(out var body1),
            later.Body(out var pointer2).As(out var body2),
            mega.Body(out var megaPointer).As(out var megaBody),
            WheelShapes.Shade.With(WheelShapes.Sheen).ToObject(Blended(Shaders.Unlit, order: -1)),
            WheelShapes.Bulbs.ToObject(new(Shaders.Bulbs)).As(out var bulbs),
            WheelShapes.Halos.ToObject(Blended(Shaders.BulbHalos, order: -2)).As(out var halos),
            Sparks().As(out var sparks),
            Glory().As(out var glory),
            new SceneObject("Centre").At(0, 0.36f, -0.9f).As(out var centre),
            PartyEffects.SaluteMedium().As(out var salute),
            Canvas.InWorld(LetteringUnits).At(0, -1.16f, -0.9f).As(out var lettering).With(
                Caption(Ui.Text("", TextStyles.Title, 160).Sized(760, 200).As(out var amount)).As(out var amountCaption),
                Caption(
                    Ui.Text("", TextStyles.Title, 108).Sized(700, 150).At(y: 26).As(out var name),
                    Ui.Text(WheelTexts.Unlocked, TextStyles.Button, 56).Sized(520, 80).At(y: -74).As(out var unlocked))
                .As(out var nameCaption)),
            new WheelWorks(disc, [pointer1, pointer2, megaPointer], [bulbs.Get<Renderer>(), halos.Get<Renderer>()], glory));
        // The entrance needs the finished root as its target. The wheel starts 12 below, begins to
        // rise at 0.6 seconds, overshoots to 0.25 at 1 second and settles at 0 by 1.25.
        root.With(Animator.Playing(new Clip().MoveY(root, (0.6f, -12), (1, 0.25f, Ease.Out), (1.25f, 0))));
        salute.Object.At(0, 0.6f, -1.4f).Scaled(0.7f);

        // Faces and bodies are handed over in three groups, one for each look. The pegs are in
        // lists of their own because they are separate from the faces, and the rays belong to the
        // mega group only.
        return root.Add(new LuckyWheel
        {
            wheelCustomerType = customer,
            normalMoney = [.. WheelPrizes.Normal],
            megaMoney = [.. WheelPrizes.Mega],
            freeSpinX3 = WheelPrizes.FreeSpins,
            normalBackgroundColor = backdrop,
            megaBackgroundColor = Color.Hex(0x4A2391),
            wheelTr = disc,
            centerPosition = centre,
            pieces = pieces,
            spinEffects = [sparks],
            spinCurve = Coasting,
            saluteParticles = salute,
            glowAnimator = glory,
            centerPointCanvasObj = lettering,
            moneyEarnedText = amount,
            moneyEarnedAnimator = amountCaption,
            vegetableUnlockedText = name,
            vegetableUnlockedAnimator = nameCaption,
            vegetableUnlockedItselfText = unlocked,
            wheel1 = [goldPegs],
            wheel2 = [silverPegs],
            normalGraphics1 = [face1, body1],
            normalGraphics2 = [face2, body2],
            megaGraphics = [megaFace, megaBody, megaRays],
        });
    }

    /// <summary>
    /// Makes one slot without a picture or an amount. The component keeps references to the plate,
    /// prize and texts so that they can be filled later.
    /// </summary>
    private static UILuckyWheelPiece Piece()
    {
        var (plate, prize) = (new SpriteRenderer(null, Picture) { PixelsPerUnit = 96 }, new SpriteRenderer(null, Picture));
        // The four outline copies sit under the prize, so they follow it when it is moved or
        // scaled.
        var outlines = Enumerable.Range(0, 4).Select(_ => new SpriteRenderer(null, Sticker).On(new("Outline"))).ToArray();
        var piece = new SceneObject("Slot").With(
            new SceneObject("Plate").At(ItemPlace).With(plate),
            new SceneObject("Prize").With(prize, new SceneObject("Outlines").With(outlines).As(out var outlineHolder)),
            Canvas.InWorld(LetteringUnits).At(y: 0.55f).As(out var canvas).With(
                Ui.Text("", TextStyles.Gold, 84).Sized(250, 110).As(out var money),
                Ui.Text("×3", TextStyles.Heading, 84).Sized(250, 110).At(y: 8).As(out var times)));
        return piece.Add(new UILuckyWheelPiece
        {
            bgSprite = plate,
            prizeSprite = prize,
            outlineSprites = outlines,
            outlineHolder = outlineHolder,
            worldCanvas = canvas,
            moneyText = money,
            freeSpinTextImg = times,
            pictureWidth = 1.12f,
        });
    }

    // The face is veiled, and rays come up behind the prize.
    private static Animator Glory()
    {
        // The light shares its x and y with the Centre object that Build creates and lies 0.1
        // behind it. The veil is drawn over the slots at 5, and the rays and glow over the veil at
        // 6 and 7.
        var glory = new SceneObject("Glory").With(
            WheelShapes.Veil.ToObject(Blended(Shaders.Unlit, order: 5)).As(out var veil),
            new SceneObject("Light").At(0, 0.36f, -0.8f).As(out var light).With(
                Spinning(Light(UiSprites.Rays, 5, Palette.Butter, order: 6), seconds: 10),
                Light(UiSprites.Glow, 3.4f, Palette.Lemon.Lighter(0.5f), order: 7),
                new ParticleSystem(Looks.Sparkles, Looks.Picture)
                {
                    Rate = 12,
                    Emitter = Emitter.Circle((1, 1.7f)),
                    Lifetime = (0.5f, 0.9f),
                    Size = (0.2f, 0.45f),
                    SizeOverLife = Looks.Twinkle,
                    StartGradient = Looks.Golden,
                }.At()));
        var renderer = veil.Get<Renderer>();
        // Both clips drive the veil through this one delegate, while the light pops in or out
        // beside it.
        Action<float> darken = alpha => renderer.Material.Set("_Color", Color.White with { A = alpha });
        return glory.Add(Animator.ShowHide(new Clip().PopIn(light).FadeIn(darken), new Clip().PopOut(light).FadeOut(darken)));
    }

    /// <summary>
    /// Stays silent until started through spinEffects. A run of 1.3 seconds at 45 a second gives
    /// about 58 stars.
    /// </summary>
    private static ParticleSystem Sparks() => new ParticleSystem(Looks.Stars, Looks.Picture)
    {
        PlaysOnEnable = false,
        Rate = 45,
        Duration = 1.3f,
        Emitter = Emitter.Circle(2.3f),
        Speed = (1, 3),
        Drag = 2,
        Gravity = 2,
        Lifetime = (0.5f, 0.9f),
        Size = (0.16f, 0.34f),
        SizeOverLife = Looks.Pop,
        Spin = (-300, 300),
        StartGradient = Looks.Golden,
    }.At(z: -0.6f);

    /// <summary>
    /// The lines are clustered and hidden at first, so that they pop as one. The delay of 0.25
    /// seconds lets Glory's light, which has none, come up first when both are shown together.
    /// </summary>
    private static Animator Caption(params Label[] lines)
    {
        var caption = Ui.Cluster(lines).Hidden();
        return caption.Add(Animator.ShowHide(new Clip().PopIn(caption, delay: 0.25f), new Clip().PopOut(caption)));
    }

    /// <summary>
    /// The width is in world units: a picture 256 pixels wide asked to be 8 wide gets 32 pixels per
    /// unit. The height follows from the picture's proportions.
    /// </summary>
    private static SceneObject Light(Sprite sprite, float width, Color color, int order) => new SceneObject(sprite.Name)
        .With(new SpriteRenderer(sprite, Blended(Shaders.Unlit, order)) { PixelsPerUnit = sprite.Size.X / width, Color = color });

    /// <summary>
    /// The clip targets the part it is attached to. A loop is one whole turn, so it restarts
    /// without a jump; 30 seconds means 12 degrees a second.
    /// </summary>
    private static SceneObject Spinning(SceneObject part, float seconds) =>
        part.With(Animator.Playing(Clip.Loop(seconds).Spin(part, z: -360)));

    /// <summary>
    /// Every call makes a new material, so fading the veil leaves the other layers alone. A higher
    /// order is drawn later and therefore on top, and both sides are drawn so that parts turned by
    /// 180 degrees still show.
    /// </summary>
    private static Material Blended(Shader shader, int order)
    {
        var material = Material.Transparent(shader);
        (material.Queue, material.Cull) = (RenderQueue.Transparent + order, CullMode.None);
        return material;
    }
}
