/*
 * Passes questions from the rest of the game to the open kitchen and its running tutorial. With no
 * tutorial running, the questions about holding and waiting answer false.
 */
namespace Brasko.Game.Kitchen;

/// <summary>What the rest of the game asks of whichever kitchen is open.</summary>
public static class CurrentKitchen
{
    static readonly Vector2 BubbleRoom = new(76, 71);

    public static bool KeepsCustomersWaiting => KitchenTutorial.Running?.KeepsCustomersWaiting ?? false;
    public static bool HoldsCoinPiles => KitchenTutorial.Running?.HoldsCoinPiles ?? false;

    /// <summary>
    /// Needs an open kitchen: the orders, marks and clocks below rely on it, while ResumeTutorial
    /// checks for null itself.
    /// </summary>
    static KitchenSetup Kitchen => KitchenSetup.Current!;

    public static bool HoldsSpawning(int customersSent) => KitchenTutorial.Running?.HoldsSpawning(customersSent) ?? false;
    public static void ResumeTutorial() => KitchenSetup.Current?.Tutorial?.GoalAnnounced();

    /// <summary>Decides the customer's order, and answers a picture for each item.</summary>
    public static IReadOnlyList<Node> CreateOrder(PlayerController customer)
    {
        // Must come first, because DrawOrder reads the codes from idFood.
        Kitchen.Orders.CreateOrder(customer);
        return DrawOrder(customer);
    }

    /// <summary>
    /// Code 0 is an empty slot, so 3, 0, 14 gives two pictures. Other codes must belong to an item
    /// of this kitchen.
    /// </summary>
    public static IReadOnlyList<Node> DrawOrder(PlayerController customer) =>
        [.. customer.idFood.Where(code => code != 0).Select(code => Kitchen.FindItem(code)!.Draw(BubbleRoom))];

    /// <summary>Marks every pan whose food could burn.</summary>
    public static void ShowNoBurnMarks(bool fromPause)
    {
        // Batch clocks are left out by their role.
        foreach (Pan pan in Kitchen.AllPans.Where(pan => pan.Clock.Rule.Role == ClockRole.Pan))
            pan.NoBurnMark.Show(pops: !fromPause);
    }

    public static void ShowDoubleCoinMarks(bool fromPause)
    {
        foreach (ServingPlate plate in Kitchen.DoubleCoinPlates(fromPause)) plate.DoubleCoinMark.Show();
    }

    public static void SpeedUpClocks()
    {
        // Searches the whole worktop, so clocks outside the pans, such as those of drinks, speed
        // up too.
        foreach (CookClock clock in Kitchen.Worktop.AllInChildren<CookClock>()) clock.UsedBoostFastCook();
    }
}
