namespace Brasko.Game.Play;

// TODO(kitchen): the recipe bag, the caps and isCall of the nine order generators.
public sealed class OrderMix
{
    static readonly Dictionary<Restaurant, OrderMix> mixes = Restaurant.All.ToDictionary(r => r, _ => new OrderMix());

    public MenuRow? Menu { get; private set; }

    public static OrderMix Of(Restaurant restaurant) => mixes[restaurant];
    public static void SetAllCalled(bool isCall) { }
    public void Load(MenuRow menu) => Menu = menu;
}
