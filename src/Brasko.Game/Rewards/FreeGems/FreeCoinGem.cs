/*
 * Offers cards that pay in gems or coins, depending on the selected tab. Choose sets the currency
 * and ShowCards rebuilds the cards from what has been taken. A tapped social card opens its page
 * and later reaches Reward, which passes the action to SocialAction and redraws. Following pays
 * after a short delay, while a like waits for the player's return.
 */
namespace Brasko.Game.Rewards;

/// <summary>The shop's free page: one-time rewards for following the game, in the currency of the tab that is showing.</summary>
public sealed class FreeCoinGem : Component
{
    const float CardWidth = 244, FollowDelay = 1;

    public static bool coinChoose;

    readonly Row cards = new(gap: 10);
    Tabs tabs = null!;
    /// <summary>
    /// True between opening the like page and paying for it; PayLike does nothing without it.
    /// </summary>
    bool fbPageOpened;

    public static FreeCoinGem? intance { get => field.IfAlive(); private set; }

    public static void showPopup()
    {
        // A second popup would share the static amount and currency of the first, so none is
        // spawned while one is open.
        if (!RewardPopUp.IsOpen) Scenes.Canvas.Spawn(new RewardPopUp());
    }

    public static void NoAdsShow() => GameSetting.NoAdsShow();

    public void UpdateConnectBtnState() => ShowCards();

    /// <summary>For a panel that stands alone; in the shop it goes with its tab.</summary>
    public void ClosedPopup()
    {
        Node.ScaleTo(0, 0.2f).Eased(Ease.InBack).Unscaled().OnComplete(Node.Destroy);
        SoundManager.instance.SoundButtonClosed();
    }

    protected override void Build()
    {
        tabs = new Tabs(220, Choose, "ui.gems", "ui.coins");
        // Four cards of 244 and three gaps of 10 make a width of 1006.
        Node.Sized(4 * CardWidth + 30, 400).Add(new Column(gap: 14, tabs, cards));
    }

    protected override void OnEnable()
    {
        intance = this;
        // The static currency may be left over from an earlier showing, so each enabling sets both
        // the tab and the currency back to gems.
        Choose(tabs.Selected = 0);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) PayLike();
    }

    static void AskToLogIn() => Scenes.Canvas.Spawn(new SocialLoginPrompt());

    static void FBInvite()
    {
        // An invitation needs the user id from the token, so without a token the login prompt
        // comes up instead.
        if (Outside.SocialNetwork.CurrentToken is not { } token) AskToLogIn();
        else Outside.SocialNetwork.Invite("Invite", "Cook in Brasko!", token.UserId, SentARequest);
    }

    static void SentARequest(SocialResult result)
    {
        // Empty entries are dropped, so a trailing comma in the list adds no blank invitation.
        if (result.Succeeded) Invitations.Remember(result["to"].Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    static Node Card(string name, int amount, bool isTaken, Action onClick) => Ui.Surface(
        isTaken ? "rewards/CardDone" : "ui/Card", CardWidth,
        Ui.Icon($"rewards/{name}", 108).Faded(isTaken ? 0.55f : 1),
        Ui.Space(CardWidth - 32, 76, Labels.Body($"rewards.social_{name.ToLowerInvariant()}", CardWidth - 30, 23, height: 76)),
        isTaken
            ? Ui.Space(CardWidth - 32, 70, Ui.Icon(Icons.TickGreen, 64).Named("Checkmark"))
            : Buttons.Green(Phrase.Plain($"+{amount}"), onClick, CardWidth - 32, 70, coinChoose ? Icons.Coin : Icons.Gem)
                .Named("Go"))
        .Named(name);

    void Choose(int tab)
    {
        coinChoose = tab == 1;
        ShowCards();
    }

    void ShowCards()
    {
        foreach (Node card in cards.Children) card.Hide();
        cards.DestroyChildren();
        cards.Add(
            coinChoose
                ? Card("Invite", GameSetting.rewardCoinInvite, isTaken: false, FBInvite)
                : Card("Connect", GameSetting.rewardGemConnect, DataLoginUtils.HasSocialAccount, FBLogin),
            Card(SocialAction.Like, FBLike),
            Card(SocialAction.Boards, () => Follow(SocialAction.Boards)),
            Card(SocialAction.Photos, () => Follow(SocialAction.Photos)));
    }

    static Node Card(SocialAction action, Action onClick) =>
        Card(action.Name, coinChoose ? action.Coins() : action.Gems(), action.IsTaken, onClick);

    static void FBLogin() => UIManager.Instance.CreateUILogin(Scenes.Canvas);

    void Follow(SocialAction action)
    {
        Outside.Links.Open(action.Page());
        // Unscaled, so the wait does not depend on the game's time scale. The currency is read
        // when the wait ends, not at the tap.
        Node.Hold(FollowDelay).Unscaled().OnComplete(() => Reward(action));
    }

    void FBLike()
    {
        // Payment is armed only when logged in; otherwise the tap leads to the login prompt and
        // returning to the app pays nothing.
        fbPageOpened = Outside.SocialNetwork.IsLoggedIn;
        if (fbPageOpened) Outside.Links.Open(SocialAction.Like.Page(), onNoticeClosed: PayLike);
        else AskToLogIn();
    }

    /// <summary>The player is back from the page.</summary>
    void PayLike()
    {
        if (!fbPageOpened) return;
        // Cleared before paying, because both the closed notice and the app's resuming call this,
        // and only the first may pay.
        fbPageOpened = false;
        Reward(SocialAction.Like);
    }

    void Reward(SocialAction action)
    {
        // This may pay nothing, if the action is taken or a reward popup is open. The redraw puts
        // a tick on the card once the action's key is saved.
        action.Reward(coinChoose);
        ShowCards();
    }
}
