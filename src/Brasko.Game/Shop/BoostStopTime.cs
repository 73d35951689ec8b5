namespace Brasko.Game.Shop;

// TODO(boosts): a placeholder for what level play calls.
public sealed class BoostStopTime : Component
{
    public static bool isUsed;
}
