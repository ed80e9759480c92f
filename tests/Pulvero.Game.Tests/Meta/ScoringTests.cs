/*
 * Checks the arithmetic that turns a finished drink into scores, stars and pay. The cocktail
 * methods are called with plain values, while the coffee tests fill the static CoffeeScoreData
 * before Scoring.Coffee reads it, and therefore create a HeadlessHost first. Expected values sit
 * on or beside the limits, so a changed threshold or weight shows up here.
 */
using static Pulvero.Game.LevelCompleteScreen;

namespace Pulvero.Game.Tests;

public sealed class ScoringTests
{
    /// <summary>
    /// Each ordered ingredient earns half for being there and half for being in its layer, averaged
    /// over the order. For aabc against xaaa the first a earns 0.5, the second 1, b and c nothing:
    /// 1.5 / 4 = 0.375. An empty blend counts as full marks.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc", 1)]
    [InlineData("abc", "bca", 0.5f)]
    [InlineData("ab", "aa", 0.5f)]
    [InlineData("aabc", "xaaa", 0.375f)]
    [InlineData("ab", "xy", 0)]
    [InlineData("ab", "", 1)]
    public void Ingredients_score_for_being_there_and_for_their_layer(string ordered, string blended, float expected) =>
        Assert.Equal(expected, Scoring.Ingredients(ordered.Select(char.ToString), blended.Select(char.ToString)));

    // The great zone runs from 72 to 108.
    [Theory]
    [InlineData(108, null, 1)]
    [InlineData(144, null, 0.75f)]
    [InlineData(36, true, 0.8f)]
    [InlineData(90, true, 1)]
    [InlineData(90, false, 0.8f)]
    [InlineData(0, false, 0.4f)]
    public void Decoration_scores_its_place_and_the_effect(float position, bool? hasOrderedEffect, float expected) =>
        Assert.Equal(expected, Scoring.Decoration(Scoring.Placement(position, 90, zoneShare: 0.2f), hasOrderedEffect), 0.0001f);

    /// <summary>
    /// The fill expected of three ingredients is 0.9 × 0.9 × 0.9 = 0.729. Thus 0.3645 is worth
    /// half, and 0.73 is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0.73f, 1)]
    [InlineData(0.3645f, 0.5f)]
    public void Skill_allows_a_little_loss_for_each_ingredient(float fill, float expected) =>
        Assert.Equal(expected, Scoring.Skill(fill, goodShare: 0.9f, ingredients: 3), 0.0001f);

    [Fact]
    public void Spilt_milk_costs_the_art_its_star()
    {
        _ = new HeadlessHost();
        (CoffeeScoreData.GrindProgress, CoffeeScoreData.FillProgress) = (50, 40);
        (CoffeeScoreData.CoffeeArtProgress, CoffeeScoreData.SpillAmount) = (100, 25);

        // The 25 spills come off the art, 100 - 25 = 75, which leaves grinding as the one star.
        Assert.Equal(new(1, 0.4f, 0.75f), Scoring.Coffee());
        Assert.Equal(1, Scoring.Coffee().starsCount);
    }

    // Each star's threshold is earned when met exactly, and ten spills are still allowed.
    [Theory]
    [InlineData(50, 50, 90, 10, 3)]
    [InlineData(49.9f, 50, 90, 10, 2)]
    [InlineData(50, 49.9f, 90, 10, 2)]
    [InlineData(50, 50, 89.9f, 0, 2)]
    [InlineData(50, 50, 95, 11, 2)]
    public void Coffee_stars_start_at_their_thresholds(float grind, float fill, float art, int spills, int stars)
    {
        _ = new HeadlessHost();
        (CoffeeScoreData.GrindProgress, CoffeeScoreData.FillProgress) = (grind, fill);
        (CoffeeScoreData.CoffeeArtProgress, CoffeeScoreData.SpillAmount) = (art, spills);

        // The stars are counted in two places, and both must agree.
        Assert.Equal((stars, stars), (CoffeeScoreData.NumberOfEarnedStars, Scoring.Coffee().starsCount));
    }

    /// <summary>
    /// Half of 105 is 52.5, and the fraction is not paid.
    /// </summary>
    [Theory]
    [InlineData(StageProgress.Perfect, 105)]
    [InlineData(StageProgress.Good, 42)]
    [InlineData(StageProgress.Bad, 52)]
    [InlineData(StageProgress.Yuck, 0)]
    public void The_verdict_scales_the_pay(StageProgress verdict, int expected) =>
        Assert.Equal(expected, Scoring.BasePay(verdict, 105, new()));
}
