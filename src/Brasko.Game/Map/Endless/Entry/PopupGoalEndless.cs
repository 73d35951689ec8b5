/*
 * Shows one restaurant's endless mode and acts on the unlock, though the payment and the start of
 * a run belong to EndlessMapControl. The map control sets indexRestaurant and isWelcome and then
 * shows the node; OnOpen draws the state from them. The play button calls the map control, which
 * calls back into PlayEffectUnlock, UpdateStatusUnlock or one of the offers for a missing ticket
 * or coins. Upgrade and decorate leave the map, after noting in SupportEndless that the popup is
 * to reopen.
 */
namespace Brasko.Game.Map;

/// <summary>A restaurant's endless mode at a glance, with the one button that unlocks it and then plays it.</summary>
public sealed class PopupGoalEndless : Popup
{
    const float Width = 860, SideWidth = 330;

    /// <summary>
    /// Set before the popup is shown. It also indexes EndlessKitchen's table, so a value outside
    /// that table throws when Kitchen is read.
    /// </summary>
    public int indexRestaurant;

    readonly Postcard bgRestaurant = new();
    readonly Caption txtNameRestaurant = Labels.Title("", 30, 330);
    readonly Caption txtBestScore = Labels.Gold(0, 42, 190).Named("BestScore");
    readonly Caption txtNumTicket = Labels.Title(0, 38, 190).Named("Tickets");
    readonly Amount price = new(Icons.Ticket, 1, 44);
    readonly Image padlock = Ui.Icon(Icons.Lock, 96).At(150, 108).Rotated(-10);
    readonly Node pricePill = new Image("ui/Pill").Sized(150, 44).At(0, -52).IgnoringTaps().Named("Price");
    /// <summary>
    /// Assigned in Content, as is the frame, so UpdateStatusUnlock can run only once the content is
    /// built.
    /// </summary>
    ToneButton btnPlay = null!;
    Frame frame = null!;

    public static PopupGoalEndless? instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Holds what the last UpdateStatusUnlock read, and decides whether the play button unlocks or
    /// plays.
    /// </summary>
    public bool isUnlock { get; private set; }

    /// <summary>
    /// Opened by the map's lesson, which unlocks the diner's endless mode as a gift: no price is asked, and the lesson
    /// waits for the unlock, so there is no closing the popup before it.
    /// </summary>
    public bool isWelcome;
    public Node PlayButton => btnPlay;

    /// <summary>
    /// One popup serves one restaurant after another, so OnOpen must renew all that depends on the
    /// index.
    /// </summary>
    protected override bool KeptWhenClosed => true;

    EndlessKitchen Kitchen => EndlessKitchen.At(indexRestaurant);

    public void UpdateStatusUnlock()
    {
        // The price shown follows this: x1 ticket once unlocked; before that, a gem price of 0
        // shows the coin price, and a gem price of 5 shows x5 gems.
        isUnlock = SupportEndless.CheckUnlockEndless(indexRestaurant);
        (string currency, int amount) = isUnlock ? (Icons.Ticket, 1)
            : SupportEndless.PriceUnlock < 1 ? (Icons.Coin, SupportEndless.PriceCoinUnlock)
            : (Icons.Gem, SupportEndless.PriceUnlock);
        (price.Icon.Sprite, price.Caption.Text) = (currency, $"x{amount}");
        btnPlay.Caption.Phrase = isUnlock ? "ui.play" : "endless.unlock";
        padlock.SetActive(!isUnlock);
        // The gift ends with the unlock, although isWelcome stays true, and then the price and the
        // close button come back.
        bool isGift = isWelcome && !isUnlock;
        pricePill.SetActive(!isGift);
        frame.CloseButton.SetActive(!isGift);
        SetTextInfor();
    }

    public void SetTextInfor()
    {
        txtNumTicket.Text = $"x{SupportEndless.GetTicketEndless()}";
        txtBestScore.Number = SupportEndless.GetHightScoreEndless();
        txtNameRestaurant.Phrase = Phrase.From(SupportEndless.GetNameRestaurant);
    }

    /// <summary>
    /// More than an effect: it grants the tickets and saves the unlock, so it must run once for
    /// each unlock. The labels stay as they were until UpdateStatusUnlock.
    /// </summary>
    public void PlayEffectUnlock()
    {
        int tickets = Kitchen.Restaurant == Restaurant.Burger
            ? SupportEndless.NumTicketAddUnlockBurger
            : SupportEndless.NumTicketAddUnlock;
        SupportEndless.AddTicketEndless(tickets);
        MyFirebaseTracking.TicketChange(EVENT_TICKET.UNLOCK_ENDLESS, null, null, tickets);
        SupportEndless.SetKeyUnlockEndless(indexRestaurant);
        SoundManager.instance.Sound_cash();
        bgRestaurant.Add(Fx.Stars());
    }

    public void ShowPopupNeedTicket() => Scenes.Canvas.Spawn(new NeedTicketPopup(onBought: SetTextInfor));

    /// <summary>
    /// Closing the coin notice closes this popup too.
    /// </summary>
    public void ShowPopupCoin() => Scenes.Canvas.Spawn(new NeedCoinsPopup()).Closed += Close;

    public void ClickBtnDecorate() => LeaveAndReturn(restaurant => MapController.instance?.LoadDecorate(restaurant));

    public void ClickBtnUpgrade() => LeaveAndReturn(restaurant =>
    {
        // Selects the restaurant and loads its rows before the upgrade scene is asked for.
        Kitchen.Select();
        GameSupportUI.OnLoadNextScene(restaurant.UpgradeScene);
        GameSetting.Num_Levels = restaurant.LastLevel;
    });

    protected override Node Content()
    {
        btnPlay = Buttons.Green("ui.play", () => EndlessMapControl.instance?.SetEventEndless(indexRestaurant), 290, 92)
            .Named("Play").Breathing();
        btnPlay.Face.Add(pricePill.Holding(price));
        return Panel("endless.title", Width,
            new Row(gap: 22,
                bgRestaurant.Holding(new Image("endless/NamePlate").At(0, -140).Holding(txtNameRestaurant.At(0, 4)), padlock),
                new Column(gap: 10,
                    Figure("endless/Cup", "endless.best", txtBestScore),
                    Figure("endless/Tickets", "endless.tickets", txtNumTicket),
                    new Row(gap: 18, LevelGoal.AllRules.Select(rule => Ui.Icon(rule.Icon, 56))),
                    Labels.Body("endless.rules", SideWidth, 19, 48),
                    // Before a run, so that nobody counts on the coins of a stage left unfinished.
                    Labels.Body("endless.prize_rule", SideWidth, 17, 46).Named("PrizeRule"))),
            Ui.Space(Width - 80, 112,
                Buttons.Blue("ui.upgrade", ClickBtnUpgrade, 220, 72, Icons.Upgrade).Named("Upgrade").At(-274, 6),
                btnPlay.At(0, 8),
                Buttons.Gold("map.decorate", ClickBtnDecorate, 220, 72, "map/Decorate").Named("Decorate").At(274, 6)))
            .Set(frame => (this.frame = frame).Ribbon.Sprite = "ui/RibbonPurple");
    }

    protected override void OnOpen()
    {
        instance = this;
        // Ends a side trip, so that the next time the map is enabled it does not open the popup
        // again.
        SupportEndless.StateEndless = State_Endless.Normal;
        UpdateStatusUnlock();
        bgRestaurant.Show(Kitchen.Restaurant);

        // No boost that was chosen for a level carries into a run.
        GameConstan.notFire = GameConstan.doubleCoin = GameConstan.fastCooking = false;
    }

    protected override void OnClosed()
    {
        MyFirebaseTracking.Level_NotStartEndless();
        if (!SupportEndless.isTutorial) return;
        // Cleared before the check, so one tutorial resumes the map's own only once.
        SupportEndless.isTutorial = false;
        LoadData.instance?.CheckTutorial();
    }

    static Image Figure(string icon, string nameKey, Caption value) => new Image("ui/Inset").Sized(SideWidth, 96).Holding(
        Ui.Icon(icon, 92).At(-110, 2), Labels.Heading(nameKey, 22, 200).At(46, 24), value.At(46, -16));

    void LeaveAndReturn(Action<Restaurant> leave)
    {
        (SupportEndless.StateEndless, SupportEndless.Id_Restaurant_Click) = (State_Endless.Upgrade, indexRestaurant);
        leave(Kitchen.Restaurant);
        // Written after leaving, so that this scroll position replaces one set on the way out.
        LoadData.levelScroll = Kitchen.ScrollTo;
    }
}
