/*
 * Runs the parlour's lessons as numbered steps. Lessons picks a key and a first step from the
 * level and its FoodID values, and Panel says what each step shows. The first day leads from
 * batter to a served waffle, then points out the cookies; each later lesson is a single panel.
 */
namespace Brasko.Game.Kitchen;

/// <summary>The ice-cream parlour's first day, and each topping as it arrives.</summary>
public sealed class TutorialRes9 : KitchenTutorial<TutorialRes9>
{
    /// <summary>
    /// Comes between steps 1 and 2 despite its number: the waffle clock names it as LessonWhenDone,
    /// and taking the waffle leads to step 2.
    /// </summary>
    public const int BakedStep = 9;
    public const string LastLesson = "CreamSprinkes";

    const int CookieStep = 4;
    const string Day1 = "CreamDay1", Sauce = "CreamSauce", Chocolate = "CreamChocolate", Cherry = "CreamCherry";

    public override IEnumerable<Lesson> Lessons =>
    [
        new(Level == Restaurant.IceCream.FirstLevel, Day1, 0),
        new(GameSetting.FoodID1 == 1, Sauce, 5),
        new(GameSetting.FoodID2 == 2, Chocolate, 6),
        new(GameSetting.FoodID1 == 2, Cherry, 7),
        new(GameSetting.FoodID2 == 3, LastLesson, 8),
    ];

    public void FinishTutorialDay1() => FinishTutorial(Day1);

    public override int? RecipeFor(int customersSent) => customersSent == 1 ? 1 : null;
    /// <summary>
    /// Serving does not end the first day. It brings up the cookie panel, which is handed
    /// FinishTutorialDay1 to call.
    /// </summary>
    public override void OnServed(ServingPlate plate) => SetStep(CookieStep);

    protected override LessonStep? Panel(int step) => step switch
    {
        0 => Tap("Waffle", "icecream.batter"),
        1 => Watch("PanWaffle0", "kitchen.wait"),
        BakedStep => Tap("PanWaffle0", "icecream.baked"),
        2 => Tap("CreamWaffle", "icecream.scoop"),
        3 => Tap("WaffleOrder0", "kitchen.serve"),
        CookieStep => Try("CookieDough", "icecream.cookies", FinishTutorialDay1),

        5 => Introduce("Sauce", "icecream.sauce", Sauce),
        6 => Introduce("Chocolate", "icecream.chocolate", Chocolate),
        7 => Introduce("Cherry", "icecream.cherry", Cherry),
        8 => Introduce("Sprinkes", "icecream.sprinkles", LastLesson),
        _ => null,
    };
}
