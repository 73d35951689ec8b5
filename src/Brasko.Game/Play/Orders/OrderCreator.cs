namespace Brasko.Game.Play;

/// <summary>Turns a recipe into the item codes that a customer asks for.</summary>
public abstract class OrderCreator(Restaurant restaurant)
{
    public OrderMix Mix => OrderMix.Of(restaurant);

    /// <summary>From recipe 1 on; one letter for each slot of the bubble.</summary>
    public abstract IReadOnlyList<string> Recipes { get; }

    protected static int CustomersSent => GameManage.instance?.CountCus ?? 0;

    public void CreateOrder(PlayerController customer)
    {
        int drawn = Mix.isCall && !GameSetting.isEndlessLv
            ? Mix.Draw(Recipes.Count)
            : PlayerController.generateRandomNumber(1, Recipes.Count + 1);
        customer.Food_ID = KitchenTutorial.Running?.RecipeFor(CustomersSent) ?? StagedRecipe() ?? drawn;
        Fill(customer.Food_ID, customer.idFood);
    }

    public void Fill(int recipe, int[] idFood)
    {
        foreach ((int slot, char letter) in Recipes[recipe - 1].Index()) idFood[slot] = ItemFor(letter);
        Mix.Commit(recipe);
    }

    protected abstract int ItemFor(char letter);

    /// <summary>A recipe that something other than the kitchen's tutorial asks for.</summary>
    protected virtual int? StagedRecipe() => null;

    /// <summary>Draws a variant of a group and counts it against its cap.</summary>
    /// <param name="forced">What a lesson needs in place of the draw.</param>
    protected int Pick(int group, Choice choice, int? forced = null)
    {
        int drawn = choice.Draw(Mix, group);
        if (!Mix.isCall) return drawn;
        Mix.Count(group, forced ?? drawn);
        return forced ?? drawn;
    }
}
