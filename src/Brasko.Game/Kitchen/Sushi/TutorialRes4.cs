/*
 * Scripts the sushi bar's lessons as numbered panels. On the first day, taps and clocks lead
 * through 0, 1, 2, 18, 3, 5, 6, 7 and 8, and serving the dish ends it. The second day goes from 9
 * to 11 and ends when the menu board is shown. The other lessons are one panel each.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The sushi bar's first roll, its second day on the bin, wasabi and the menu, and its new ingredients.</summary>
public sealed class TutorialRes4 : KitchenTutorial<TutorialRes4>
{
    /// <summary>
    /// Public because stations, mat and menu board refer to these steps. DragButton4 and
    /// TimeCooking4 use bare numbers for others, so renumbering has to cover those too.
    /// </summary>
    public const int CookingStep = 2, RiceStep = 3, PlateStep = 7, BinStep = 9, MenuStep = 11;
    public const string Day2 = "TutorialDay2Res4", Seaweed = "TutorialSeaweed", Onion = "TutorialOnion";

    const int ServeStep = 8;
    const string Day1 = "TutorialDay1Res4", Salmon = "TutorialSalmon", Avocado = "TutorialAvocado", Soup = "TutorialSoupSushi";

    /// <summary>
    /// The first lesson due is the one that runs, and the base class takes the first entry for the
    /// first day, so the order matters.
    /// </summary>
    public override IEnumerable<Lesson> Lessons =>
    [
        new(Level == Restaurant.Sushi.FirstLevel, Day1, 0),
        new(Level == Restaurant.Sushi.FirstLevel + 1, Day2, BinStep) { SetsUpKitchen = true },
        new(FoodID1 == 3, Salmon, 12),
        new(FoodID1 == 4, Avocado, 14),
        new(FoodID1 == 5, Seaweed, 15),
        new(FoodID2 == 1, Soup, 16),
        new(FoodID2 == 2, Onion, 17),
    ];

    public override bool AsksForDoubleTap => CurrentStep == BinStep;

    static ItemFood Mat => ItemFood.intance!;

    /// <summary>
    /// One customer is enough for the first day. Steps above 8 hold everyone back, including 18
    /// while the rice waits.
    /// </summary>
    public override bool HoldsSpawning(int customersSent) => customersSent == 1 || CurrentStep > ServeStep;
    public override int? RecipeFor(int customersSent) => 1;
    public override void OnServed(ServingPlate plate) => FinishTutorial(Day1);

    /// <summary>
    /// SetStep runs Begins once before showing the panel; Resume shows the panel again without it.
    /// A step without a panel, such as 4, keeps the previous one.
    /// </summary>
    protected override LessonStep? Panel(int step) => step switch
    {
        0 => Tap("Dish", "sushi.dish"),
        1 => Tap("PanSushi0", "sushi.cook"),
        CookingStep => Watch("PanSushi0", "766"),
        18 => Tap("PanSushi0", "sushi.take"),
        RiceStep => Tap("Rice", "sushi.rice"),
        5 => Tap("Tuna", "sushi.tuna"),

        // The first roll is made through the table under the mat, where a double tap cannot bin it.
        6 => Tap("TableSushi", "sushi.roll") with { Begins = () => Mat.Node.IgnoresTaps = true },
        PlateStep => Tap("TableSushi", "sushi.plate"),
        ServeStep => Tap("Sushi0", "kitchen.serve") with { Begins = () => Mat.Node.IgnoresTaps = false },

        BinStep => Tap("Mat", "sushi.bin") with { Begins = () => Mat.Lay(Fillings.Tuna) },
        10 => Say(() => Kitchen["Wasabi"], "sushi.wasabi", next: MenuStep) with { Begins = ClearMat },
        MenuStep => Tap("Menu", "sushi.menu"),

        12 => Introduce("Salmon", "sushi.salmon", Salmon),
        14 => Introduce("Avocado", "sushi.avocado", Avocado),
        15 => Introduce("Seaweed", "sushi.seaweed", Seaweed),
        16 => TryOut("PanSoup0", "sushi.soup", Soup),
        17 => Introduce("Onion", "sushi.onion", Onion),
        _ => null,
    };

    static void ClearMat()
    {
        // The double tap of BinStep only moves the lesson on, so the tuna laid for it is cleared
        // here.
        Mat.ResetTableSushi();
        new Binning().Show();
    }
}
