namespace Brasko.Game.Shop;

// TODO(boosts): a placeholder for what the shared UI calls.
public sealed class CupcakeManage : Component
{
    public static CupcakeManage? intance { get => field.IfAlive(); private set; }
    public void UpdateCupcake() { }
    public void ClickBtnCupcake() { }
    protected override void Build() => Node.Add(new Image("map/Truck"));
}
