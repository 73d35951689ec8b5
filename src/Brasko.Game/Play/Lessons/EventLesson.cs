namespace Brasko.Game.Play;

/// <summary>A lesson that explains an event the first time it happens. Its saved key is the name of its class.</summary>
public abstract class EventLesson<T> : Component where T : EventLesson<T>
{
    public static bool isTutorial;

    public static T? intance { get => field.IfAlive(); private set; }

    protected static bool IsDue => intance is null && !Prefs.HasKey(typeof(T).Name);

    protected static bool LevelIsOpen => GameManage.instance is { IsDecided: false };

    protected TutorialOverlay Overlay { get; } = new() { OpensByItself = true };

    /// <summary>Takes the lesson away unlearnt; it comes again at the next chance.</summary>
    public static void Abandon()
    {
        isTutorial = false;
        intance?.Node.Hidden().Destroy();
    }

    protected static void Open(T lesson) => GameManage.instance!.Node.Spawn(lesson);

    protected static void OpenAndStopCooking(T lesson)
    {
        GameManage.instance!.OnPauseGameState();
        Open(lesson);
    }

    protected static void Complete()
    {
        DataSyncUtils.SetInt(typeof(T).Name, 1);
        Abandon();
    }

    protected static void CompleteAndCookOn()
    {
        Complete();
        GameManage.instance?.OnResumeGameState();
    }

    protected abstract void Teach();

    protected sealed override void Build() => Node.Stretched().Add(Overlay);

    protected sealed override void OnCreate()
    {
        (intance, isTutorial) = ((T)this, true);
        Teach();
    }

    // A flag that outlived its kitchen would stop the clock in the next one.
    protected override void OnDestroy() => isTutorial = false;
}
