namespace Brasko.Game.Core;

/// <summary>The unsaved state that scenes hand to each other: the level in play, its kitchen, the economy.</summary>
public static partial class GameSetting
{
    /// <summary>Clocks and customers stand still unless the level is playing.</summary>
    public enum GameState { isPlaying, isPause, isGameover }

    /// <summary>Why a level is lost. Analytics receives the names.</summary>
    public enum TypeError { NoTrash, NoBurn, NoCusLeave, NoEnoughGoal }

    // What is in play.
    public static int idRestaurant = 1;
    public static int Num_Levels;
    public static int Num_Class; // star class, 1 to 3
    public static bool isEndlessLv;
    public static bool isDecorate;
    public static bool inGamePlay;

    // The level's row.
    public static int isFinish; // level type, 1 to 20
    public static int hardLevel;
    public static bool isBonusLevel;
    public static int TIME_LEVEL; // seconds left
    public static int CUS_NUM;
    public static int STAR1, STAR2; // the goal, in coins or customers
    public static float[] ListTimeCusRandom = [0, 0]; // least and most seconds between arrivals
    public static int TIME_CUS; // patience in seconds
    public static int PercentTimeBar = 100;
    public static int FoodID1, FoodID2, FoodID3; // how far the menu goes in each product line
    public static int NUM_FOOD; // recipes to draw from when the bag is empty
    public static int NumCard;

    // The running level. Only the win screen banks any of it.
    public static GameState _gameState;
    public static int Current_Coins, Current_Cus, Current_Gems, Current_Heart, Current_XP;
    public static int numCombo, numTip, numCoinFood, numDoubleCoin, numCoinBin; // coins by source
    public static int WiskEarnDecorate; // gems that customers dropped
    public static TypeError typeError;
    public static int numTypeError; // 1 burn, 2 trash, 3 customer left
    public static bool hasBurn, hasBin;
    public static bool isBuyNM; // a continuation or a second chance was bought
    public static bool useBoost1, useBoost2, useBoost3; // no-burn, double coin, fast cook: chosen and not yet paid
    public static bool isTestGame; // a developer ended the level
    public static int CountBurger; // progress of the third level's lesson

    // The earlier endless screens.
    public static int numBuyEl, numCoiBuyEl; // continuations bought, and the coin price of the next
    public static int numCusDone, Coin1Endless, Coin2Endless, Gem1Endless, Gem2Endless;
}
