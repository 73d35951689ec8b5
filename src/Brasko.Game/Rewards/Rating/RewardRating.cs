/*
 * Adds nothing to RewardRateControl, whose claim pays 1000 coins.
 */
namespace Brasko.Game.Rewards;

public sealed class RewardRating : RewardRateControl;
