namespace Brasko.Game.Shop;

/// <summary>The badge on the goal bar of a level that was started with double coins.</summary>
public sealed class DoubleCoinAnimation : Component
{
    protected override void Build() => Node.IgnoringTaps().Add(Fx.Glow(110), Ui.Icon(Icons.BoostDoubleCoin, 60));

    protected override void OnEnable() => Node.SetActive(GameConstan.doubleCoin && !GameSetting.isDecorate);

    protected override void OnFirstFrame() => Node.AnnounceBoost();
}
