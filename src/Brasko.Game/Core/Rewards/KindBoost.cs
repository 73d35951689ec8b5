namespace Brasko.Game.Core;

/// <summary>The goods that are bought for gems in the boost shop.</summary>
public enum KindBoost
{
    BoostTimer,
    BoostCustomer,
    Boost1, // no-burn pan
    Boost2, // double coin
    Boost3, // fast cook
    BoostHeart,
    BoostIce, // stop time
    BoostCake, // lollipop
    BoostServeFast,
    TicketEndless,
    None,
}
