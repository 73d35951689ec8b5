/*
 * A component that draws its icon in a square node and registers itself as instance when created;
 * instance reads null once it is destroyed.
 */
namespace Brasko.Game.Shop;

// TODO(boosts): a placeholder for what the map calls.
public sealed class BoostFastCook : Component
{
    public static BoostFastCook? instance { get => field.IfAlive(); private set; }
    protected override void OnCreate() => instance = this;
    public void ClickUsed() { }
    protected override void Build() => Node.Sized(120, 120).Add(Ui.Icon(Icons.BoostFastCook, 100));
    public static bool isTutorial, isUsedFromPause;
}
