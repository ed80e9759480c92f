/*
 * Builds the state machine that moves a customer's body, turning the clips of the move classes
 * into named states joined by triggers. Clips that play once, such as the drinks, Happy, Sad and
 * Yuck, name the state that follows them. Where transitions share a trigger, the one with a
 * condition is added ahead of the one without, which is left as the fallback: Stand leads to
 * Holding while HaveGlass is set, and otherwise to Greeting.
 */
namespace Pulvero.Content;

/// <summary>The state machine of a customer's body.</summary>
internal static class BodyAnimator
{
    private const float Fade = 0.25f;

    public static Animator For(Figure figure)
    {
        var animator = new Animator()
            .State("Greeting", IdleMoves.Greeting(figure))
            .State("Holding", IdleMoves.Holding(figure))
            .State("Walking", WalkMoves.Walk(figure))
            .State("Carrying", WalkMoves.Walk(figure, HandPose.WithGlass))
            .State("Sipping", DrinkMoves.ThroughStraw(figure), then: "Holding", Fade)
            .State("Tipping", DrinkMoves.FromCup(figure), then: "Holding", Fade)
            .State("Glad", ReactionMoves.Glad(figure))
            .State("Glum", ReactionMoves.Glum(figure))
            .On("WalkPlate", WalkMoves.Walk(figure, HandPose.WithPlate), fade: Fade)
            .On("StandPlate", IdleMoves.Offering(figure), fade: Fade)
            .On("Sit", IdleMoves.Sitting(figure))
            .On("Sad", ReactionMoves.Sad(figure), then: "Glum", Fade)
            .On("Yuck", ReactionMoves.Yuck(figure), then: "Glum", Fade)
            .Go(Animator.Any, "Holding", Fade, "Stand", When.True("HaveGlass"))
            .Go(Animator.Any, "Greeting", Fade, "Stand")
            .Go(Animator.Any, "Carrying", Fade, "Walk", When.True("HaveGlass"))
            .Go(Animator.Any, "Walking", Fade, "Walk")
            .Go(Animator.Any, "Tipping", Fade, "Drink", When.Is("OrderType", 1))
            .Go(Animator.Any, "Sipping", Fade, "Drink")
            .Accepts("Customer Type");

        foreach (var (index, clip) in IdleMoves.InLine(figure).Index())
            animator.State($"Line {index + 1}", clip)
                .Go(Animator.Any, $"Line {index + 1}", Fade, "LineIdle", When.Is("LineIndex", index + 1));
        foreach (var (index, clip) in ReactionMoves.Happy(figure).Index())
        {
            animator.State($"Happy {index + 1}", clip, then: "Glad", Fade)
                .Go(Animator.Any, $"Happy {index + 1}", Fade, "Happy", When.Is("NormalHappyIndex", index + 1));
        }

        // Has to follow the conditional LineIdle transitions above, as it takes a LineIndex that
        // none of them matches.
        return animator.Go(Animator.Any, "Greeting", Fade, "LineIdle");
    }

    public static Clip Saying(this Clip clip, float time, Action<CharacterSoundTrigger> line) => clip.Event(time, line);
}
