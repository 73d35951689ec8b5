/*
 * Watches what floats above the counter, the tips, faces and combo badges, for anything that
 * covers something else. Each test replaces the driver's frame function with one that advances the
 * game and then compares the rectangles drawn at that moment, so overlaps lasting a single frame
 * are caught too. Faults are gathered as text and asserted once the scene has played out, which
 * shows several of them together. New checks go after the step, or they see the previous frame.
 */
namespace Brasko.Game.Tests;

public class FloatingTextTests
{
    [Fact]
    public void Tips_lie_over_the_top_bar_clear_of_its_figures_and_faces_stop_below_it_all_on_the_screen() => Game.Run(game =>
    {
        // Six guests, each served as they arrive, so that every slot of the counter floats a tip and a face.
        game.StageLevel(type: 1, goal: 1, tune: () => GameSetting.CUS_NUM = 6);
        List<string> faults = [];
        (int tips, int faces) = (0, 0);
        game.Frame = seconds =>
        {
            // The replacement has to step the game itself; without this call no time would pass.
            App.Step(seconds);
            // Frames without a level are skipped. The limit is tested before a frame's faults are
            // added, so the list may end up somewhat longer than five.
            if (faults.Count < 5 && GameManage.instance is { } level) faults.AddRange(Check(level.topBar, ref tips, ref faces));
        };
        game.TreatAllUntil("AnimationWin").Wait(3);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Without any tip or face the list of faults would be empty as well, so this makes sure
        // that something was examined.
        Assert.True(tips > 0 && faces > 0);
    });

    /// <summary>
    /// Adds to the two counters once per frame for each tip or face found, so they tell that some
    /// were seen, not how many there were.
    /// </summary>
    static List<string> Check(TopBar bar, ref int tips, ref int faces)
    {
        List<string> faults = [];
        // The visible nodes in drawing order: a later one is painted over an earlier one.
        Node[] drawn = [.. Scenes.Root.SelfAndDescendants(includeHidden: false)];
        // The place of the bar's last visible node. A tip has to come after it to lie over the
        // whole bar.
        int barEnds = Array.IndexOf(drawn, bar.Node.SelfAndDescendants(includeHidden: false).Last());
        foreach (BonusController tip in Scenes.Root.AllInChildren<BonusController>())
        {
            tips++;
            // The text's own rectangle is measured, not that of the node that carries it.
            Rect text = tip.Node.Child(0).WorldBounds;
            if (!Inside(text)) faults.Add($"a tip at {text} leaves the screen");
            if (Array.IndexOf(drawn, tip.Node) < barEnds) faults.Add("a tip is drawn before the top bar");
            foreach (Label figure in bar.Node.AllInChildren<Label>().Where(figure => Overlaps(figure.WorldBounds, text)))
                faults.Add($"a tip at {text} covers \"{figure.Text}\" on the top bar");
        }

        foreach (ExpressionsController face in Scenes.Root.AllInChildren<ExpressionsController>())
        {
            faces++;
            Rect picture = face.Node.Child(0).WorldBounds;
            // Y grows upwards, so a picture whose top edge is above the bar's lower edge has
            // slipped under the bar. A face that leaves the screen is reported with the same
            // words.
            if (!Inside(picture) || picture.Max.Y > bar.Bottom) faults.Add($"a face at {picture} goes under the top bar");
        }

        return faults;
    }

    [Fact]
    public void The_combo_badge_never_draws_its_coins_over_its_words_or_the_top_bar() => Game.Run(game =>
    {
        game.StageLevel(type: 17, goal: 240);
        PlayerController customer = game.WaitForCustomer();
        List<string> faults = [];
        game.Frame = seconds =>
        {
            App.Step(seconds);
            foreach (ComboController badge in Scenes.Root.AllInChildren<ComboController>())
            {
                // The burst and its words, and the coins that come out of it, as they are drawn now.
                Node burst = badge.Node.Child("Burst")!, coins = badge.Node.Child("Bonus")!;
                Node[] words = [.. burst.AllInChildren<Label>()], picture = [burst.GetInChildren<Image>()!];
                Node[] bonus = [.. coins.AllInChildren<Label>(), coins.GetInChildren<Image>()!];
                Node[] figures = [.. TopBar.instance!.Node.AllInChildren<Label>()];
                // Words are compared with each other, and the coins with the words, the burst and
                // the bar's figures. Words against the burst are left out, since they belong on
                // it. With two words, a bonus of one label and one image, and three figures, that
                // makes 1 + 2 × (2 + 1 + 3) = 13 pairs.
                var pairs = words.SelectMany((one, i) => words.Skip(i + 1).Select(other => (one, other)))
                    .Concat(bonus.SelectMany(one => words.Concat(picture).Concat(figures).Select(other => (one, other))));
                foreach ((Node one, Node other) in pairs)
                    if (faults.Count < 5 && Overlaps(one.WorldBounds, other.WorldBounds))
                        faults.Add($"{Name(one)} at {one.WorldBounds} over {Name(other)} at {other.WorldBounds}");
            }
        };
        // Three serves are counted with no frame in between, so the chain reaches three before any
        // time has run off its window; the wait then plays the badge.
        for (int i = 0; i < 3; i++) ComboController.CountServe(customer);
        game.Wait(2.6f);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    /// <summary>
    /// Five guests served one after the other make a combo of three, then four, then five, each with its badge over the
    /// guest, while every tip floats up from the counter: no tip crosses a badge's burst, words or coins, nor the top bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kitchens.LastLevels), MemberType = typeof(Kitchens))]
    public void No_tip_crosses_a_combo_badge_or_the_top_bar_through_a_whole_combo(int level) => Game.Run(game =>
    {
        // The long clock and the 90 guests keep the level from ending before the combo is
        // complete.
        game.Preset(level).OpenLevel(level, adjust: () =>
            (GameSetting.isFinish, GameSetting.TIME_LEVEL, GameSetting.CUS_NUM, GameSetting.ListTimeCusRandom) = (1, 900, 90, [1, 1]));
        List<string> faults = [];
        (int tips, int badges) = (0, 0);
        game.Frame = seconds =>
        {
            App.Step(seconds);
            BonusController[] floating = [.. Scenes.Root.AllInChildren<BonusController>()];
            // The counters here keep the largest number seen at once, and serve only to prove that
            // tips and badges did appear.
            ComboController[] shown = [.. Scenes.Root.AllInChildren<ComboController>()];
            (tips, badges) = (Math.Max(tips, floating.Length), Math.Max(badges, shown.Length));
            foreach (BonusController tip in floating)
            {
                Rect text = tip.Node.Child(0).WorldBounds;
                if (faults.Count < 5 && text.Max.Y > TopBar.instance!.Bottom) faults.Add($"a tip at {text} crosses the top bar");
                // The word "or" belongs to the type pattern, so the scale and width conditions
                // hold for labels as well as images. Badges that are fully transparent and parts
                // shrunk to nothing are passed over, as they cover nothing on the screen.
                foreach (Node part in shown.Where(badge => badge.Node.Alpha > 0)
                    .SelectMany(badge => badge.Node.SelfAndDescendants(includeHidden: false))
                    .Where(part => part is Label or Image && part.Scale.X > 0 && part.WorldBounds.Size.X > 0))
                    if (faults.Count < 5 && Overlaps(text, part.WorldBounds))
                        faults.Add($"\"{((Label)tip.Node.Child(0)).Text}\" at {text} over the badge's {Name(part)} at {part.WorldBounds}");
            }
        };
        // One guest is served for each step of the chain, up to the longest combo there is.
        for (int served = 0; served < ComboController.Longest; served++)
        {
            PlayerController customer = game.WaitForCustomer();
            game.Treat(customer);
            // However long the next guest takes to come, the chain goes on, as it does for a quick cook.
            GameManage.coutTimeCombo = 0;
            ComboController.CountServe(customer);
        }
        // The frame check goes on during this wait, so the last tips and the last badge are
        // watched too.
        game.Wait(4);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(tips > 0 && badges > 0, $"{tips} tips, {badges} badges");
    });

    static string Name(Node part) => part is Label label ? $"\"{label.Text}\"" : part.Name;

    /// <summary>
    /// The part on the screen equals the whole only when nothing is cut off; touching the screen's
    /// edge is still inside.
    /// </summary>
    static bool Inside(Rect area) => Screen.Bounds.Intersect(area) == area;

    /// <summary>A touch along an edge is not a cover.</summary>
    static bool Overlaps(Rect a, Rect b) => !a.Intersect(b).Inflate(-1).IsEmpty;
}
