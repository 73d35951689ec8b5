/*
 * Lays out the map's fixed frame: a board down each side, the star count, and groups of buttons in
 * the corners and along both boards. The buttons hold no logic of their own; a tap is passed on to
 * UIMapHandle, MapController or another scene object. These are looked up at the moment of the
 * tap, so the hud can be built before they exist, and a tap does nothing while one is null.
 * UIMapHandle in turn hides, shows and captions the buttons through its Hud.
 */
namespace Brasko.Game.Map;

/// <summary>The buttons round the edge of the map. A hidden one leaves no gap.</summary>
public sealed class MapHud : Node
{
    /// <summary>How much of each side the boards take; the strip is seen only between them.</summary>
    public const float BoardWidth = 128;

    /// <summary>
    /// Inset is the distance from a side of the screen to the centre line of its rail: 62, close to
    /// the middle of a board 128 wide.
    /// </summary>
    const float Inset = 62, Gap = 8, BoardShade = 16;

    readonly SettingControler settings = new();

    public MapHud() : base("Hud")
    {
        // Created here because a C# property initializer cannot use the instance field settings.
        Settings = Buttons.Square(Icons.Gear, settings.Node.Show, size: 62).Named("Settings");
        // The right board is the left one mirrored: scaled by -1 about its left pivot, it extends
        // inwards from the right edge.
        this.Stretched().Add(
            Board().Pivoted(Anchors.Left).At(Anchors.Left, 0, 0),
            Board().Pivoted(Anchors.Left).Scaled(-1, 1).At(Anchors.Right, 0, 0),
            new Pill(Icons.Star, GameConstan.GetStar(), width: 130).At(Anchors.TopLeft, 100, -44),
            Corner(Anchors.TopRight, -16, -10, new Row(Gap, Login, Mail, Settings)),
            Corner(Anchors.Top, -Screen.Width / 2 + Inset, -92, Rail(Goals, Spin, Happiness, Quest, Missions)),
            Corner(Anchors.Top, Screen.Width / 2 - Inset, -92, Rail(StarterPack, CoinBank, Videos, FreeGems, Vip)),
            Corner(Anchors.BottomLeft, 17, 10, new Row(gap: 24, Restaurants, Truck.Holding(Lollipops.At(34, 30)))),
            Corner(Anchors.BottomRight, -17, 10, new Row(gap: 24, News, Rate, Packs, Shop)),
            settings.Node.Hidden());
    }

    public static MapHud? Current => UIMapHandle.Instance?.Hud;

    public KitButton Settings { get; }
    public SideButton Mail { get; } = Small("Mail", Icons.Mail, () => UIMapHandle.Instance?.OnEmailBoxButtonClicked());
    public SideButton Login { get; } = Small("Login", "map/Login", () => UIMapHandle.Instance?.OnClickBtnLogin());

    public SideButton Goals { get; } = new("DailyGoals", "map/Goals", "map.goals", () => AchievementData.intance?.ClickButton());
    public SideButton Spin { get; } = new("Wheel", "map/Spin", "map.spin", () => MapController.instance?.OpenWheel());
    public SideButton Happiness { get; } =
        new("Happiness", "map/Happiness", "map.happiness", () => UIMapHandle.Instance?.OnShowDailyHappiness());
    /// <summary>
    /// The caption starts empty because the quest countdown writes the remaining time into it;
    /// CoinBank's is filled in the same way.
    /// </summary>
    public SideButton Quest { get; } = new("Quest", "map/Quest", "", () => UIMapHandle.Instance?.OnClickBtnQuestWeekend());
    public Node Missions { get; } = new missionBtnController();

    public Node StarterPack { get; } = new TimeOffer();
    public SideButton CoinBank { get; } = new("CoinBank", "play/Pantry", "", () => UIMapHandle.Instance?.OnShowCoinIAP());
    public Node Videos { get; } = WatchAd.MapButton();
    public SideButton FreeGems { get; } =
        new("FreeGems", "map/FreeGems", "ui.free", () => GameSetting.OnShowShop(IAP_TAB.TAB_FREE));
    public Node Vip { get; } = new IAPVipController();

    public SideButton Restaurants { get; } =
        new("Restaurants", Icons.Map, "map.restaurants", () => ScrollNavication.intance?.ClickButton());
    public SideButton Truck { get; } = new("Truck", Icons.Lollipop, "map.truck", () => LoadData.instance?.ClickBtnCupcake());
    public StockTag Lollipops { get; } = new();
    public SideButton News { get; } = new("News", "map/News", "map.news", () => CanvasPopupMap.intance?.ShowPopupWhatNew());
    public SideButton Rate { get; } = new("Rate", "map/Rate", "map.rate", () => MapController.instance?.SendRate());
    public SideButton Packs { get; } = new("Packs", "shop/Bundle2", "shop.featured", () => TopBarMap.instance?.IapPackShow());
    public SideButton Shop { get; } = new("Shop", "map/Shop", "ui.shop", () => TopBarMap.instance?.ShowBoostShop());

    /// <summary>
    /// Anchor and pivot are the same point, so a group keeps its corner and grows inwards. With
    /// TopRight, -16, -10, its top right corner stays 16 left of and 10 below the screen's.
    /// </summary>
    static Node Corner(Vector2 anchor, float x, float y, Node group) => group.Pivoted(anchor).At(anchor, x, y);

    static Column Rail(params Node[] buttons) => new Column(Gap, buttons).Padded(11, 9);

    /// <summary>
    /// The image is 128 + 16 = 144 wide, so its shade reaches past BoardWidth over the strip. It
    /// ignores taps to leave them to what lies beneath.
    /// </summary>
    static Image Board() => new Image("map/SideBoard").Sized(BoardWidth + BoardShade, Screen.Height).IgnoringTaps();

    /// <summary>
    /// The cast to Image relies on SideButton passing an Image to its base as the face.
    /// </summary>
    static SideButton Small(string name, string icon, Action onClick) =>
        new SideButton(name, icon, "", onClick).Sized(70, 70).Set(button =>
        {
            ((Image)button.Face).Fitted(70, 73);
            // Replaces the size 70 and offset 5 that SideButton's constructor gave the icon, to
            // suit the smaller medallion.
            button.Icon.Fitted(50).At(0, 2);
        });
}
