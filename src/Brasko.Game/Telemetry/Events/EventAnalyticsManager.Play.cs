/*
 * Reports the course of play: levels started and ended, boosts used, endless stages and tutorial
 * steps. Nearly all methods are a single call to Send with a fixed name; the coins of an endless
 * stage also go on to the coin earnings. SendTracking adds the last played, won and lost level
 * from the preferences at the moment of sending, and nothing here writes those keys. A caller that
 * wants an event to carry the current level must therefore store it first.
 */
namespace Brasko.Game.Telemetry;

// Levels, endless stages and lessons.
public sealed partial class EventAnalyticsManager
{
    /// <summary>
    /// The level is text in these six events and passes through unchanged, whereas the fail, retry,
    /// win and lose events below take it as a number.
    /// </summary>
    public static void Game_start(string levelNumber) => Send("game_start", ("levelNumber", levelNumber));
    public static void Game_over(string levelNumber) => Send("game_over", ("levelNumber", levelNumber));
    public static void Level_start(string levelNumber) => Send("level_start", ("levelNumber", levelNumber));
    public static void Level_complete(string levelNumber) => Send("level_complete", ("levelNumber", levelNumber));
    public static void Level_fail(string levelNumber) => Send("level_fail", ("levelNumber", levelNumber));
    public static void Level_quit(string levelNumber) => Send("Level_quit", ("levelNumber", levelNumber));

    public static void Fail_screen_triggered(int level) => Send("fail_screen_triggered", ("level", level));
    /// <summary>
    /// Stars count from zero in the caller and from one in the report, so star 2 is sent as 3; the
    /// win and lose events shift it the same way.
    /// </summary>
    public static void Retry_level(int level, int star) => Send("retry_level", ("level", level), ("stars", star + 1));
    public static void Win_level(int level, int star) => Send("win_level", ("level", level), ("stars", star + 1));
    public static void Lose_level(int level, int star) => Send("lose_level", ("level", level), ("star", star + 1));
    public static void Level_screen_opened() => Send("level_screen_opened");
    public static void Retry_screen_triggered() => Send("retry_screen_triggered");
    public static void Pause_during_play_screen_opened() => Send("pause_during_play_screen_opened");

    /// <summary>
    /// Each restaurant has its own event name, so a query over all of them has to list the names.
    /// </summary>
    public static void Burger_restaurant_played() => Send("burger_restaurant_played");
    public static void Cake_restaurant_played() => Send("cake_restaurant_played");
    public static void Sushi_restaurant_played() => Send("sushi_restaurant_played");
    public static void Mexican_restaurant_played() => Send("mexican_restaurant_played");
    public static void Donut_restaurant_played() => Send("donut_restaurant_played");
    public static void Deli_restaurant_played() => Send("deli_restaurant_played");
    public static void Pizza_restaurant_played() => Send("pizza_restaurant_played");
    public static void Seafood_restaurant_played() => Send("seafood_restaurant_played");

    /// <summary>
    /// These name the boost in the event itself, while Boost_lvscreen_clicked sends one common
    /// event with the boost as a parameter.
    /// </summary>
    public static void boost_lvscreen_moneymaker_clicked() => Send("boost_lvscreen_moneymaker_clicked");
    public static void boost_lvscreen_teflon_clicked() => Send("boost_lvscreen_teflon_clicked");
    public static void boost_lvscreen_flashfry_clicked() => Send("boost_lvscreen_flashfry_clicked");
    public static void boost_playscreen_lollipop_clicked() => Send("boost_playscreen_lollipop_clicked");
    public static void boost_playscreen_happyhour_clicked() => Send("boost_playscreen_happyhour_clicked");
    public static void boost_playscreen_groceries_clicked() => Send("boost_playscreen_groceries_clicked");
    public static void Boost_lvscreen_clicked(BoostLevelScreenName boost) =>
        Send("boost_lvscreen_clicked", ("DailyTask", $"{boost}"));

    public static void Buffet_ticket_collected() => Send("buffet_ticket_collected");
    public static void Buffet_ticket_used() => Send("buffet_ticket_used");
    /// <summary>
    /// The boost is sent as its enum member's name, for example "happyHour".
    /// </summary>
    public static void Endless_boost_used(During_boost boostType) => Send("endless_boost_used", ("during_boost", $"{boostType}"));
    /// <summary>
    /// Restaurant and stage come from the caller as numbers; the coin event below reads both from
    /// SupportEndless and sends them as text.
    /// </summary>
    public static void Endless_level_played(int restaurant, int stage) =>
        Send("endless_level_played", ("restaurant", restaurant), ("stage", stage));

    /// <summary>
    /// Call this while SupportEndless still points at the stage that earned the coins, because
    /// restaurant and stage are read from it at this moment.
    /// </summary>
    public static void Endless_Level_Coin_Collected(int coin_earn)
    {
        Send("endless_level_coin_collected", ("id_restaurant", SupportEndless.indexRestaurant.AsText()),
            ("stage", SupportEndless.LevelEndless.AsText()), ("coin_earn", coin_earn.AsText()));
        // Also counts the coins as earnings, so callers must not report them again: 120 coins make
        // one endless event with "120" and one coin_earning_new event with 120 to sum.
        Coin_earning_new(coin_earn);
    }

    /// <summary>
    /// Takes any step as a parameter, next to the numbered methods below, which have one event name
    /// per step.
    /// </summary>
    public static void Tutorial_step(string index) => Send("tutorial_step", ("index", index));
    public static void Tutorial_start() => Send("tutorial_start");
    public static void Tutorial_skip() => Send("tutorial_skip");
    /// <summary>
    /// Differs from Tutorial_start only in case and sends the same event, so calling both would
    /// count one start twice.
    /// </summary>
    public static void tutorial_start() => Send("tutorial_start");
    /// <summary>
    /// The step number is part of each name and has two digits, which keeps the names in order when
    /// sorted as text.
    /// </summary>
    public static void tutorial_01() => Send("tutorial_01");
    public static void tutorial_02() => Send("tutorial_02");
    public static void tutorial_03() => Send("tutorial_03");
    public static void tutorial_04() => Send("tutorial_04");
    public static void tutorial_05() => Send("tutorial_05");
    public static void tutorial_06() => Send("tutorial_06");
    public static void tutorial_07() => Send("tutorial_07");
    public static void tutorial_08() => Send("tutorial_08");
    public static void tutorial_09() => Send("tutorial_09");
    public static void tutorial_10() => Send("tutorial_10");
    public static void tutorial_11() => Send("tutorial_11");
    public static void tutorial_12() => Send("tutorial_12");
    public static void tutorial_13() => Send("tutorial_13");
    public static void tutorial_14() => Send("tutorial_14");
    public static void tutorial_15() => Send("tutorial_15");
    public static void tutorial_16() => Send("tutorial_16");
    public static void tutorial_17() => Send("tutorial_17");
    public static void tutorial_18() => Send("tutorial_18");
    public static void tutorial_19() => Send("tutorial_19");
    public static void tutorial_20() => Send("tutorial_20");
    public static void tutorial_21() => Send("tutorial_21");
    public static void tutorial_22() => Send("tutorial_22");
    public static void tutorial_23() => Send("tutorial_23");
    /// <summary>
    /// Marks the end of the tutorial with an event of its own, so it does not depend on the number
    /// of the last step.
    /// </summary>
    public static void tutorial_complete() => Send("tutorial_complete");
}
