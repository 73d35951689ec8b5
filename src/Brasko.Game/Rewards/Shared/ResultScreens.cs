namespace Brasko.Game.Rewards;

/// <summary>A popup that lay over a level's result takes the player back to the map when it closes.</summary>
static class ResultScreens
{
    public static void LeaveIfWon() => LeaveIfShowing<GameWin>();

    public static void LeaveIfShowing<T>() where T : Component
    {
        if (Scenes.Find<T>()?.Node.ActiveInTree == true) GameManage.instance?.backToMap();
    }
}
