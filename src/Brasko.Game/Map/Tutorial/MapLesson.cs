namespace Brasko.Game.Map;

/// <summary>The steps of the map tutorial. Numbers that are missing here belong to retired steps.</summary>
public enum MapLesson
{
    LostHeart = 0, TapLevel = 1, Upgrade = 2, RatingGift = 4, Rating = 5, Truck = 6, Lollipops = 7, Spin = 9,
    CoinGoal = 10, CustomerGoal = 11, DoubleCoin = 12, Decorate = 14, NoBurn = 15, Rules = 17, FastCook = 18,
    MoreStars = 20, Replay = 21, Gate = 22, Unlock = 23, Finale = 24, PlayDoubleCoin = 25, SecondClass = 26,
    PlaySecondClass = 27, ThirdStar = 28, ThirdClass = 29, PlayThirdClass = 30, PlayNoBurn = 34, PlayFastCook = 35,
    Clock = 38, Soda = 40, EndlessOpen = 41, EndlessButton = 42, EndlessTickets = 43, Restaurants = 44, Happiness = 45,
    HappinessTasks = 46, Shop = 47, DailyGift = 48,
}
