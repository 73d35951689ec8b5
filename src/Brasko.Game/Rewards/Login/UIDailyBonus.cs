namespace Brasko.Game.Rewards;

/// <summary>Dims the login calendar behind the coin-and-gem effect.</summary>
public sealed class UIDailyBonus : Component, IPurchaseOverlay
{
    const float Dim = 0.8f;

    readonly Box overlay = new Box(Palette.Backdrop).Sized(Screen.Size * 3).Hidden();

    public static UIDailyBonus? intance { get => field.IfAlive(); private set; }

    public void OnPlayEffect(int coin, int gem)
    {
        Layers.Raise(Node);
        overlay.Shown(true).Faded(0).FadeTo(Dim, 1).Unscaled()
            .OnComplete(() => Node.Spawn(new UIEffectCoinGem()).onSetText(coin, gem));
    }

    public void onSetAlphaPlay() => overlay.FadeTo(0, 0.5f).Unscaled();

    public void onSetAlphaCompleted() => overlay.Hide();

    protected override void Build() => Node.Add(overlay);

    protected override void OnCreate() => intance = this;
}
