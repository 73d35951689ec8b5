/*
 * Reports what the player opens, taps and claims on the map, in the daily challenges and at the
 * jackpot wheel. Each method passes a fixed event name to Send, which sets no value to sum, and
 * SendTracking then adds the last level played, won and lost before the services get the event.
 * The methods keep no state and do not filter repeats, so two calls make two events.
 */
namespace Brasko.Game.Telemetry;

// The map and the rewards reached from it.
public sealed partial class EventAnalyticsManager
{
    /// <summary>
    /// The screen is a parameter and not part of the event name, so a new screen needs no new
    /// method.
    /// </summary>
    public static void Screen_visit(string screen_name) => Send("screen_visit", ("screen_name", screen_name));
    public static void User_signup(string index) => Send("User_signup", ("index", index));
    public static void Upgrade_screen_opened() => Send("upgrade_screen_opened");
    public static void Review_button_click() => Send("review_button_click");

    /// <summary>
    /// Each restaurant has an event name of its own and no parameter, so a new restaurant on the
    /// map needs another method here.
    /// </summary>
    public static void Burger_restaurant_clicked_on_map() => Send("burger_restaurant_clicked_on_map");
    public static void Cake_restaurant_clicked_on_map() => Send("cake_restaurant_clicked_on_map");
    public static void Sushi_restaurant_clicked_on_map() => Send("sushi_restaurant_clicked_on_map");
    public static void Mexican_restaurant_clicked_on_map() => Send("mexican_restaurant_clicked_on_map");
    public static void Donut_restaurant_clicked_on_map() => Send("donut_restaurant_clicked_on_map");
    public static void Deli_restaurant_clicked_on_map() => Send("deli_restaurant_clicked_on_map");
    public static void Pizza_restaurant_clicked_on_map() => Send("pizza_restaurant_clicked_on_map");
    public static void seafood_restaurant_clicked_on_map() => Send("seafood_restaurant_clicked_on_map");
    public static void Lollipop_truck_clicked_on_map() => Send("lollipop_truck_clicked_on_map");

    public static void Timed_sale_clicked_on_map_UI() => Send("timed_sale_clicked_on_map_UI");
    public static void Timed_quest_clicked_on_map_UI() => Send("timed_quest_clicked_on_map_UI");
    public static void Pantry_clicked_on_map_UI() => Send("pantry_clicked_on_map_UI");
    public static void Happiness_offerwall_clicked_on_map_UI() => Send("happiness_offerwall_clicked_on_map_UI");
    public static void Settings_clicked_on_map_UI() => Send("settings_clicked_on_map_UI");

    public static void Achievement_screen_opened() => Send("achievement_screen_opened");
    /// <summary>
    /// The index is free text that goes out unchanged, so callers must keep it stable from one
    /// release to the next.
    /// </summary>
    public static void Achievement_unlocked(string index) => Send("Achievement_unlocked", ("index", index));
    public static void Achievement_step(string index) => Send("Achievement_step", ("index", index));

    public static void Daily_challenge_screen_opened() => Send("daily_challenge_screen_opened");
    /// <summary>
    /// Interpolation turns the enum member into its name, for example "daily_task_1_completion".
    /// </summary>
    public static void Daily_task_completion(DailyTask dailyTask) => Send("Daily_task_completion", ("DailyTask", $"{dailyTask}"));
    public static void Daily_signin_bonus_claimed() => Send("daily_signin_bonus_claimed");
    public static void Happiness_offerwall_claimed_individual() => Send("happiness_offerwall_claimed_individual");
    public static void Happiness_offerwall_claimed_final() => Send("happiness_offerwall_claimed_final");
    /// <summary>
    /// Showing the wheel and spinning it are separate reports; what it pays out goes through the
    /// jackpot methods for coins and whisks.
    /// </summary>
    public static void Jackpot_wheel_displayed() => Send("jackpot_wheel_displayed");
    public static void Wheel_spinned() => Send("wheel_spinned");
}
