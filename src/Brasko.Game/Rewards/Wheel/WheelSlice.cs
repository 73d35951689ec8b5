namespace Brasko.Game.Rewards;

/// <summary>One slice of the wheel.</summary>
/// <param name="Row">Its row in the SpinWheel table, whose name says nothing of the prize.</param>
/// <param name="StopAngle">How far the wheel turns clockwise to bring the slice under the pointer.</param>
public sealed record WheelSlice(string Name, string Row, int StopAngle, string Icon, Func<int> Weight, Action<int> Pay)
{
    public const float Degrees = 45;

    /// <summary>Anticlockwise from the top, in the order of their stop angles.</summary>
    public static IReadOnlyList<WheelSlice> All { get; } =
    [
        new("gems", "Gems", 40, Icons.GemPile, () => SpinWheel.percent_kGems, PayGems),
        new("coin2", "TryAgain", 80, Icons.CoinPile, () => SpinWheel.percent_kTryAgain, PayCoins),
        new("spin", "Get1Gem", 120, Icons.Gem, () => SpinWheel.percent_kFreeSpin, PayGems),
        new("teflon", "Teflon", 160, Icons.BoostNoBurn, () => SpinWheel.percent_kTeflon, GameConstan.AddNumberNotFire),
        new("instant", "InstantCook", 200, Icons.BoostFastCook, () => SpinWheel.percent_kInstant, GameConstan.AddNumberFastCook),
        new("jackpot", "Heart", 240, Icons.Ticket, () => SpinWheel.percent_kHeart, PayTickets),
        new("coin1", "Coins", 280, Icons.Ticket, () => SpinWheel.percent_kCoins, PayTickets),
        new("organic", "EcoBooster", 320, Icons.BoostDoubleCoin, () => SpinWheel.percent_kEco, GameConstan.AddNumberDoubleCoin),
    ];

    public bool IsJackpot => Name == "jackpot";

    /// <summary>The slice under the pointer when the wheel stands at this rotation.</summary>
    public static WheelSlice Under(float rotation) => All[(int)((360 - rotation % 360) % 360 / Degrees)];

    /// <summary>By weight; when no slice has any, all are alike.</summary>
    public static WheelSlice Draw()
    {
        WheelSlice[] bag = [.. All.SelectMany(slice => Enumerable.Repeat(slice, Math.Max(0, slice.Weight())))];
        return Rng.Pick(bag.Length > 0 ? bag : All);
    }

    static void PayGems(int gems)
    {
        Payout.Gems(gems, EVENT_NAME.SPINWHEEL_REWARD);
        EventAnalyticsManager.Whisk_earning_jackpot_wheel(gems);
    }

    static void PayCoins(int coins)
    {
        Payout.Coins(coins, EVENT_COIN.SPIN_WHEEL);
        EventAnalyticsManager.Coin_earning_jackpot_wheel(coins);
    }

    static void PayTickets(int tickets) => Payout.Tickets(tickets, EVENT_TICKET.SPINE_WHEEL);
}
