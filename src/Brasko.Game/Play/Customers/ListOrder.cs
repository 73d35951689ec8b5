namespace Brasko.Game.Play;

/// <summary>A place at the counter.</summary>
public sealed class ListOrder(int index, Vector2 position)
{
    /// <summary>Taken from the moment a customer is sent until they leave unserved or their coins are collected.</summary>
    public bool checkCus;

    public Vector2 Position => position;

    public CoinsEffect Coins => GameManage.instance!.coins[index];
}
