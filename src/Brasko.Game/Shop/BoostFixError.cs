namespace Brasko.Game.Shop;

// TODO(boosts): a placeholder for what Core calls.
public sealed class BoostFixError : Component
{
    public static BoostFixError? intance { get => field.IfAlive(); private set; }
    public void updateTextCoinGem() { }

    // Until there is an offer to accept, it counts as declined.
    protected override void OnEnable()
    {
        Node.Hide();
        TopBar.instance?.CallGameLostGame();
    }
}
