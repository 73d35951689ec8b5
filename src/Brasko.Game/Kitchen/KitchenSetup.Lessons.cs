namespace Brasko.Game.Kitchen;

public abstract partial class KitchenSetup
{
    ServingPlate[]? dishes;

    /// <summary>
    /// Every lesson in a level talks about the dishes being made and the orders that they answer, so the chef leaves them in
    /// view. A dining room being decorated has neither.
    /// </summary>
    static void KeepDishesInView(TutorialOverlay lesson)
    {
        if (Current is not { } kitchen || GameSetting.isDecorate) return;
        kitchen.dishes ??= [.. kitchen.AllPlates.Where(plate => plate.Rule.Line != Line.Side)];
        foreach (ServingPlate plate in kitchen.dishes)
            if (plate.State != 0) lesson.KeepInView(plate.Node);
        if (GameManage.instance is not { } level) return;
        foreach (PlayerController customer in level._List_Player)
            if (customer.IsWaiting) lesson.KeepInView(customer._OrderBanner);
    }
}
