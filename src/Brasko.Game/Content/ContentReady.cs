namespace Brasko.Game.Content;

/// <summary>A short cut past the start-up scene and the map, for tests, the harness and developers.</summary>
public static class ContentReady
{
    /// <summary>Mounts the restaurant's shipped archive, and loads its rows, the economy and the saved upgrade levels.</summary>
    public static void Prepare(Restaurant restaurant)
    {
        GameSetting.idRestaurant = restaurant.Id;
        foreach (var wanted in new[] { Restaurant.Burger, restaurant }.Where(r => !DownloadAsset.IsLoaded(r)))
            Assets.Mount(wanted.Bank, DownloadAsset.ShippedPathOf(wanted));

        // It holds the reward bundles, and otherwise only the start-up scene makes one.
        if (DataManager.Instance is null) Scenes.Canvas.Add(new DataManager());
        SetData.InitValue();
        EconomyTables.LoadAll();
        LoadDbMap.LoadShared();
        LoadDbMap.LoadRestaurant(restaurant);
    }
}
