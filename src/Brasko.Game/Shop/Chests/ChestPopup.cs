/*
 * Shows a closed chest over a dimmed screen and reveals one prize. Subclasses choose the prize and
 * call Grant, which hands it over and fills the hidden reward card, so the tap on the chest only
 * shows what the player already has. ShowReward opens the chest with the card and the claim
 * button; ClosePopup makes them vanish and then hides the node.
 */
namespace Brasko.Game.Shop;

/// <summary>A chest with one prize, which is granted the moment the chest appears. A tap opens it.</summary>
public abstract class ChestPopup(string title, string? openClip = null) : Component
{
    const float ChestY = -90, PrizeY = 150;

    readonly Chest iconLuckyBox = new Chest(Icons.ChestClosed, Icons.ChestOpen).Named("Chest").At(0, ChestY);
    readonly RewardCard iconReward = new RewardCard(null, "", 170).Named("Prize").IgnoringTaps().Hidden();
    readonly Node confetti = new Node("Confetti", Fx.Confetti(), Fx.Stars()).At(0, ChestY).Hidden();
    readonly AudioSource audio = new();
    ToneButton btnClaim = null!;
    Node invitation = null!;
    Tween? appearing;

    /// <summary>
    /// False before the first showing, when there is no tween yet, and again once the entrance has
    /// finished.
    /// </summary>
    public bool IsAppearing => appearing?.IsPlaying == true;

    public virtual void ShowReward()
    {
        // Further taps on an open chest must not replay the opening.
        if (iconLuckyBox.IsOpen) return;
        invitation.Hide();
        confetti.Show();
        iconLuckyBox.Open(iconReward, PrizeY, btnClaim);
    }

    /// <summary>
    /// The backdrop calls this too, so a chest can be closed unopened; a prize already granted
    /// stays with the player.
    /// </summary>
    public void ClosePopup() => iconLuckyBox.Vanish(iconReward, btnClaim, Node.Hide);

    protected override void Build()
    {
        // The volume is read when the chest opens, so a setting changed after Build still counts.
        if (openClip is not null) iconLuckyBox.OpenSound = () => audio.Play($"sounds/{openClip}", SettingSoundMusic.volumSound);
        Node.Stretched().With(audio).Add(
            new Box(Palette.Backdrop.WithAlpha(0.85f)).Named("Backdrop").Sized(Screen.Size * 3).OnTap(ClosePopup),
            Fx.Rays(760).At(0, ChestY), Fx.Glow(420).At(0, ChestY), Fx.Sparkles(460, 380).At(0, ChestY),
            iconLuckyBox.OnTap(ShowReward), confetti, iconReward,
            invitation =
                new Node("Invitation", new Ribbon(title, 640).At(0, 200), Labels.Title("ui.gift_tap").At(0, -290)).IgnoringTaps(),
            btnClaim = Buttons.Green("ui.claim", ClosePopup, 280).Named("Claim").At(0, -290).Hidden());
    }

    protected override void OnEnable()
    {
        Layers.Raise(Node);
        audio.Play("sounds/soundActive", SettingSoundMusic.volumSound);
        // Closing hides the node and does not destroy it, so each showing has to undo what the
        // last ShowReward changed.
        invitation.Show();
        confetti.Hide();
        appearing = iconLuckyBox.Appear();
    }

    protected ModelReward Grant(Prize prize, int amount)
    {
        ModelReward reward = prize.Of(amount);
        // Granted before the top bar is refreshed, so that the bar shows the new totals.
        Goods.Grant(reward);
        TopBarMap.instance?.updateCoinGem();
        if (prize == Prize.Lollipops) CupcakeManage.intance?.UpdateCupcake();
        iconReward.Icon.Sprite = prize.Icon;
        iconReward.Icon.Fitted(120);
        iconReward.Caption.Text = $"x{amount}";
        return reward;
    }
}
