namespace Brasko.Game.Play;

/// <summary>The parts that every kitchen shares, in the order in which its scene stacks them.</summary>
public static class PlayLayers
{
    /// <summary>Goes between the room and the counter.</summary>
    public static Node Customers() => new CustomerLayer();

    /// <summary>The coin piles; goes above the counter.</summary>
    public static Node CounterTop() => new Node("Coins", CustomerLayer.SlotX.Select((x, slot) =>
        new CoinsEffect(slot).Node.Named($"CoinPile{slot}").At(x - 20, 10).Hidden()));

    /// <summary>Goes after the kitchen's set-up, which must be enabled first. Effects and lessons open under it.</summary>
    public static Node Controller() => new GameManage();

    /// <summary>The top bar and the popups; goes last.</summary>
    public static Node Hud() => new LevelHud();
}
