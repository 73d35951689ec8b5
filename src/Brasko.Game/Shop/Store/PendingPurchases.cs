using System.Globalization;
using System.Text.Json;

namespace Brasko.Game.Shop;

/// <summary>
/// The goods of purchases that arrived unasked. They stay saved until the map's promotion popup has credited them.
/// </summary>
public static class PendingPurchases
{
    public const string Key = "PENDING_PURCHASE_REWARD";

    /// <summary>
    /// Saved goods that could not be read, one text a line. They are paid for, so they are set aside for support to make
    /// good rather than written over by the next purchase.
    /// </summary>
    public const string UnreadableKey = "PENDING_PURCHASE_UNREADABLE";

    static readonly JsonSerializerOptions json = new() { IncludeFields = true };
    static readonly HashSet<ModelReward> offered = [];

    static ModelReward Saved
    {
        get
        {
            object? saved = Prefs.Get(Key);
            if (saved is null) return new();
            if (saved is string text && Read(text) is { } goods) return goods;
            SetAside(Convert.ToString(saved, CultureInfo.InvariantCulture) ?? "");
            return new();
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

    static ModelReward? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<ModelReward>(text, json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void SetAside(string text)
    {
        string earlier = Prefs.GetString(UnreadableKey);
        Prefs.SetString(UnreadableKey, earlier == "" ? text : $"{earlier}\n{text}");
        Prefs.DeleteKey(Key);
        Log.Warning($"Set the unreadable unclaimed purchases aside under {UnreadableKey}: {text}");
    }
}
