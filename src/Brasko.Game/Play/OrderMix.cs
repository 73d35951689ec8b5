namespace Brasko.Game.Play;

// TODO(kitchen): set isCall of the nine order generators.
public static class OrderMix
{
    public static void SetAllCalled(bool isCall) { }
}
