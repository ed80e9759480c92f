namespace Pulvero.Content;

/// <summary>What pours and paints the milk art. The pitcher and the brush hide themselves until a shape is chosen.</summary>
internal static class LatteRig
{
    /// <summary>The middle of the coffee, roughly.</summary>
    public static readonly Vector3 Coffee = CoffeeRig.CupRest + Vector3.UnitY * 1.1f;

    /// <summary>
    /// The finished cup slides to here, away toward the customer and off the top right of the picture, where the
    /// customer's copy of it comes in as the camera turns to them. It arrives with a sliver still in sight, so that the
    /// hand-over never shows an empty screen.
    /// </summary>
    public static readonly Vector3 Presented = CoffeeRig.CupRest + new Vector3(1.5f, 0, 3);

    /// <summary>Foam has no fine detail of its own; the stencils carry that.</summary>
    private const int PaintResolution = 256;

    private static readonly LayerMask OnArt = LayerMask.Of(LatteShapeRig.Layer), OnCoffee = LayerMask.Of(CoffeeSurface.Layer);

    /// <summary>From the brush to the spout: high, and to the side, so that the pitcher hides little of the picture.</summary>
    private static readonly Vector3 SpoutOffset = new(0.28f, 1.1f, 0.24f);

    // At the middle size a blob spreads as far as the coverage counts. It is faint, since many are stamped on one another.
    private static readonly Sprite Blob = new(PixelTexture.Painted(64, 64, uv =>
        Color.White with { A = 0.1f * MathF.Pow(Num.Clamp01(1 - (uv * 2 - Vector2.One).Length()), 2) }))
    { Size = new(13.8f) };

    private static readonly Curve Spreading = Curve.Through((0, 0), (0.08f, 0.55f), (0.3f, 0.86f), (1, 1));

    private static readonly Curve Thinning = Curve.Through((0, 1.2f), (0.12f, 1), (0.5f, 0.8f), (0.93f, 0.68f), (1, 0.9f));

    private static readonly Sprite Target = Sketch.Square(nameof(Target), 128, sketch => sketch
        .Stroke(Figures.Circle(50, 50, 36), Palette.Ink, 19).Stroke(Figures.Circle(50, 50, 36), Palette.White, 10)
        .Fill(Figures.Circle(50, 50, 12), Palette.Ink).Fill(Figures.Circle(50, 50, 7.5f), Palette.White));

    private static readonly MilkDropMover Drop = CreateDrop();

    public static SceneObject Create(CoffeeCupFacade cup)
    {
        CremaTexture.Swirl.Foresee();
        var brush = Brush().With(new SteamPause(cup.coffeeSteamParticles));
        var painter = Painter(cup.CoffeeSurfaceGO);
        var servable = painter.Get<CoffeeArtProgressTracker>().minProgressToCompleteStage;
        var bar = PourBarLayout.Create(servable, out var milk, out var background);
        return new SceneObject("Milk art").With(
            painter,
            bar,
            brush,
            // Narrow, so that the jug and its handle stay in the picture while pouring at the right of the cup.
            new SceneObject("Pitcher's room").At(Coffee)
                .With(new BoxCollider(new(0.6f, 1, 1.8f)) { IsTrigger = true }.As(out var room)),
            Pitcher(brush, room, milk, background));
    }

    private static SceneObject Painter(SceneObject coffeeSurface) => new SceneObject("Painter").With(
        new CoffeeArtDrawer
        {
            Enabled = false,
            coffeeTextureResolution = PaintResolution,
            milkBrushTexture = Blob,
            coffeeArtLayerMask = OnArt,
            coffeeLayerMask = OnCoffee,
            pourTimeToReachMaxBrushSize = 1.2f,
            milkDropExpandTimeOnCoffeeArt = 0.7f,
            milkExpansionCurve = Spreading,
            mainCoffeeRenderer = coffeeSurface.Get<MeshRenderer>(),
            mainCoffeeCollider = coffeeSurface.Get<MeshCollider>(),
        }.As(out var painter),
        new CoffeeArtProgressTracker { coffeeArtDrawer = painter });

    private static SceneObject Brush()
    {
        var marker = new SpriteRenderer(Target, Materials.UnlitTransparent) { PixelsPerUnit = 520 };
        var ring = new SceneObject("Ring").Turned(x: 90).With(marker);
        var pulse = new Animator().State("Arrive", new Clip().PopIn(ring), then: "Wait")
            .State("Wait", Clip.Loop(1.1f).Pulse(ring, 0.1f));
        return new SceneObject("Brush").With(
            new SceneObject("Marker").With(ring, pulse).As(out var picture),
            new SceneObject("Ripples").Scaled(0.2f)
                .With(new MeshRenderer(CoffeeSurface.Disc, LatteMaterials.Ripples).As(out var ripples)),
            // In the art's camera pose this keeps the brush in step with the finger.
            new MilkBrushController { moveSpeed = 0.1447f, targetImageRect = picture },
            new PourRipples(ripples, marker));
    }

    private static SceneObject Pitcher(SceneObject brush, Collider room, Image bar, Image barBackground)
    {
        var skin = MilkJug.Create(out var milk).Turned(y: -28);
        var root = new SceneObject("Pitcher").With(skin);
        var paths = root.Add(new MilkDropPathCalculator
        {
            controlPoints = [skin.Point("Spout", new(-0.02f, 0.025f, 0)), root.Point("Bend", new(-0.27f, 0.05f, 0))],
            milkStreamStartTransforms = [skin.Point("Pool", new(0.16f, -0.075f, 0)), skin.Point("Lip", new(0.07f, -0.008f, 0))],
        });
        var stream = root.Add(
            new LineRenderer(Materials.Lit) { Width = 0.075f, WidthAlong = Thinning, Color = Palette.Cream, Glow = 0.7f });

        return root.With(
            new PitcherMilkWobbleController { milkRenderer = milk, wobbleSpeed = 1.8f, recovery = 1.6f },
            new MilkPitcherFacade
            {
                pitcherSkinTransform = skin,
                audioSource = root.Add(Mix.Source(Loops.MilkPour)),
                milkPitcherMover = root.Add(new MilkPitcherMover
                {
                    Enabled = false,
                    offsetFromDrawTarget = SpoutOffset,
                    milkPitcherBoundsCollider = room,
                    milkBrushTransform = brush,
                }),
                milkDropGenerator = root.Add(new MilkDropGenerator
                {
                    Enabled = false,
                    // Longer than a frame, so that a spill costs about as much at any frame rate.
                    timeBetweenMilkDrops = 0.032f,
                    targetPositionMoveSpeed = 2,
                    milkDropGeneratorTrigger = root.Add(new MilkDropGeneratorTrigger
                    {
                        Enabled = false,
                        milkDropGenerationTriggerBar = bar,
                        milkDropGenerationTriggerBarBackground = barBackground,
                    }),
                    milkDropPathCalculator = paths,
                    milkBrushTransform = brush,
                    milkDropTemplate = Drop,
                }),
                milkDropTrailDrawer = root.Add(
                    new MilkDropTrailDrawer { Enabled = false, lineRenderer = stream, milkDropPathCalculator = paths }),
            });
    }

    // A drop is never seen by itself; the stream stands for all of them.
    private static MilkDropMover CreateDrop()
    {
        var mover = new MilkDropMover { milkDropSpeed = 5 };
        var sphere = new SphereCollider(0.03f) { IsTrigger = true };
        new SceneObject("Drop").With(mover, sphere, new MilkDropCollisionTrigger
        {
            milkDropCollisionMask = OnArt | OnCoffee,
            coffeeArtLayerMask = OnArt,
            dropCollider = sphere,
            milkDropMover = mover,
        });
        return mover;
    }
}
