namespace Brasko.Game.Rewards;

/// <summary>Makes up for the change in the order of the restaurants. It pays as it opens, and then loads the map anew.</summary>
public sealed class UIRewardSushi() : GoodsPopup(
    "ui.reward", Phrase.Of("ui_194", "\n", NumGem, NumCoin), new ModelReward { coin = NumCoin, whisk = NumGem })
{
    public static int NumCoin = 5000, NumGem = 200;

    protected override void OnOpen()
    {
        GameConstan.AddCoin(Reward.coin, true);
        GameConstan.AddGem(Reward.whisk, true);
    }

    protected override void OnClaim() => Scenes.Load(GameScenes.Map);
}
