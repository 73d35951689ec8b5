/*
 * Keeps the map's music, player pin, snow and progress buttons in step with the saved progress.
 * OnEnable publishes the instance and resets the shared game flags, then OnFirstFrame sets the
 * buttons, starts the music and reports progress to the push and analytics services. The buttons
 * belong to the MapHud passed in, the truck on the road to LoadData's grid and the restaurant
 * items to ScrollNavication, so the last two may be missing.
 */
using System.Globalization;

namespace Brasko.Game.Map;

/// <summary>The map's music, its level popups and the buttons that come and go with the player's progress.</summary>
public sealed partial class MapController(MapHud hud) : Component
{
    const string Music = "music/map_music";

    public static MapController? instance { get => field.IfAlive(); private set; }

    public AudioSource audioMap { get; } = new();
    public LevelScreen levelScreen { get; } = new();
    public PopupNotJob popupNotJob { get; } = new();
    public AvatarFB avatar { get; } = new();
    public Node Snow { get; } = new Particles(StripThemes.Snowfall).Restless().Hidden();

    public Node btnMembership => hud.Vip;
    public Node btnWhatNew => hud.News;
    public Node btnRate => hud.Rate;
    public Node btnCupcake => hud.Truck;
    public Node? CupcakeMachine => LoadData.instance?.grid.carCupcake;

    /// <summary>Restaurants 2 to 9 of the restaurant panel: their buildings, and the sites that stand in while shut.</summary>
    public Node[] iconRestaurant => [.. Later.Select(item => item.Icon)];
    /// <summary>
    /// Selected from Later in the same order as iconRestaurant, so equal indexes mean the same
    /// restaurant. Each read builds a new array, empty while there is no ScrollNavication.
    /// </summary>
    public Node[] congtruongRes => [.. Later.Select(item => item.Site)];

    /// <summary>
    /// Burger has to stay out: CheckShowIconRes relies on Previous, which is null for the first
    /// restaurant.
    /// </summary>
    static IEnumerable<ItemNavication> Later =>
        ScrollNavication.intance?.items.Where(item => item.Restaurant != Restaurant.Burger) ?? [];

    public void PauseMusic() => audioMap.Pause();

    /// <summary>A restaurant is built once the furthest unlocked level lies past the one before it.</summary>
    public void CheckShowIconRes()
    {
        foreach (ItemNavication item in Later)
        {
            // If the restaurant before ends at level 15, unlocked level 15 still shows the site
            // and 16 the building.
            item.ShowBuilding(GameConstan.GetLevelUnlock() > item.Restaurant.Previous!.LastLevel);
        }
    }

    /// <summary>Puts the player's pin on the next level, if that is on this strip.</summary>
    public void avatarPosition()
    {
        // The open level can lie one past the last; the cap then keeps the pin on the last button.
        DragSelectLevel? next = GridMapControl.instance?.ButtonOf(Math.Min(GameConstan.GetLevelOpen(), GameConstan.totalLevel));
        avatar.Node.SetActive(next is not null);
        if (next is null) return;
        avatar.Node.SetParent(next.Node);
        avatar.Node.Position = AvatarFB.target;
        // The pin is now a child of this button, so raising the button keeps its neighbours from
        // covering the pin.
        next.Node.BringToFront();
    }

    protected override void Build() =>
        Node.Stretched().With(audioMap).Add(Snow, avatar.Node.Hidden(), levelScreen.Node.Hidden(), popupNotJob.Node.Hidden());

    protected override void OnEnable()
    {
        // LoadData's wheel rule finds the controller through this and declines while it is null.
        instance = this;
        GameSetting.inGamePlay = GameSetting.isDecorate = false;
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        Snow.SetActive(GameSetting.TurnOnSnow == 1);
        btnMembership.SetActive(GameSetting.isShowSubcription);
    }

    protected override void OnFirstFrame()
    {
        btnCupcake.SetActive(GameConstan.GetLevelOpen() >= GameConstan.levelOpenBoostCake);
        CupcakeMachine?.SetActive(btnCupcake.Active);
        // Shown from the time the rating lesson is done until the game has been rated.
        btnRate.SetActive(Prefs.HasKey(MapKeys.Rating) && !Prefs.HasKey(GameConstan.KEY_ALREADY_RATE_GAME));
        CheckWhatNew();
        if (GameSetting.showSpinedaily) dailySpine();
        // Cleared at once, so that dailySpine does not run again on the next visit unless the flag
        // is set anew.
        GameSetting.showSpinedaily = false;

        if (!DownloadAsset.isInMap)
        {
            DownloadAsset.isInMap = true;
            DownloadAsset.Instance.CheckDownloadAsset();
        }
        audioMap.Play(Music, SettingSoundMusic.volumMusic, loop: true);
        // The invariant culture keeps the reported number the same in every locale.
        Outside.Push.AddTag("HEART", GameConstan.GetHeart().ToString(CultureInfo.InvariantCulture));
        MyFirebase.getInstance()?.SetUserProperty("REST_UNLOCKED",
            Progress.FurthestRestaurant.Id.ToString(CultureInfo.InvariantCulture));
    }
}
