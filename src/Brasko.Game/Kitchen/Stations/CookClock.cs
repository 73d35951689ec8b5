namespace Brasko.Game.Kitchen;

/// <summary>The dial on a pan, machine or cup. It shows only while it runs.</summary>
public abstract class CookClock : Component
{
    const float AlarmFrom = 0.75f;

    public float _timeCook { get; private set; }

    /// <summary>The length of the current phase.</summary>
    public float _timeNum { get; private set; }

    /// <summary>The food is done and the clock counts down to burning.</summary>
    public bool isComplete { get; private set; }

    readonly Dial dial = new();
    readonly AudioSource audio = new();
    ClockRule rule = null!;

    public event Action? Cooked, Burnt;

    /// <summary>Read anew at every start, as upgrades and endless stages change the times.</summary>
    public abstract ClockRule Rule { get; }

    public float Progress => dial.Fill;

    /// <summary>A batch that is already under way keeps its progress.</summary>
    public void Start()
    {
        rule = Rule;
        _timeNum = rule.CookSeconds;
        if (IsRunning && rule.Role == ClockRole.Batch) return;

        (_timeCook, isComplete) = (0, false);
        dial.Reset(GameConstan.fastCooking ? Dial.Look.Fast : Dial.Look.Cooking);
        Node.Show();
        Node.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        float volume = rule.Role == ClockRole.Drink ? SettingSoundMusic.volumSoundMax : SettingSoundMusic.volumSound;
        audio.Play($"sounds/{rule.Loop}", volume, loop: true);
    }

    public void Stop() => Node.Hide();

    /// <summary>The fast-cook boost was bought during the level. Food that is already done never burns sooner for it.</summary>
    public void UsedBoostFastCook()
    {
        if (!IsRunning || isComplete) return;
        _timeNum *= rule.LateBoostFactor;
        dial.Show(Dial.Look.Fast);
    }

    /// <summary>Stops the game to explain the burnt food in this clock's pan, the first time that any burns.</summary>
    public void CallTutorialBurn() => TutorialBurn.TryOpen(Node.Parent!, Node.Parent!.Get<Station>()!.ClickItemBurn);

    /// <summary>Makes the dial throb until the next phase.</summary>
    public void ScaleCallBack() => dial.Throb(smallest: 0.8f);

    public void ScaleCallBack3() => dial.Shrink();

    protected override void Build() => Node.Named("Clock").IgnoringTaps().Hidden().With(audio).Add(dial);

    protected override void OnUpdate()
    {
        bool runs = Lessons.KitchenRuns;
        if (runs && Time.Scale > 0) audio.Resume();
        else audio.Pause();
        if (!runs) return;

        _timeCook += Time.Delta;
        dial.Fill += Time.Delta / _timeNum;
        if (isComplete && dial.Fill >= AlarmFrom) dial.Alarm();

        if (isComplete && GameConstan.notFire) Stop();
        else if (_timeCook < _timeNum) return;
        else if (isComplete) EndBurnPhase();
        else EndCookPhase();
    }

    void EndCookPhase()
    {
        KitchenTutorial? tutorial = KitchenTutorial.Running;
        bool isSpared = GameConstan.notFire || (tutorial is not null && rule.Mercy == TutorialMercy.NoBurnPhase);
        if (rule.Role != ClockRole.Pan || isSpared) Stop();
        else
        {
            if (tutorial is null || !rule.CarriesOverInTutorial) _timeCook = 0;
            (isComplete, _timeNum) = (true, rule.BurnSeconds);
            dial.Reset(Dial.Look.Burning);
            audio.PlayEffect("sound_done");
        }
        rule.DoneSound?.Invoke(SoundManager.instance);
        Cooked?.Invoke();
        if (rule.LessonWhenDone is { } step) tutorial?.KitchenDid(step);
    }

    void EndBurnPhase()
    {
        Stop();
        if (KitchenTutorial.Running is not null && rule.Mercy != TutorialMercy.None) return;
        Burnt?.Invoke();
        rule.BurnSound?.Invoke(SoundManager.instance);
    }
}
