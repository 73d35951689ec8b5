namespace Brasko.Game.UI;

// TODO(ui): a placeholder for what Core calls.
public static class GameSupportUI
{
    public static bool playingEffectIAP;
}
