namespace Brasko.Game.Rewards;

/// <summary>A few words, the goods of a reward, and one button.</summary>
public abstract class GoodsPopup(Phrase title, Phrase message, ModelReward reward) : Popup
{
    protected ModelReward Reward => reward;

    protected abstract void OnClaim();

    protected override Node Content() => PanelWithoutClose(title, 680,
        Labels.Body(message, 560, 25, height: 150).Named("Message"),
        Ui.Space(560, 180, Fx.Rays(230), new Row(gap: 16, Goods.Cards(reward, 136))),
        Buttons.Green("ui.claim", OnClaim).Named("Claim"));
}
