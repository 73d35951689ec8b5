/*
 * Draws a fixed 120 by 120 node with one icon and publishes the latest created component through a
 * static property; its ClickUsed does nothing.
 */
namespace Brasko.Game.Shop;

// TODO(boosts): a placeholder for what the map calls.
public sealed class NotFireBoost : Component
{
    public static NotFireBoost? instance { get => field.IfAlive(); private set; }
    protected override void OnCreate() => instance = this;
    public void ClickUsed() { }
    protected override void Build() => Node.Sized(120, 120).Add(Ui.Icon(Icons.BoostNoBurn, 100));
    public static bool isTutorial, isUsedFromPause;
}
