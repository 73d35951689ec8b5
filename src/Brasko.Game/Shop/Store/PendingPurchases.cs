using System.Text.Json;

namespace Brasko.Game.Shop;

/// <summary>
/// The goods of purchases that arrived unasked. They stay saved until the map's promotion popup has credited them.
/// </summary>
public static class PendingPurchases
{
    public const string Key = "PENDING_PURCHASE_REWARD";

    static readonly JsonSerializerOptions json = new() { IncludeFields = true };
    static readonly HashSet<ModelReward> offered = [];

    static ModelReward Saved
    {
        get
        {
            string text = Prefs.GetString(Key, "{}");
            try
            {
                return JsonSerializer.Deserialize<ModelReward>(text, json) ?? new();
            }
            catch (JsonException failure)
            {
                // With the text in the log, support can still make the purchase good.
                Log.Warning($"Cannot read the unclaimed purchases {text}", failure);
                return new();
            }
        }
    }

    public static void Add(ModelReward goods) => Keep(Saved.Plus(goods));

    /// <summary>Offers what an earlier run left unclaimed.</summary>
    public static void Resume()
    {
        if (Prefs.HasKey(Key)) Keep(Saved);
    }

    /// <summary>The reward has been credited. Whatever arrived since it was offered stays pending.</summary>
    public static void Settle(ModelReward credited)
    {
        if (offered.Remove(credited)) Keep(Saved.Plus(credited, times: -1));
    }

    static void Keep(ModelReward pending)
    {
        GameSetting.hasPromo = Goods.Grants(pending).Any();
        GameSetting.modelRewardProme = pending;
        offered.Add(pending);
        if (GameSetting.hasPromo) Prefs.SetString(Key, JsonSerializer.Serialize(pending, json));
        else Prefs.DeleteKey(Key);
    }
}
