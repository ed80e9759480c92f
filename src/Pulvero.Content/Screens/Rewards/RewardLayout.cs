/*
 * Builds the reward screen, with a card for a prize picture and a turntable for a model in the
 * same spot, and connects the answers to RewardScreen. Card and Stand each bring their own arrival
 * animation, while the screen's entrance handles only the title and the prize's name. Animation
 * events call Burst, which spawns confetti or fireworks under one shared party object.
 */
namespace Pulvero.Content;

/// <summary>A prize under turning rays: a picture on a card, or the model itself.</summary>
internal static class RewardLayout
{
    private const float PrizeY = 130;

    /// <summary>
    /// The effects are built once and shared; each burst spawns its own instance from them.
    /// </summary>
    private static readonly GameEffect Confetti = PartyEffects.Confetti();
    private static readonly GameEffect Firework = PartyEffects.RewardUnlocked();

    public static Element Create()
    {
        // The three buttons in the pulsing cluster have no offset and so lie on top of each other;
        // the screen holds each one separately. The party object is scaled by
        // Canvas.UnitsPerWorldUnit, so effects below it can be measured in world units on the
        // canvas.
        var root = Ui.Layer(nameof(RewardScreen),
            Ui.Backdrop(Hue.Blue),
            Ui.Cluster(Ui.Rays(1700)).At(y: PrizeY).As(out var rays),
            Ui.Cluster(Ui.Rays(1700), Ui.Glow(1000, Hue.Blue.Dark), Ui.Sparkles(430, 9))
                .At(y: PrizeY).As(out var glow).Arriving(),
            Card(out var icon, out var amount).At(y: PrizeY).As(out var card),
            Stand(out var skinPoint).At(0, PrizeY, -500).As(out var stand),
            Ui.Ribbon(RewardTexts.Title, Hue.Coral).Pinned(Anchor.Top, y: -290).As(out var title),
            Ui.Text("", TextStyles.Gold, 100).Sized(960, 130).At(y: -360).As(out var name),
            Ui.Cluster().Pinned(Anchor.Bottom, y: 330).With(
                Ui.AdvertButton(CommonTexts.Claim).As(out var watch).Arriving(),
                Ui.Button(CommonTexts.Claim, Hue.Green).As(out var claim).Arriving(),
                Ui.Button(CommonTexts.Continue, Hue.Green).As(out var next).Arriving()).Pulsing(),
            Ui.Decline(CommonTexts.NoThanks).Pinned(Anchor.Bottom, y: 140).As(out var decline).Arriving(),
            new SceneObject("Celebration").At(0, PrizeY, -900).Scaled(Canvas.UnitsPerWorldUnit).As(out var party));

        // The rays wait at scale 0 until "Appear", whose clip also fires the firework at its first
        // moment. The name pops in 0.7 seconds after the title's entrance.
        var screen = root.Add(new RewardScreen
        {
            backgroundColor = Hue.Blue.Main,
            animator = new Entrance().FromTop(title).Pause(0.7f).Pop(name).OpenClose(root),
            rewardRaysAnimator = rays.Add(new Animator()
                .State("Unseen", new Clip().Scale(rays, (0, 0)))
                .On("Appear", new Clip().PopIn(rays).Event(0, () => Burst(Firework, party, 0)))),
            rewardCardHolder = card,
            rewardIcon = icon,
            moneyText = amount,
            rewardText = name,
            glowHolder = glow,
            rewardSkinPointRoot = stand,
            rewardSkinPoint = skinPoint,
            continueButton = next,
            claimButton = claim,
            claimAdButton = watch.Watching(NevkoApp.AD_REWARDED_CLAIM_PROGRESSION_REWARD),
            noThanksButton = decline,
        });

        // Confetti flies when the prize is the player's: as the model arrives, or when the continue button does.
        foreach (var cue in (SceneObject[])[stand, next])
            cue.With(new SceneObject("Cue").With(Animator.Playing(new Clip().Event(0, () => Burst(Confetti, party, -2.5f)))));
        // The advert button and the plain claim button can show the same caption but call
        // different methods, so they must not be swapped.
        watch.Clicked += screen.ClaimAdButton;
        claim.Clicked += screen.ClaimRewardButton_OnClick;
        next.Clicked += screen.ContinueButton;
        decline.Clicked += screen.NoThanksButton;
        return root;
    }

    /// <summary>
    /// Spawns an effect and plays it at a height given in the party's own units, so -2.5 starts the
    /// confetti below the prize. The position is set before playing, so the particles start from
    /// there.
    /// </summary>
    private static void Burst(GameEffect effect, SceneObject party, float y)
    {
        var burst = effect.Spawn(party);
        burst.Object.At(y: y);
        burst.ForcePlayAllParticleSystems();
    }

    /// <summary>
    /// Returns the card and passes out the icon and amount, which begin empty for the screen to
    /// fill.
    /// </summary>
    private static Element Card(out Image icon, out Label amount)
    {
        var card = Ui.Cluster(Ui.Panel(640, 760,
            Ui.Picture(UiSprites.Tile, 550, 650).Tinted(Hue.Teal.Light).At(y: 12).Clipping().With(Ui.Glow(760, Color.White)),
            Ui.Icon(null, 560).At(y: 20).As(out icon).Bobbing(8),
            amount = Ui.Text("", TextStyles.Title).Sized(520, 150).At(y: -230)).Rocking(2, 3), Ui.Sparkles(450, 9));
        // The card flips in from half a turn within 0.5 seconds. This turns the outer cluster,
        // while the endless rocking belongs to the panel inside, so the two rotations add up
        // instead of overwriting each other.
        return card.With(Animator.Playing(new Clip().PopIn(card).Turn(card, (0, 0, 180, -20), (0.5f, 0, 0, 0, Ease.Overshoot))));
    }

    /// <summary>
    /// Returns the stand and passes out the point where a model is to hang. That point is below the
    /// turntable, so whatever is put there swings and bobs with it.
    /// </summary>
    private static SceneObject Stand(out SceneObject skinPoint)
    {
        var table = new SceneObject("Turntable").Scaled(145).With(skinPoint = new("Skin"));
        // The loop takes 5 seconds for one swing and two bobs, so both end where they began.
        table.Add(Animator.Playing(Clip.Loop(5).Swing(table, y: 28).Bob(table, y: 14, cycles: 2)));
        var stand = new SceneObject("Stand").With(table);
        // Popping changes scale, so it is done on the outer object; on the turntable it would
        // clash with the scale of 145.
        return stand.With(Animator.Playing(new Clip().PopIn(stand)));
    }
}
