using System.Globalization;

namespace Brasko.Harness;

/// <summary>
/// The upgrades that the campaign's player has bought in each restaurant at the moment its endless mode opens: the kitchen
/// that a player who never pays first takes into a run.
/// </summary>
public sealed class CampaignKitchens
{
    const string Header = "restaurant,product,rank";

    readonly Dictionary<int, Dictionary<int, int>> ranks = [];

    public bool Has(Restaurant restaurant) => ranks.ContainsKey(restaurant.Id);

    /// <summary>Takes down the kitchens of the restaurants whose endless mode has opened since the last look.</summary>
    /// <returns>Whether there was one.</returns>
    public bool Notice()
    {
        Restaurant[] opened = [.. Restaurant.All.Where(r => !Has(r) && SupportEndless.GetLevelRestaurant(r.Id - 1))];
        foreach (Restaurant restaurant in opened)
        {
            ranks[restaurant.Id] = UpgradeCatalogue.Of(restaurant).Items.DistinctBy(item => item.Product)
                .ToDictionary(item => item.Product, item => SavedUpgrades.Value(item.Key, item.Start) - item.Start + 1);
        }
        return opened.Length > 0;
    }

    /// <summary>Writes the profile's upgrades of the restaurant as they were taken down.</summary>
    public void Equip(Restaurant restaurant)
    {
        Dictionary<int, int> bought = ranks.TryGetValue(restaurant.Id, out var found)
            ? found
            : throw new InvalidOperationException($"The campaign never opened the endless mode of {restaurant}.");
        Presets.Upgrade(restaurant, product => bought.GetValueOrDefault(product, 1));
    }

    public void Save(string path) => File.WriteAllLines(path, ranks
        .SelectMany(kitchen => kitchen.Value.Select(rank => $"{kitchen.Key},{rank.Key},{rank.Value}"))
        .Prepend(Header));

    public static CampaignKitchens Load(string path)
    {
        var kitchens = new CampaignKitchens();
        foreach (string line in File.ReadLines(path).Skip(1).Where(line => line.Length > 0))
        {
            int[] cells = [.. line.Split(',').Select(cell => int.Parse(cell, CultureInfo.InvariantCulture))];
            if (cells.Length != 3) throw new FormatException($"{path}: \"{line}\" is not {Header}");
            kitchens.ranks.TryAdd(cells[0], []);
            kitchens.ranks[cells[0]][cells[1]] = cells[2];
        }
        return kitchens;
    }
}
