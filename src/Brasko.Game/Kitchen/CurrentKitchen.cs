namespace Brasko.Game.Kitchen;

// TODO(kitchen): answer from the loaded kitchen.
/// <summary>What level play asks of whichever kitchen is loaded.</summary>
public static class CurrentKitchen
{
    /// <summary>The kitchen's step tutorial is running.</summary>
    public static bool IsTutorial => false;

    /// <summary>The tutorial lets no customer leave.</summary>
    public static bool KeepsCustomersWaiting => false;

    /// <summary>The tutorial wants coin piles to wait for a tap.</summary>
    public static bool HoldsCoinPiles => false;

    public static bool HoldsSpawning(int customersSent) => false;

    /// <summary>Draws a recipe, writes the customer's item codes and answers a picture of about 84 x 78 for each item.</summary>
    public static IReadOnlyList<Node> CreateOrder(PlayerController customer) => [];

    /// <summary>A served customer has left a coin pile.</summary>
    public static void OnCoinsLeft() { }

    public static void ShowNoBurnMarks(bool fromPause) { }

    public static void ShowDoubleCoinMarks(bool fromPause) { }

    public static void SpeedUpClocks() { }

    /// <summary>The goal popup has left.</summary>
    public static void ResumeTutorial() { }

    /// <summary>The win screen of level 3 has shown its buttons.</summary>
    public static void ShowVideoLesson() { }
}
