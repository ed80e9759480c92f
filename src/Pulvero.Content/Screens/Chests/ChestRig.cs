/*
 * Turns a chest design into a pressable interface element with solid parts, a prize card, effects
 * and animations. Build makes a rig, arranges its parts in a tree, and gives the result to a
 * UIChestBox, which also receives the content and the animator. The rig's fields are the link
 * between layout and motion: the same objects that Build and Content place are the ones that the
 * clips move. Each chest therefore needs a rig of its own, while the three effects are shared. The
 * clips place objects, show and hide them, and fire effects at set seconds, so their times depend
 * on each other.
 */
namespace Pulvero.Content;

/// <summary>Makes a design into a chest that stands in the interface, with its origin on the floor.</summary>
internal sealed class ChestRig
{
    private const float Size = 122;
    private const float CardY = 312;
    private const float LidOpen = 104;

    /// <summary>
    /// Shared by all the rigs and spawned at a chest's mouth when a clip reaches its event.
    /// </summary>
    private static readonly GameEffect coins = PartyEffects.CoinCollect();
    private static readonly GameEffect confetti = PartyEffects.Confetti(count: 90);
    private static readonly GameEffect twinkles = EffectBuilding.OneShot("Chest twinkles", 1, PartyEffects.Twinkles(12, 8));

    /// <summary>
    /// The lid is a child of the toy and follows its hops and squashes. The shadow is kept apart,
    /// so that it stays on the floor while the toy is in the air.
    /// </summary>
    private readonly SceneObject toy, lid, shadow;
    /// <summary>
    /// Marks where the effects come out. The scale brings effects sized in world units up to the
    /// interface's units, a little enlarged.
    /// </summary>
    private readonly SceneObject mouth = new SceneObject("Mouth").At(0, 150, -200).Scaled(Canvas.UnitsPerWorldUnit * 1.05f);
    private readonly Element rays =
        Ui.Cluster(Ui.Rays(760, Palette.Cream), Ui.Rays(620, Palette.Lemon), Ui.Glow(520)).At(y: 270).Hidden();
    /// <summary>
    /// Its resting height is CardY. The clips' vertical moves count from there, so -170 puts it at
    /// 142, close to the mouth at 150.
    /// </summary>
    private readonly Element prize = Ui.Cluster().At(y: CardY).Scaled(0.88f).Hidden();
    /// <summary>
    /// Holds the call to open, apart from the prize, so that Opening can switch the call off with
    /// one step.
    /// </summary>
    private readonly Element invitation = Ui.Cluster();

    private ChestRig(ChestDesign design)
    {
        // The model is shifted back by the hinge and the object forward by the same amount. The
        // lid looks unmoved, but its object's origin now lies on the hinge, so turning it about X
        // swings it open there.
        lid = design.Lid.At(-ChestParts.Hinge).ToObject(Materials.Lit, "Lid").At(ChestParts.Hinge);
        toy = design.Box.With(ChestParts.Treasure).ToObject(Materials.Lit, "Box").With(lid);
        shadow = Shadows.Blob(1.9f, 1.5f);
    }

    public static UIChestBox Build(string name, ChestDesign design, UIChestBox.BoxType type)
    {
        var rig = new ChestRig(design);
        // The press area of 300 by 400 is centred 80 above the floor, and the inner cluster goes
        // down by the same 80. The chest's origin thus stays at the root's origin, with the area
        // reaching from -120 to 280. The rays come first so that they lie behind the chest.
        var root = new Element($"{name} chest").With(
            rig.rays,
            Ui.Pressable(300, 400, Ui.Cluster(
                new SceneObject("Stand").Turned(x: -9).Scaled(Size).With(rig.shadow, rig.toy),
                rig.mouth,
                rig.Content().As(out var content)).At(y: -80)).At(y: 80).As(out var button));

        // The icon is drawn from the box and the closed lid, without the treasure.
        var chest = root.Add(new UIChestBox
        {
            type = type,
            animator = root.Add(rig.Moves()),
            uiContent = content,
            shadowRenderer = rig.shadow.GetBelow<MeshRenderer>(),
            icon = Icon.Of(design.Box.With(design.Lid), new IconView(Yaw: 20)).Sprite,
            backgroundMaterial = UiMaterials.Picture,
            backgroundSprite = ChestSprites.Wall(name, design.Motif),
            backgroundColor = design.Wall,
            uiShadowColor = design.Shade,
        });
        button.Clicked += chest.Click;
        return chest;
    }

    /// <summary>
    /// Builds what floats around the chest: the prize card, the call to open and the advert badge.
    /// They are handed on as a UIChestBoxContent, which Build passes to the chest.
    /// </summary>
    private UIChestBoxContent Content()
    {
        var card = new PrizeCard();
        var kind = Ui.Text("", TextStyles.Button, 42).Sized(226, 64).At(y: -112);
        prize.With(card.Root.With(kind).Rocking(2.5f, 2.4f), Ui.Sparkles(150, 4).At(y: 40));

        var call = Ui.Cluster(
            Ui.Text(ChestTexts.Open, TextStyles.Button, 58).Sized(280, 80).At(y: 76).As(out var open),
            Ui.Icon(UiIcons.Upgrade, 80).Turned(z: 180)).At(y: 290).Hidden();
        // One call lasts 1.15 seconds: it grows in, bobs twice, shrinks to nothing and switches
        // itself off, so each further call needs a new "Pulse".
        var pulse = new Clip().Active(call, (0, true), (1.15f, false))
            .Grow(call, (0, 0), (0.25f, 1, Ease.Overshoot), (0.95f, 1), (1.15f, 0, Ease.In))
            .MoveY(call, (0, 20), (0.3f, -12), (0.55f, 14), (0.8f, -12), (1.15f, 20));

        // The ready row and the spinner take up the same spot on the badge, so one of them should
        // be active at a time.
        var badge = Ui.Picture(Hue.Yellow.Button, 270, 116).With(
            Layout.Row(8, Ui.Icon(UiIcons.Video, 72), Ui.Text(ChestTexts.Open, TextStyles.Button, 44).Sized(150, 70).Hugging(150))
                .At(y: 8).As(out var ready),
            Ui.Cluster(Ui.Spinner(64)).At(y: 8).As(out var loading));
        // The badge is wrapped so that its punch and wiggle act on the badge, while the arrival
        // acts on the wrapper.
        var advert = Ui.Cluster(badge).At(y: -86).Hidden().Arriving();

        // Just the call is in the invitation. The advert is its sibling, so switching the
        // invitation off in Opening does not hide it.
        var rect = Ui.Cluster(invitation.With(call), advert, prize);
        return rect.Add(new UIChestBoxContent
        {
            rect = rect,
            prizeImage = card.Picture,
            prizeBackgroundImage = card.Ground,
            prizeMoneyText = card.Amount,
            prizeContentText = kind,
            openAnimator = rect.Add(new Animator().State("Still").On("Pulse", pulse)),
            openTextOutlines = [open],
            openForAdContent = advert,
            loadedADContent = ready,
            loadADContent = loading,
            adNotReadyAnimator = badge.Add(new Animator().State("Still").On("Pop", new Clip().Punch(badge).Wiggle(badge))),
        });
    }

    // A hop waits until the chest is at rest, so that it cuts nothing short.
    private Animator Moves() => new Animator()
        .State("Landing", Landing(), then: "Idle")
        .State("Idle", Clip.Loop(1.6f).Grow(toy, (0, 1), (0.8f, 1.015f, 0.98f, 1), (1.6f, 1)))
        .State("Hop", Hop(), then: "Idle").Go("Idle", "Hop", "Jump")
        .On("TeasePrize", Tease(), then: "Idle", fade: 0.05f)
        .On("Open", Opening(), fade: 0.05f);

    /// <summary>
    /// The toy falls 1.8 model units, about 220 on screen at Size 122, and lands at 0.2 seconds. It
    /// stretches on the way down and is flattest just after, at 0.27. The lid is held 24 degrees
    /// open until the landing, then bounces shut.
    /// </summary>
    private Clip Landing() => new Clip().PopIn(shadow)
        .MoveY(toy, (0, 1.8f), (0.2f, 0, Ease.In))
        .Grow(toy, (0.05f, 0), (0.18f, 0.88f, 1.18f, 0.88f), (0.27f, 1.2f, 0.74f, 1.2f), (0.55f, 1, Ease.Overshoot))
        .TurnX(lid, (0, 24), (0.2f, 24), (0.45f, 0, Ease.Bounce));

    /// <summary>
    /// Crouches until 0.08, is in the air until 0.42 and squashes on landing at 0.48. The shadow is
    /// smallest at 0.26, when the toy is highest, and the lid lags behind, widest at 0.36. Move
    /// these times together.
    /// </summary>
    private Clip Hop() => new Clip()
        .MoveY(toy, (0.08f, 0), (0.26f, 0.42f, Ease.Out), (0.42f, 0, Ease.In))
        .TurnZ(toy, (0.08f, 0), (0.2f, 6), (0.34f, -5), (0.44f, 0))
        .Grow(toy, (0, 1), (0.08f, 1.1f, 0.86f, 1.1f), (0.18f, 0.94f, 1.1f, 0.94f), (0.4f, 1),
            (0.48f, 1.1f, 0.88f, 1.1f), (0.68f, 1))
        .Grow(shadow, (0.08f, 1), (0.26f, 0.78f), (0.42f, 1))
        .TurnX(lid, (0.18f, 0), (0.36f, 17), (0.6f, 0, Ease.Bounce));

    /// <summary>
    /// Shows the prize and takes it back. The card is hidden at 1.58, after it has sunk to the
    /// mouth, and the lid, which starts down at 1.52, closes at 1.7 with its sound. If the lid shut
    /// sooner, it would pass through the card.
    /// </summary>
    private Clip Tease() => new Clip()
        .Grow(toy, (0, 1), (0.1f, 1.1f, 0.86f, 1.1f), (0.3f, 1),
            (1.68f, 1), (1.76f, 1.14f, 0.84f, 1.14f), (1.98f, 1, Ease.Overshoot))
        .TurnX(lid, (0.08f, 0), (0.36f, LidOpen, Ease.Overshoot), (1.52f, LidOpen), (1.7f, 0, Ease.In))
        .Active(prize, (0, false), (0.18f, true), (1.58f, false))
        .Grow(prize, (0.18f, 0.1f), (0.5f, 1.1f, Ease.Overshoot), (1.3f, 1.1f), (1.58f, 0.1f, Ease.In))
        .MoveY(prize, (0.18f, -170), (0.5f, 0, Ease.Overshoot), (1.3f, 0), (1.58f, -170, Ease.In))
        .Active(rays, (0, true), (1.7f, false)).Grow(rays, (0.1f, 0), (0.45f, 1, Ease.Out), (1.35f, 1), (1.7f, 0))
        .Event(0.1f, () => Audio.PlayClip(Sfx.LuckyBoxOpen)).Event(0.2f, Spraying(twinkles, mouth))
        .Event(1.7f, () => Audio.PlayClip(Sfx.HatBounce));

    /// <summary>
    /// The chest crouches and shakes, then the lid springs open from 0.15, with the prize, coins
    /// and confetti following from 0.2. Unlike the tease, nothing here closes the lid or hides the
    /// prize, and the state has no follower, so the chest stays open with the rays shrunk to 0.72.
    /// </summary>
    private Clip Opening() => new Clip().Active(invitation, false)
        .Grow(toy, (0, 1), (0.14f, 1.2f, 0.72f, 1.2f), (0.26f, 0.88f, 1.22f, 0.88f), (0.8f, 1, Ease.Elastic))
        .MoveY(toy, (0.15f, 0), (0.3f, 0.3f, Ease.Out), (0.46f, 0, Ease.In))
        .TurnZ(toy, (0, 0), (0.05f, 6), (0.1f, -6), (0.16f, 0))
        .TurnX(lid, (0.15f, 0), (0.4f, LidOpen, Ease.Overshoot))
        .Active(prize, (0, false), (0.2f, true))
        .Grow(prize, (0.2f, 0.1f), (0.5f, 1.4f, Ease.Overshoot), (1.2f, 1.35f), (1.5f, 1))
        .MoveY(prize, (0.2f, -170), (0.5f, 50, Ease.Out), (1.2f, 44), (1.5f, 0))
        .Active(rays).Grow(rays, (0.16f, 0), (0.5f, 1.7f, Ease.Out), (1.2f, 1.5f), (1.7f, 0.72f))
        .Event(0.2f, Spraying(coins, mouth)).Event(0.22f, Spraying(confetti, mouth))
        .Event(0.22f, () => Audio.PlayClip(Sfx.ConfettiExplosion));

    /// <summary>
    /// Gives back an action instead of spawning, so the effect starts when the clip reaches the
    /// event and not while the clip is being built.
    /// </summary>
    private static Action Spraying(GameEffect effect, SceneObject from) => () => effect.Spawn(from);
}
