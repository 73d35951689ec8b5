/*
 * Turns the change in a player's goods into one short text, so that a single comparison shows both
 * that a step moved the right goods and that it left the other listed ones alone.
 */
namespace Brasko.Game.Tests;

/// <summary>What the player owns, to compare before and after.</summary>
public static class Holdings
{
    /// <summary>
    /// Holds functions rather than numbers, so each count is read afresh; their order is the order
    /// of the text.
    /// </summary>
    static readonly (string Name, Func<int> Count)[] goods =
    [
        ("coins", GameConstan.GetCoin), ("gems", GameConstan.GetGem), ("double", GameConstan.GetNumberDoubleCoin),
        ("pan", GameConstan.GetNumberNotFire), ("fast", GameConstan.GetNumberFastCook), ("lolly", GameConstan.GetNumberCupcake),
        ("ice", GameConstan.GetNumberBoostStopTime), ("serve", GameConstan.GetNumberBoostServeFast),
        ("tickets", SupportEndless.GetTicketEndless),
    ];

    /// <summary>What the action brought, such as "250 gems, 1 pan".</summary>
    public static string GainedBy(Action action)
    {
        int[] before = [.. goods.Select(good => good.Count())];
        action();
        // Pairs each good with its earlier count by position. Losses come out negative, as in "-1
        // pan", and no change at all gives an empty text.
        return string.Join(", ", goods.Zip(before, (good, was) => (Gain: good.Count() - was, good.Name))
            .Where(good => good.Gain != 0).Select(good => $"{good.Gain} {good.Name}"));
    }
}
