/*
 * Adds one card for each good whose amount is above zero and lets its number count up from 0.
 * Count appends without clearing, so a second call would add to the cards already there.
 */
namespace Brasko.Game.Map;

/// <summary>What a run has paid, counting up on a card for each good.</summary>
public sealed class RewardTally() : Row(gap: 8)
{
    const float CardSize = 82, MoneySeconds = 1.5f, ItemSeconds = 1;

    public void Count(ModelReward reward)
    {
        (string Icon, int Amount, float Seconds)[] goods =
        [
            (Icons.Coin, reward.coin, MoneySeconds), (Icons.Gem, reward.whisk, MoneySeconds),
            (Icons.BoostStopTime, reward.boostIce, ItemSeconds), (Icons.Lollipop, reward.boostCake, ItemSeconds),
            (Icons.BoostServeAll, reward.boostServe, ItemSeconds), (Icons.Ticket, reward.tickets, ItemSeconds),
        ];
        foreach ((string icon, int amount, float seconds) in goods.Where(good => good.Amount > 0))
            GameSupportUI.OnPlayCountEffect(0, amount, seconds, Add(new RewardCard(icon, 0, CardSize)).Caption);

        // Fewer cards are drawn larger: one good scales the row by 1.3, two to four by 1.2, and
        // five or six leave it at 1.
        this.Scaled(goods.Count(good => good.Amount > 0) switch { <= 1 => 1.3f, <= 4 => 1.2f, _ => 1 });
    }
}
