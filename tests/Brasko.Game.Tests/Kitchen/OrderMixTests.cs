/*
 * Checks how orders are drawn from the bag of recipe codes that a level's menu row loads. The
 * first test follows the bag through successive fills, the second draws a variant when the caps
 * leave no ordinary choice, and the third draws from an empty bag and from a bag of one code.
 * Static GameSetting values steer the draws, so they are set before the calls that depend on them.
 */
namespace Brasko.Game.Tests;

public class OrderMixTests
{
    [Fact]
    public void Orders_empty_the_bag_under_the_caps_and_a_capped_draw_adds_a_full_copy() => Game.Run(_ =>
    {
        var orders = new ShowOrderBurger();
        int[] order = new int[3];
        (GameSetting.FoodID1, orders.Mix.isCall) = (2, true);
        orders.Mix.Load(new MenuRow([1, 4, 7], [[0, 0, 2, 0]]));

        orders.Fill(7, order);
        Assert.Equal([8, 8, 2], order);
        orders.Fill(1, order);
        Assert.Equal([4], orders.Mix.listOrderFood);
        orders.Fill(1, order);
        // The leftover 4 is joined by a fresh 1, 4, 7, and the 1 is gone again, which leaves 4, 4,
        // 7.
        Assert.Equal([4, 4, 7], orders.Mix.listOrderFood);
    });

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(0, 0, 1)]
    public void With_every_variant_capped_a_careful_draw_still_gives_one_that_can_be_made(int firstCap, int thirdCap,
        int expected) => Game.Run(_ =>
        {
            var mix = new IndexFood8 { isCall = true };
            mix.Load(new MenuRow([1], [[0, firstCap, 0, thirdCap]]));
            mix.Count(0, 3);
            // Variant 3 has already been counted once, so a cap of 1 is used up; it is still drawn
            // because that cap is not zero. With zero caps throughout, the draw falls back to 1.
            Assert.Equal(expected, (Choice.UpTo(3) with { RespectsZeroCaps = true }).Draw(mix, 0));
        });

    [Fact]
    public void An_empty_or_short_bag_still_gives_a_recipe_of_this_kitchen() => Game.Run(_ =>
    {
        var mix = new IndexFood();
        (GameSetting.Num_Levels, GameSetting.NUM_FOOD) = (10, 21);
        // Fifty draws are made because one draw within 1 to 7 could be luck.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(mix.Draw(recipeCount: 7), 1, 7));
        mix.Load(new MenuRow([5], []));
        Assert.Equal(5, mix.Draw(recipeCount: 7));
    });
}
