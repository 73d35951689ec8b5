/*
 * Keeps the player's stock of six boosts, each under its own saved key, beside the flags for
 * boosts acting in a level. Every boost has the same trio: the getter reads through Balance, which
 * turns a negative into zero, the setter overwrites through DataSyncUtils, and the adder reads,
 * adds a signed amount and writes back. Changing a stock does not touch the flags.
 */
namespace Brasko.Game.Core;

public static partial class GameConstan
{
    public const string NoBurnKey = "numberNotFire";
    public const string DoubleCoinKey = "numberDoubleCoin";
    public const string FastCookKey = "numberFastCook";
    public const string StopTimeKey = "BoostTimeCharacter";
    public const string ServeAllKey = "BoostFastFood";
    public const string LollipopKey = "NumberCupcake";

    /// <summary>
    /// Stands in while a key has nothing saved; reading does not store it, so a first spend of one
    /// saves 2.
    /// </summary>
    const int StartingStock = 3;

    /// <summary>The boost is acting in the running level.</summary>
    public static bool notFire, fastCooking, doubleCoin;

    public static int GetNumberNotFire() => Balance(NoBurnKey, StartingStock);
    public static void SetNumberNotFire(int number) => DataSyncUtils.SetInt(NoBurnKey, number);
    /// <summary>
    /// A negative number spends; taking 3 from a stock of 1 saves 0.
    /// </summary>
    public static void AddNumberNotFire(int number) => SetNumberNotFire(Math.Max(0, GetNumberNotFire() + number));

    public static int GetNumberDoubleCoin() => Balance(DoubleCoinKey, StartingStock);
    public static void SetNumberDoubleCoin(int number) => DataSyncUtils.SetInt(DoubleCoinKey, number);
    public static void AddNumberDoubleCoin(int number) => SetNumberDoubleCoin(Math.Max(0, GetNumberDoubleCoin() + number));

    public static int GetNumberFastCook() => Balance(FastCookKey, StartingStock);
    public static void SetNumberFastCook(int number) => DataSyncUtils.SetInt(FastCookKey, number);
    public static void AddNumberFastCook(int number) => SetNumberFastCook(Math.Max(0, GetNumberFastCook() + number));

    // The in-level boosts are not floored when spent: their buttons check the stock.
    public static int GetNumberBoostStopTime() => Balance(StopTimeKey, StartingStock);
    public static void SetNumberBoostStopTime(int number) => DataSyncUtils.SetInt(StopTimeKey, number);
    /// <summary>
    /// Spending one at stock 0 saves -1, which the getter reads as 0, so adding 2 afterwards saves
    /// 2.
    /// </summary>
    public static void AddNumberBoostStopTime(int number) => SetNumberBoostStopTime(GetNumberBoostStopTime() + number);

    public static int GetNumberBoostServeFast() => Balance(ServeAllKey, StartingStock);
    public static void SetNumberBoostServeFast(int number) => DataSyncUtils.SetInt(ServeAllKey, number);
    public static void AddNumberBoostServeFast(int number) => SetNumberBoostServeFast(GetNumberBoostServeFast() + number);

    /// <summary>
    /// Passes no fallback, so an unsaved stock is 0 here.
    /// </summary>
    public static int GetNumberCupcake() => Balance(LollipopKey);
    public static void SetNumberCupcake(int number) => DataSyncUtils.SetInt(LollipopKey, number);
    public static void AddNumberCupcake(int number) => SetNumberCupcake(GetNumberCupcake() + number);
}
