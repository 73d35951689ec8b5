namespace Brasko.Game.Shop;

// TODO(boosts): a placeholder for what Core calls.
public sealed class BoostFixError : Component
{
    public static BoostFixError? intance { get => field.IfAlive(); private set; }
    public void updateTextCoinGem() { }
}
