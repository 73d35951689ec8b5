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
}
