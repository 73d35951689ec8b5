namespace Brasko.Harness;

/// <summary>
/// The saved numbers that make up where a player stands: what a profile carried to another device holds, with the
/// decorations in full and the lessons seen. Dates, daily draws and counters of the day are left out: they belong to a
/// day of play, not to how far the player has come.
/// </summary>
public static class ProfileKeys
{
    /// <summary>The restaurant whose strip the map opens on; the game keeps it under the same name.</summary>
    public const string ShownRestaurant = "idRestaurant";

    public static IReadOnlyList<string> All => field ??= [.. Enumerate().Distinct()];

    static IEnumerable<string> Enumerate() =>
    [
        GameConstan.LevelsKey, GameConstan.LevelUnlockKey, ShownRestaurant, GameConstan.StarsKey, GameConstan.CoinsKey,
        GameConstan.GemsKey, GameConstan.HeartsKey, GameConstan.NoBurnKey, GameConstan.DoubleCoinKey,
        GameConstan.FastCookKey, GameConstan.StopTimeKey, GameConstan.ServeAllKey, GameConstan.LollipopKey,
        GameConstan.rewardChangeRestaurant,
        .. Enumerable.Range(1, GameConstan.totalLevel).Select(GameConstan.LevelClassKey),
        .. KeyUpgrade.ListAllKeyUprade, .. KeyUpgrade.ListKeyTime,
        .. Decorations.All.SelectMany(DecorationKeys),
        .. KeyUpgrade.ListKeyEndless, .. KeyUpgrade.ListKeyAchievement, .. KeyUpgrade.ListKeyAchievementScore,
        .. Presets.LessonKeys(),
    ];

    static IEnumerable<string> DecorationKeys(DecorateData room) =>
    [
        room.Key_Level_Decorate, room.KEY_CLAIM,
        .. room.Slots.SelectMany(slot => DecorateData.Variants.Select(variant => room.Key_Buy_Decorate + slot.Word + variant)
            .Append(room.Key_Use_Decorate + slot.Word)),
    ];
}
