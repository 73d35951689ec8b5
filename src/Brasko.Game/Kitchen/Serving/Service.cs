namespace Brasko.Game.Kitchen;

/// <summary>Handing an item to a customer, and being paid for it.</summary>
public static class Service
{
    /// <summary>Of those who want the item; on equal times, the one who came first.</summary>
    public static PlayerController? LongestWaitingFor(int code) => GameManage.instance?._List_Player
        .Where(customer => customer.IsWaiting && customer.idFood.Contains(code))
        .MaxBy(customer => customer._timeLeft);

    public static void Deliver(Item item, PlayerController customer, Vector2 from)
    {
        int slot = Array.IndexOf(customer.idFood, item.Code);
        customer.Serve(slot);
        item.Count(atOnce: false);
        KitchenSetup.Current!.NewFlyingDish().Launch(item, from, customer.MenuOrder.Slot(slot));

        int price = customer.isNoel ? 2 * item.Price : item.Price;
        int boost = GameConstan.doubleCoin ? price : 0;
        GameSetting.numCoinFood += price;
        GameSetting.numDoubleCoin += boost;
        GameSetting.Current_Coins += price + boost;
        TopBar.instance?.updateProgressCoin();
    }
}
