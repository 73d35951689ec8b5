namespace Brasko.Game.Core;

/// <summary>A bundle of goods, as gift boxes, mail and offers hand it out.</summary>
public sealed class ModelReward
{
    public int coin;
    public int whisk; // gems
    public int boostIce; // stop time
    public int boostCake; // lollipops
    public int boostServe; // serve all
    public int boostPan; // no-burn pan
    public int boostX2; // double coin
    public int boostTime; // fast cook
    public int tickets;
    public int infiniteHeart; // seconds

    /// <summary>The stars, level and star class that a mail forces on the profile.</summary>
    public int stars, level, tie;

    /// <summary>Chances, for the callers that draw one good of the bundle.</summary>
    public int coinPercent, whiskPercent, boostIcePercent, boostCakePercent,
        boostServePercent, boostPanPercent, boostX2Percent, boostTimePercent;

    /// <summary>The goods are already in the wallet, so a gift box only shows them.</summary>
    public bool isCredited;

    public ModelReward()
    {
    }

    public ModelReward(
        int coin, int whisk, int boostIce, int boostCake, int boostServe, int boostPan, int boostX2, int boostTime,
        int infiniteHeart)
    {
        this.coin = coin;
        this.whisk = whisk;
        this.boostIce = boostIce;
        this.boostCake = boostCake;
        this.boostServe = boostServe;
        this.boostPan = boostPan;
        this.boostX2 = boostX2;
        this.boostTime = boostTime;
        this.infiniteHeart = infiniteHeart;
    }

    /// <summary>A new bundle with the goods of both.</summary>
    public ModelReward Plus(ModelReward other, int times = 1) => new(
        coin + other.coin * times, whisk + other.whisk * times, boostIce + other.boostIce * times,
        boostCake + other.boostCake * times, boostServe + other.boostServe * times, boostPan + other.boostPan * times,
        boostX2 + other.boostX2 * times, boostTime + other.boostTime * times, infiniteHeart + other.infiniteHeart * times)
    {
        tickets = tickets + other.tickets * times,
    };
}
