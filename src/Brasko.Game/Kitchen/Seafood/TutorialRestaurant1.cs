using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The seafood restaurant's first fish, and its new ingredients.</summary>
public sealed class TutorialRestaurant1 : KitchenTutorial<TutorialRestaurant1>
{
    public const int ServeStep = 4;
    const int DrinkStep = 7, RefillStep = 8, BinnedStep = 13;

    // The two keys are named after each other's topping, and are in players' profiles that way.
    public const string ShrimpSauce = "TutorialLettuce";
    const string Lettuce = "TutorialSalad";
    const string Day1 = "TutorialSeafoodDay1", Shrimp = "TutorialShrimp", FishSauce = "TutorialMazine";
    const string Soup = "TutorialSoup", Lemon = "TutorialLemon";

    public override IEnumerable<Lesson> Lessons =>
    [
        new(Level == Restaurant.Seafood.FirstLevel, Day1, 0),
        new(FoodID2 == 1, Shrimp, 20),
        new(FoodID1 == 1, FishSauce, 21),
        new(FoodID2 == 3, ShrimpSauce, 22),
        new(FoodID3 == 1, Soup, 23),
        new(FoodID2 == 2, Lettuce, 24),
        new(FoodID1 == 2, Lemon, 25),
    ];

    public override bool KeepsCustomersWaiting => true;

    public void FinishTutorialDay1() => FinishTutorial(Day1);

    public override bool AllowsBinning(ServingPlate plate) => CurrentStep != ServeStep || plate.Rule.Line != Line.First;

    // The first day's guests, dishes and steps belong to the first day only: a later lesson still read when a second guest
    // comes in, or a dish goes out, would otherwise turn into a step of the first day and end it unlearnt.
    static bool IsFirstDay => Level == Restaurant.Seafood.FirstLevel;

    public override int? RecipeFor(int customersSent)
    {
        if (!IsFirstDay) return null;
        if (customersSent == 2) SetStep(DrinkStep);
        return customersSent <= 2 ? customersSent : null;
    }
    public override void OnServed(ServingPlate plate)
    {
        if (!IsFirstDay) return;
        if (plate.Rule.Line == Line.First || CurrentStep == ServeStep) FinishTutorialDay1();
        else SetStep(RefillStep);
    }

    public override void OnBinned(ServingPlate plate)
    {
        if (IsFirstDay && plate.Rule.Line == Line.First) SetStep(BinnedStep);
    }

    protected override LessonStep? Panel(int step) => step switch
    {
        0 => Tap("Fish", "seafood.fish"),
        2 => Watch("PanFish0", "kitchen.wait"),
        27 => Tap("PanFish0", "seafood.take"),
        ServeStep => Tap("FishOrder0", "kitchen.serve"),

        DrinkStep => Tap("Coke0", "kitchen.serve"),
        RefillStep => TryOut("Coke0", "burger.refill", Day1),
        BinnedStep => Say(() => Kitchen.Bin, "play.lesson_trash", next: 0),
        20 => Introduce("Shrimp", "seafood.shrimp", Shrimp),
        21 => Introduce("SauceFish", "seafood.fish_sauce", FishSauce),
        22 => Introduce("SauceLobster", "seafood.shrimp_sauce", ShrimpSauce),
        23 => TryOut("SoupKettle", "seafood.soup", Soup),
        24 => Introduce("Lettuces", "seafood.lettuce", Lettuce),
        25 => Introduce("Lemond", "seafood.lemon", Lemon),
        _ => null,
    };
}
