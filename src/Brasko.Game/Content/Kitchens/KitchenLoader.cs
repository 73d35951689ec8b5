namespace Brasko.Game.Content;

/// <summary>Reads a kitchen's sale prices and cook times at the player's upgrade levels, and its decoration bonuses.</summary>
public abstract class KitchenLoader(Restaurant restaurant) : Component
{
    List<DbRow> upgrades = [];

    Restaurant Restaurant => restaurant;

    public static KitchenLoader For(Restaurant restaurant)
    {
        KitchenLoader[] loaders =
        [
            new LoadDbGamePlay(), new LoadDbCakeShop(), new LoadDbMexican(), new LoadDbDonut(), new LoadDbSubWay(),
            new LoadDbSuShi(), new LoadDbPizza(), new LoadDbSeaFood(), new LoadDbICream(),
        ];
        return loaders.First(loader => loader.Restaurant == restaurant);
    }

    public void Load() => LevelDatabase.TryRead($"the prices of {restaurant}", db =>
    {
        upgrades = db.Rows(restaurant.UpgradeTable);
        ReadItems();
        DecorateTable.LoadBonuses(db, restaurant.DecorateTable);
        EndlessManager.instance?.InitData();
    });

    protected override void OnFirstFrame() => Load();

    protected abstract void ReadItems();

    /// <summary>Without a row for this rank the target keeps its value.</summary>
    protected void Read<T>(int product, int rank, ref T target) where T : INumber<T>
    {
        if (upgrades.FindLast(row => row.Int(0) == product && row.Int(1) == rank) is { } found)
            target = T.CreateChecked(found.Int(2));
    }
}
