/*
 * Turns recipe letters into item codes for the burger diner. C is a cola, while a B goes through
 * RandomBurger, where a lesson may fix the burger and Pick otherwise chooses within the menu
 * stage.
 */
namespace Brasko.Game.Kitchen;

public sealed class ShowOrderBurger() : OrderCreator(Restaurant.Burger)
{
    const int PlainBurger = 1, Cheeseburger = 2, BaconCheeseburger = 4;
    const int ComboLevel = 3, BaconLevel = 5;

    /// <summary>B is a burger, C a cola.</summary>
    public override IReadOnlyList<string> Recipes { get; } = ["B", "C", "BC", "BB", "CC", "BBC", "CCB"];

    static bool IsFirstCustomer => CustomersSent == 1;
    static bool ShowsOffBacon => IsFirstCustomer && Prefs.GetInt("Levels") == BaconLevel;
    static bool AwaitsLollipop => IsFirstCustomer && TutorialBoostGamePlay.isTutorial && BoostLessons.IsLollipopDue;

    /// <summary>
    /// Both showcases share recipe 1; RandomBurger tells them apart at stage 3, trying bacon before
    /// the plain burger.
    /// </summary>
    protected override int? StagedRecipe() => ShowsOffBacon || AwaitsLollipop ? 1 : null;

    protected override int ItemFor(char letter) => letter == 'B' ? RandomBurger(GameSetting.FoodID1) : BurgerMenu.Cola;

    int RandomBurger(int stage)
    {
        // CountBurger makes the first B plain and later ones cheese, without going through Pick.
        if (TutorialController.isTutorial && GameSetting.Num_Levels == ComboLevel && IsFirstCustomer)
            return GameSetting.CountBurger++ == 0 ? PlainBurger : Cheeseburger;

        int? forced = stage switch
        {
            1 when TutorialController.isTutorial && GameSetting.Num_Levels == 1 => Cheeseburger,
            3 when ShowsOffBacon => BaconCheeseburger,
            3 when AwaitsLollipop => PlainBurger,
            _ => null,
        };
        return Pick(group: 0, stage == 0 ? Choice.Only(PlainBurger) : Choice.UpTo(stage + 1), forced);
    }
}
