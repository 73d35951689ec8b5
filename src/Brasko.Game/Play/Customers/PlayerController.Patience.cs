namespace Brasko.Game.Play;

public sealed partial class PlayerController
{
    /// <summary>Shares of a customer's patience at which the mood turns, and the tip drops.</summary>
    const float SadFrom = 0.45f, AngryFrom = 0.8f;

    // The bar changes colour only early in each mood, so a boost can give it another colour afterwards.
    const float SadUntil = 0.52f;
    const double AngryUntil = 0.85;

    /// <summary>Seconds waited. It counts up to <see cref="TimeCus"/>, the customer's patience.</summary>
    public float _timeLeft;
    public int TimeCus;

    /// <summary>The stop-time boost holds this customer's patience.</summary>
    public bool usedBoostTime;

    bool wasSad, wasAngry;

    string MoodClip => _timeLeft >= AngryFrom * TimeCus ? "angry" : _timeLeft >= SadFrom * TimeCus ? "sad" : "idle";

    /// <summary>A lollipop makes the wait start afresh.</summary>
    public void cupcakeEat()
    {
        _countTimeOrder.SetStateOrder();
        _timeLeft = 0;
        characterSound.PlayEffect("customer_happy");
    }

    void ResetPatience()
    {
        (TimeCus, _timeLeft, wasSad, wasAngry) = (GameSetting.TIME_CUS, 0, false, false);
        usedBoostTime = BoostStopTime.isUsed;
        if (!GameSetting.LevelCoin())
        {
            // In a rush hour people arrive with part of their patience already spent.
            _timeLeft = (BoostLessons.IsGroceries ? AngryFrom : (100 - GameSetting.PercentTimeBar) / 100f) * TimeCus;
            _countTimeOrder.ShowStartingMood();
        }

        if (BoostLessons.IsLollipopDue) _timeLeft = AngryFrom * TimeCus;
    }

    void WaitForOrder()
    {
        StepTowardsSlot();
        if (!GameSetting.isTutorial() && !usedBoostTime) _timeLeft += Time.Delta;
        if (!isCheering) SetAnimation(BoostLessons.CrowdClip ?? MoodClip);
        if (App.IsDev && Input.WasPressed(Key.R)) _countTimeOrder.SetStateOrder();

        if (_timeLeft >= TimeCus) GiveUp();
        else if (_timeLeft >= AngryFrom * TimeCus && _timeLeft < AngryUntil * TimeCus) TurnAngry();
        else if (_timeLeft >= SadFrom * TimeCus && _timeLeft <= SadUntil * TimeCus) TurnSad();
    }

    void TurnSad()
    {
        _countTimeOrder.SetStateOrderSad();
        if (!wasSad) SupportTracking.cus_Sad++;
        wasSad = true;
    }

    void TurnAngry()
    {
        _countTimeOrder.SetStateOrderAngry();
        if (wasAngry) return;
        wasAngry = true;
        characterSound.PlayEffect("customer_angry");
        SupportTracking.cus_Angry++;
        if (isVipEndless) SpreadAnger();
    }

    static void SpreadAnger()
    {
        foreach (PlayerController other in Manage.GetPlayer())
        {
            if (!other.isOrder || other.isVipEndless || other._timeLeft >= AngryFrom * other.TimeCus) continue;
            other._timeLeft = AngryFrom * other.TimeCus;
            other._countTimeOrder.img.Fill = 1 - AngryFrom;
        }
    }
}
