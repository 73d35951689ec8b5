namespace Brasko.Game.Kitchen;

/// <summary>The table on which a pizza is topped. One tap slides it into an oven, two throw it away.</summary>
public sealed class TablePizza : Component
{
    public const Line Line = Kitchen.Line.Second;
    public const float DoubleTapSeconds = 0.3f;
    const int BakingStep = 3;

    double tappedAt = double.NegativeInfinity;

    public ServingPlate Plate => Node.Get<ServingPlate>()!;
    /// <summary>It has been tapped, and waits to see whether a second tap follows.</summary>
    public bool IsLeaving => IsScheduled(StartCookingPizza);

    bool IsTopped => Plate.State > PizzaMenu.Crust;

    /// <summary>Answers whether the tap started or settled anything.</summary>
    public bool Tap()
    {
        if (Time.Now - tappedAt < DoubleTapSeconds) return ThrowAway();
        tappedAt = Time.Now;
        After(DoubleTapSeconds, StartCookingPizza);
        // It waits for a second tap all the same, but on its own it will not go in.
        if (!IsTopped) TapJournal.Refuse(Plate.State == 0 ? Refusals.Empty : Refusals.Unfinished);
        else if (FreeOven is null) TapJournal.Refuse(Refusals.NoFreePlace);
        return true;
    }

    static PizzaCook? FreeOven => FoodManager6.instance!.Ovens.FirstOrDefault(oven => oven.Pan.State == PanState.Free);

    void StartCookingPizza()
    {
        if (!IsTopped || FreeOven is not { } free) return;
        free.Bake(Plate.State);
        Plate.Put(0);
        SoundManager.instance.Sound_Meat();
        KitchenTutorial.Running?.KitchenDid(BakingStep);
    }

    bool ThrowAway()
    {
        if (!IsTopped || TutorialRes6.isTutorial) return false;
        Cancel(StartCookingPizza);
        Plate.Put(0);
        new Binning().Show();
        SoundManager.instance.Sound_TapFood();
        KitchenRules.GoodFoodBinned(teaches: false, counts: false);
        return true;
    }
}
