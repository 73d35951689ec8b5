/*
 * Pictures the map: each restaurant's strip, its popups, the download states and the map lessons.
 * A shot seeds a profile, changes stars, hearts or preferences where needed, and only then starts
 * the map, so that the map begins with those values. Opened covers popups that are called up
 * directly, while Teach and TeachEndless lead to the lessons.
 */
namespace Brasko.Harness;

public sealed class MapPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        .. Restaurant.All.SelectMany(restaurant => Strip(restaurant.Id, restaurant.Bank)),
        new("map-restaurants", game => game.SeedMap(75).StartOnMap().Tap("Restaurants").Wait(1)),
        new("map-next-ingredient", game => game.SeedMap(18).StartOnMap().TapLevel(18).Tap("LevelScreen/Close").Wait(1)),
        new("map-level-screen", game => game.SeedMap(2).StartOnMap().TapLevel(2)),
        new("map-level-screen-rules", game => game.SeedMap(40).StartOnMap().TapLevel(38).Tap("Goal").Wait(1)),
        new("map-level-done", game => Opened(game, () => MapController.instance!.popupNotJob.Node.Show())),
        new("map-class-locked", game => game.SeedMap(3).StartOnMap().TapLevel(1)),
        new("map-class-locked-stars", ThirdStarShortOfStars),
        new("map-unlock", game => game.SeedMap(40).StartOnMap().ScrollMapTo(game.Find("Gate")).Tap("Gate").Wait(1)),
        new("map-unlock-stars", game =>
        {
            game.SeedMap(71);
            // These writes follow SeedMap, so that seeding can't replace them, and precede
            // StartOnMap. The profile then stands at the end of the Mexican restaurant with 30
            // stars when Gate is tapped.
            GameConstan.SetLevelUnlock(Restaurant.Mexican.LastLevel);
            GameConstan.SetStar(30);
            game.StartOnMap().ScrollMapTo(game.Find("Gate")).Tap("Gate").Wait(1);
        }),
        new("map-need-internet", game => Opened(game, DragSelectLevel.ShowPopupNeedIE)),
        new("map-download-failed", game => Opened(game, () => Scenes.Canvas.Spawn(new PopupDownloadFailed()))),
        new("map-download-waiting", game =>
        {
            ((LocalConnectivity)Outside.Connectivity).SetOnline(false);
            // The connection is cut before the map starts, so that it is offline from the outset.
            game.SeedMap(18).StartOnMap();
        }),
        new("map-download-broken", game =>
        {
            ((LocalFileServer)Outside.FileServer).Replaced[Restaurant.CakeShop.ArchiveFile] = null;
            // With the cake shop's archive replaced by null, the shot waits for the failure flag
            // itself and not for a fixed time.
            game.SeedMap(18).StartOnMap().WaitUntil(() => DownloadAsset.hasFailed).Wait(0.5f);
        }),
        new("map-coming-soon", game => Opened(game, () => MapController.instance!.callComingSoon())),
        new("map-shop-note", game => game.SeedMap(30).StartOnMap().WaitFor("ShopNote", limit: 10).Tap("ShopNote").Wait(1)),
        new("map-hearts", game =>
        {
            game.SeedMap(9);
            // Taken off after seeding, which would otherwise set the count again.
            GameConstan.AddHeart(-2);
            game.StartOnMap().Tap("Hearts").Wait(1);
        }),
        .. Enum.GetValues<MapLesson>().Except(EndlessLessons)
            .Select(lesson => new Shot($"map-lesson-{(int)lesson:00}", game => Teach(game, lesson))),
        .. EndlessLessons.Select((lesson, taps) => new Shot($"map-lesson-{(int)lesson:00}", game => TeachEndless(game, taps))),
        new("map-lesson-41-offline", game =>
        {
            ((LocalConnectivity)Outside.Connectivity).SetOnline(false);
            TeachEndless(game, taps: 0);
        }),
    ];

    /// <summary>
    /// Gives two shots for a restaurant: one near its start and one scrolled to the gate at its
    /// end. A first level of 41, for instance, seeds the first shot at level 43.
    /// </summary>
    static IEnumerable<Shot> Strip(int id, string name) =>
    [
        new($"map-strip-{id}-{name}-start", game => game.SeedMap(Restaurant.ById(id).FirstLevel + 2).StartOnMap().Wait(3)),
        new($"map-strip-{id}-{name}-end", game =>
            game.SeedMap(Restaurant.ById(id).LastLevel).StartOnMap().ScrollMapTo(game.Find("Gate"))),
    ];

    /// <summary>
    /// Starts a map at level 9, then runs open on it. Num_Levels becomes 8 in between, so whatever
    /// open reads from it finds that value.
    /// </summary>
    static void Opened(GameDriver game, Action open)
    {
        game.SeedMap(9).StartOnMap();
        GameSetting.Num_Levels = 8;
        open();
        game.Wait(1);
    }

    /// <summary>
    /// The order matters: a lesson's index is passed to TeachEndless as its number of taps, so
    /// EndlessOpen takes 0, EndlessButton 1 and EndlessTickets 2. Shots leaves these lessons out of
    /// the ones that go to Teach.
    /// </summary>
    static readonly MapLesson[] EndlessLessons = [MapLesson.EndlessOpen, MapLesson.EndlessButton, MapLesson.EndlessTickets];

    // As the player meets it: the cake shop opened by its gate, and the map gone on to its strip.
    static void TeachEndless(GameDriver game, int taps)
    {
        game.PresetAsCampaign(Restaurant.CakeShop.FirstLevel);
        // Exactly the stars that the cake shop's gate asks for.
        GameConstan.SetStar(Restaurant.CakeShop.StarsToUnlock);
        game.StartOnMap().Tap("LessonTarget").Wait(1.5f).Tap("LessonTarget").Wait(6);
        // The conditions build on each other: with 2 taps both lines run, Spotlight first and
        // LessonTarget second.
        if (taps > 0) game.Tap("Spotlight").Wait(1.5f);
        if (taps > 1) game.Tap("LessonTarget").Wait(1.5f);
    }

    /// <summary>
    /// Shows one lesson on a map at level 13, first opening the level screen or the wheel where the
    /// lesson belongs there.
    /// </summary>
    static void Teach(GameDriver game, MapLesson lesson)
    {
        game.SeedMap(13).StartOnMap();
        // The exclusion of ThirdStar applies to the last range alone, and leaves that lesson on
        // the map itself.
        bool isOnLevelScreen = lesson is MapLesson.Upgrade or (>= MapLesson.CoinGoal and <= MapLesson.FastCook)
            or (>= MapLesson.Finale and <= MapLesson.Soda and not MapLesson.ThirdStar);
        if (isOnLevelScreen) game.TapLevel(13);
        if (lesson == MapLesson.Spin) MapController.instance!.OnShowSpinWheel();

        TutorialMap tutorial = TutorialMap.instance!;
        // Four lessons are entered through methods of their own, and the rest through SetStep. The
        // switch only chooses the action; nothing is shown until show is called.
        Action show = lesson switch
        {
            MapLesson.Unlock => tutorial.ClickStep22,
            MapLesson.Happiness => tutorial.ClickStep44,
            MapLesson.HappinessTasks => tutorial.ShowDailyHappines,
            MapLesson.DailyGift => tutorial.ClickShopbtn,
            _ => () => tutorial.SetStep(lesson),
        };
        show();
        game.Wait(1);
    }

    // The burger diner is finished and a level's second star won; its third waits for more stars.
    static void ThirdStarShortOfStars(GameDriver game)
    {
        game.SeedMap(Restaurant.CakeShop.FirstLevel);
        // Level 3 stands at class 2, with the second star's key set and the third's removed.
        Prefs.SetInt(GameConstan.LevelClassKey(3), 2);
        Prefs.SetInt(MapKeys.SecondStar, 1);
        Prefs.DeleteKey(MapKeys.ThirdStar);
        // Five stars short of the cake shop's requirement.
        GameConstan.SetStar(Restaurant.CakeShop.StarsToUnlock - 5);
        // The nested assignment writes the same id to the static field and to the preference, so
        // the two agree when the map starts.
        Prefs.SetInt("idRestaurant", GameSetting.idRestaurant = Restaurant.Burger.Id);
        game.StartOnMap().TapLevel(3);
    }
}
