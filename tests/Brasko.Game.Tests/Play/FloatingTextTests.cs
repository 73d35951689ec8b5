namespace Brasko.Game.Tests;

public class FloatingTextTests
{
    [Fact]
    public void Tips_rise_over_the_top_bar_and_faces_stop_below_it_all_on_the_screen() => Game.Run(game =>
    {
        // Six guests, each served as they arrive, so that every slot of the counter floats a tip and a face.
        game.StageLevel(type: 1, goal: 1, tune: () => GameSetting.CUS_NUM = 6);
        List<string> faults = [];
        (int tips, int faces) = (0, 0);
        game.Frame = seconds =>
        {
            App.Step(seconds);
            if (faults.Count < 5 && GameManage.instance is { } level) faults.AddRange(Check(level.topBar, ref tips, ref faces));
        };
        game.TreatAllUntil("AnimationWin").Wait(3);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(tips > 0 && faces > 0);
    });

    static List<string> Check(TopBar bar, ref int tips, ref int faces)
    {
        List<string> faults = [];
        Node[] drawn = [.. Scenes.Root.SelfAndDescendants(includeHidden: false)];
        int barEnds = Array.IndexOf(drawn, bar.Node.SelfAndDescendants(includeHidden: false).Last());
        foreach (BonusController tip in Scenes.Root.AllInChildren<BonusController>())
        {
            tips++;
            Rect text = tip.Node.Child(0).WorldBounds;
            if (!Inside(text)) faults.Add($"a tip at {text} leaves the screen");
            if (Array.IndexOf(drawn, tip.Node) < barEnds) faults.Add("a tip is drawn before the top bar");
        }

        foreach (ExpressionsController face in Scenes.Root.AllInChildren<ExpressionsController>())
        {
            faces++;
            Rect picture = face.Node.Child(0).WorldBounds;
            if (!Inside(picture) || picture.Max.Y > bar.Bottom) faults.Add($"a face at {picture} goes under the top bar");
        }

        return faults;
    }

    static bool Inside(Rect area) => Screen.Bounds.Intersect(area) == area;
}
