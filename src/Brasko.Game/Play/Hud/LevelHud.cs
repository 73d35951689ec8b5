namespace Brasko.Game.Play;

/// <summary>All that lies over a kitchen: the top bar, and the popups that wait hidden for their moment.</summary>
public sealed class LevelHud : Component
{
    public TopBar TopBar { get; } = new();
    public ClosedSign Closed { get; } = new();
    public Node Pause { get; } = new PauseGameControll().Node.Hidden();
    public Node SecondChance { get; } = new BoostFixError().Node.Hidden();
    public Node MoreCustomers { get; } = new NeedBuyCus(sellsTime: false).Node.Hidden();
    public Node MoreTime { get; } = new NeedBuyCus(sellsTime: true).Node.Hidden();
    public Node Lose { get; } = new GameLost().Node.Hidden();
    public Node Win { get; } = WinLayer();

    /// <summary>Amounts and faces that float up from the counter. They rise over the top bar, not under it.</summary>
    public Node Floating { get; } = new Node("Floating").Stretched().IgnoringTaps();

    readonly BoostBar boosts = new();

    /// <summary>The bars over the kitchen take no more taps; the popups still do.</summary>
    public void StopPlay()
    {
        GivenUp.Hold(boosts);
        GivenUp.Hold(TopBar.Node);
    }

    protected override void Build() => Node.Named("Panel").Stretched().With(new UIGamePlayHandle()).Add(
        Closed.Node.Hidden(),
        boosts.Shown(!GameSetting.isDecorate),
        TopBar.Node.Shown(!GameSetting.isDecorate),
        Floating,
        new DoubleCoinAnimation().Node.At(-40, 346),
        new GoalPopup(TopBar).Node.Shown(!GameSetting.isDecorate && !GameSetting.isEndlessLv),
        new EndlessManager(),
        Pause, SecondChance, MoreCustomers, MoreTime, Lose, Win);

    static Node WinLayer()
    {
        Node screen = new GameWin().Node.Hidden();
        return new Node("Win", new AnimationWin(screen), screen).Stretched().Hidden();
    }
}
