namespace Brasko.Game.Shop;

/// <summary>The boosts that can be switched on before a level and in its pause popup, in the one order that both show.</summary>
public static class PreLevelBoosts
{
    public static Node[] Slots() => [new BoostDoubleCoin().Node, new NotFireBoost().Node, new BoostFastCook().Node];
}
