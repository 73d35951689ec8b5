namespace Brasko.Game.Shop;

// TODO(boosts): a placeholder for what the level database fills or calls.
public static class SupportCupcake
{
    public const string LevelKey = "LevelCupcake";

    public static int levelCupcake, numberCupcakeReward, gemUpgrade, TIME_CUPCAKE1, numberCupcakeReward2, TIME_CUPCAKE2;
}
