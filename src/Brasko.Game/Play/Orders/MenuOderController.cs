namespace Brasko.Game.Play;

/// <summary>Fills an order mix from the cached menu row, where reading the level would go to the database.</summary>
public static class MenuOderController
{
    public static void LoadMenu(Restaurant restaurant, int idLevel) =>
        OrderMix.Of(restaurant).Load(DataDBGame.FindInMenu(restaurant, idLevel, GameSetting.Num_Class) ?? new MenuRow([], []));
}
