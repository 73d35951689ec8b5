namespace Brasko.Game.Shop;

/// <summary>The "+N" of a reward, which drifts, fades and removes itself.</summary>
/// <param name="coinIcon">What the first row counts; coins unless a heart popup borrows the label.</param>
public sealed class UIRewardIAP(string coinIcon = Icons.Coin) : Component
{
    const float RiseSeconds = 2, FadeSeconds = 0.5f;

    readonly Amount coins = new(coinIcon, ""), gems = new(Icons.Gem, "");

    /// <summary>The height that it drifts to.</summary>
    public float yPosition;

    public void onSetData(int coin, int gem)
    {
        coins.Shown(coin != 0).Caption.Text = $"+{coin}";
        gems.Shown(gem != 0).Caption.Text = $"+{gem}";
    }

    public void OnFade(Action? callBack = null) =>
        Node.MoveYTo(yPosition, RiseSeconds).Then().FadeTo(0, FadeSeconds).Unscaled().OnComplete(callBack)
            .OnComplete(Node.Destroy);

    // It hangs below its place, which is often an icon at the very top of the screen.
    protected override void Build() => Node.Add(new Row(gap: 16, coins, gems).At(0, -60));

    protected override void OnFirstFrame() => OnFade();
}
