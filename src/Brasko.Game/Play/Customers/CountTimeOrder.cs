/*
 * Shows a customer's patience as a bar that fills from the bottom of a track and drops a little
 * each frame. It only displays: PlayerController counts the wait in _timeLeft and decides when to
 * give up, while this bar drains under the same conditions so the two agree. The customer sets
 * _TimeWait on arrival, before showing the bubble, and picks the sprite as the mood turns.
 */
namespace Brasko.Game.Play;

/// <summary>The patience bar on a customer's bubble. It drains by itself; the customer tells it which colour to take.</summary>
public sealed class CountTimeOrder(PlayerController _playerControl) : Component
{
    const string barHappy = "play/PatienceHappy", barSad = "play/PatienceSad";
    const string barAngry = "play/PatienceAngry", barPink = "play/PatiencePink";
    const float AngryFill = 0.2f;

    /// <summary>Seconds in which a full bar drains.</summary>
    public float _TimeWait;

    readonly Image track = new Image("play/PatienceTrack").At(Anchors.Right, -19, 2);
    readonly Image heart = new Image("ui/Heart").Fitted(30).At(Anchors.Top, 0, 0);
    readonly Image iconCupcake = new Image("ui/Lollipop").Fitted(40);

    public Image img { get; } = new Image(barHappy) { FillMode = FillMode.FromBottom }.Stretched(1);

    static float StartingFill => GameSetting.PercentTimeBar / 100f;

    /// <summary>On arrival and after each serve.</summary>
    public void SetStateOrder()
    {
        // Outside coin levels a serve leaves _timeLeft running, so the bar is not refilled there
        // either.
        if (GameSetting.LevelCoin()) (img.Sprite, img.Fill) = (barHappy, 1);
        if (BoostStopTime.isUsed) SetStatePinkBar();
    }

    /// <summary>For a bar that starts part-way.</summary>
    public void ShowStartingMood()
    {
        // Above 30 the bar gets a mood colour: 40 gives sad, 60 gives happy. At 30 or less the
        // sprite is left as it is.
        if (GameSetting.PercentTimeBar > 30) SetTimeBarAfterHappy();
    }

    public void SetStateOrderSad()
    {
        // Pink outranks sad while the boost runs; the angry sprite has no such check.
        if (!BoostStopTime.isUsed) img.Sprite = barSad;
    }

    public void SetStateOrderAngry()
    {
        img.Sprite = barAngry;
        BoostLessons.SuggestLollipop(_playerControl);
    }

    public void SetStatePinkBar() => img.Sprite = barPink;

    /// <summary>The stop-time boost starts.</summary>
    public void SetStateOrderHappyHour()
    {
        SetStatePinkBar();
        if (GameSetting.LevelCoin()) img.FillTo(1, 0.4f);
        else img.FillTo(StartingFill, 0.3f);
    }

    /// <summary>The stop-time boost ends.</summary>
    public void SetTimeBarAfterHappy() => img.Sprite = StartingFill > 0.5f ? barHappy : barSad;

    /// <summary>A lollipop lands on the bar and pulls it up.</summary>
    public void EffectEatCupcake()
    {
        // A second lollipop is ignored while the first is still showing.
        if (iconCupcake.Active) return;
        img.Sprite = barHappy;
        iconCupcake.At(Anchors.Bottom, 0, img.Fill * track.Height).Show();
        iconCupcake.Wobble(1.2f).OnComplete(() =>
        {
            img.FillTo(1, 0.4f);
            iconCupcake.MoveYTo(track.Height, 0.4f).OnComplete(iconCupcake.Hide);
        });
    }

    protected override void Build() => Node.Add(track.Holding(img, heart, iconCupcake));

    protected override void OnEnable()
    {
        Node.Scaled(0.7f).ScaleTo(1.3f, 0.1f).Then().ScaleTo(0.8f, 0.1f).Then().ScaleTo(1, 0.05f);
        FitBubble();
        heart.SetActive(_playerControl.isHeart);
        iconCupcake.Hide();
        // The lesson's 0.2 matches ResetPatience, which starts that wait at 0.8 of the patience.
        img.Fill = BoostLessons.IsGroceries ? AngryFill : StartingFill;
    }

    protected override void OnUpdate()
    {
        FitBubble();
        // With _TimeWait at 20, five seconds take 0.25 off the bar.
        if (!GameSetting.isTutorial() && !_playerControl.usedBoostTime) img.Fill -= Time.Delta / _TimeWait;
        if (BoostLessons.AwaitsLollipop) img.Fill = AngryFill;
    }

    /// <summary>
    /// Runs each frame because the bubble shrinks as items are served: three rows are 265 high and
    /// give a track of 235, one row is 107 and gives 77.
    /// </summary>
    void FitBubble() => track.Size = new Vector2(16, Node.Height - 30);
}
