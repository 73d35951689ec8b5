namespace Brasko.Game.Upgrades;

/// <summary>Runs an upgrade scene: its slots, the recommendation, the music and the ways out.</summary>
public sealed class UpgradeManage(UpgradeCatalogue catalogue) : Component
{
    const float MarkerDelay = 0.5f;
    const int LastLevelWithoutDecoration = 6, DonutPansOnShow = 2;

    /// <summary>A purchase is being celebrated, and the slots ignore taps.</summary>
    public static bool isEffectUpgrade;

    /// <summary>Whether a card turns a tap away, as it does while a purchase is celebrated or at its top rank, and says why.</summary>
    public static bool RefusesCard(bool isAtMaximum)
    {
        if (isEffectUpgrade) TapJournal.Refuse(Refusals.Celebrating);
        else if (isAtMaximum) TapJournal.Refuse(Refusals.AtMaximum);
        return isEffectUpgrade || isAtMaximum;
    }

    readonly AudioSource audio = new();

    public static UpgradeManage? intance { get => field.IfAlive(); private set; }

    public IReadOnlyList<UpgradeSlot> productUpgrade { get; } = [.. catalogue.Items.Select(catalogue.NewSlot)];
    public List<DragUpgradeControl> upgradeControl { get; } = [];
    public UpgradePopup popupInfo { get; } = catalogue.NewPopup();
    public PopupInfoUpgrade PopupInfo { get; } = new();
    public Node btnBack { get; private set; } = null!;
    public Node btnDecorate { get; private set; } = null!;

    public static void BackMap()
    {
        SoundManager.instance.SoundButtonClick();
        GameSupportUI.OnLoadNextScene(GameScenes.Map);
        if (!LoadData.fromMapScene) GameSetting.Num_Levels = Prefs.GetInt(GameConstan.LevelsKey);
    }

    public static void BackMapNormal() => BackMap();

    public static void LoadSceneDecorate()
    {
        GameSetting.isDecorate = true;
        SoundManager.instance.SoundButtonClick();
        if (Restaurant.Current == Restaurant.Donut) GameSetting.Round_Pan_Num = GameSetting.Square_Pan_Num = DonutPansOnShow;
        GameSupportUI.OnLoadNextScene(Restaurant.Current.KitchenScene);
    }

    public static void ShowShopPopup() => GameSetting.ShopShow();

    /// <summary>Shows the loading screen for a while before the scene starts to load.</summary>
    public void LoadNewScene(int time, int idScene)
    {
        LoadingAnimation screen = Scenes.Canvas.Spawn(new LoadingAnimation());
        After(time, () => screen.LoadNextScene(idScene));
    }

    public void OnPauseUpgradeBGSound() => audio.Pause();
    public void OnPlayUpgradeBGSound() => audio.Resume();

    public UpgradeSlot Slot(Enum type) => productUpgrade.First(slot => slot.Item.Type.Equals(type));

    /// <summary>After a change of the balances.</summary>
    public void RefreshSlots()
    {
        foreach (UpgradeSlot slot in productUpgrade) slot.updateState();
        updateRecomentShow();
    }

    /// <summary>
    /// Marks the open slot that comes first in the table's order. With none open, nothing is marked: a padlocked card
    /// is not one that the player can be pointed at.
    /// </summary>
    public void updateRecomentShow()
    {
        if (Restaurant.Current == catalogue.Restaurant && GameSetting.Num_Levels <= GameConstan.totalLevel
            && productUpgrade.Where(slot => slot is { indexRecoment: > 0, unlock: true }).MinBy(slot => slot.indexRecoment) is { } best)
            best.Card.IsRecommended = true;
        DragUpgradeControl.Recommend(upgradeControl);
    }

    protected override void Build() => Node.Stretched().With(audio).Add(
        UpgradeShelves.Of([.. productUpgrade.Select(slot => slot.Node)], "upgrades.title").At(0, -14),
        btnBack = Buttons.Blue("upgrades.back", BackMap, 210, 70, Icons.Map).Named("Back").At(Anchors.BottomLeft, 135, 43),
        btnDecorate = Buttons.Gold("upgrades.decorate", LoadSceneDecorate, 260, 70, "map/Decorate")
            .Named("Decorate").At(Anchors.BottomRight, -160, 43).Hidden(),
        popupInfo.Node.Named("UpgradePopup").Hidden(),
        PopupInfo.Node.Hidden());

    protected override void OnCreate() => intance = this;

    protected override void OnFirstFrame()
    {
        isEffectUpgrade = GameSetting.inGamePlay = false;
        DataManager.OnUnlockBackKey();
        GameData.gameState = GameState.START;
        audio.Play("music/upgrade_music", SettingSoundMusic.volumMusic, loop: true);
        After(MarkerDelay, updateRecomentShow);
        btnDecorate.SetActive(Prefs.GetInt(GameConstan.LevelsKey) > LastLevelWithoutDecoration);
    }

    // The settings popup can be opened over this scene.
    protected override void OnUpdate() => audio.Volume = SettingSoundMusic.volumMusic;
}
