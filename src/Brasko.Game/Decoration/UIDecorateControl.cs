namespace Brasko.Game.Decoration;

// TODO(decoration): a placeholder for what the level database fills or calls.
public sealed class UIDecorateControl : Component
{
    public static int NumCoin, NumGem, NumIce, NumLollipop, NumServer, NumPan, NumX2, NumTime, NumHeart;

    /// <summary>How many restaurants are fully decorated.</summary>
    public static int OnGetTotalDecorateDone() => 0;
}
