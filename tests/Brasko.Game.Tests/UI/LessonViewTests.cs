namespace Brasko.Game.Tests;

/// <summary>In every lesson step of the game, the chef and its bubble leave in view what the lesson shows and names.</summary>
public class LessonViewTests
{
    /// <summary>Every lesson step that the gallery pictures: kitchens, map, upgrades, decoration, wheel, boosts.</summary>
    public static TheoryData<string> LessonSteps() =>
        [.. GalleryPage.AllShots().Select(shot => shot.Name).Where(name => name.Contains("lesson"))];

    [Theory]
    [MemberData(nameof(LessonSteps))]
    public void The_chef_covers_nothing_that_the_lesson_shows(string step) => Game.Run(game =>
    {
        GalleryPage.AllShots().Single(shot => shot.Name == step).Reach(game);
        game.Wait(0.5f);
        if (TutorialOverlay.Topmost is not { Bubble.ActiveInTree: true } lesson) return;

        string[] covered = [.. MustStayInView(lesson)
            .Where(subject => Chef(lesson).Any(part => Overlaps(part, subject.Area)))
            .Select(subject => subject.Name)];
        Assert.True(covered.Length == 0, $"The chef covers {string.Join(", ", covered)}");
    });

    /// <summary>A map lesson that asks for a tap on something lights it and points at it, wherever the map has got to.</summary>
    [Theory]
    [MemberData(nameof(LessonSteps))]
    public void A_lesson_that_asks_for_a_tap_lights_what_to_tap(string step) => Game.Run(game =>
    {
        GalleryPage.AllShots().Single(shot => shot.Name == step).Reach(game);
        game.Wait(0.5f);
        if (TutorialMap.instance is not { IsPointing: true } || TutorialOverlay.Topmost is not { } lesson) return;

        Assert.True(lesson.Node.Child("Spotlight") is Spotlight { Window: not null }, "Nothing is lit");
        Assert.True(lesson.Node.Child("Hand")?.ActiveInTree, "No hand points");
    });

    /// <summary>The sandwich shop's first day bakes a roll: through its first three steps the oven, its open and its locked slots, stays in view.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_sandwich_shops_first_day_leaves_the_oven_in_view(int step) => Game.Run(game =>
    {
        game.PresetAsCampaign(Restaurant.Sandwich.FirstLevel).OpenLevel(Restaurant.Sandwich.FirstLevel)
            .FollowTutorial(toStep: step).Wait(0.6f);
        Rect oven = KitchenSetup.Current!["Oven"].WorldBounds;

        Assert.DoesNotContain(Chef(TutorialOverlay.Topmost!), part => Overlaps(part, oven));
    });

    static IEnumerable<Rect> Chef(TutorialOverlay lesson) =>
        lesson.Bubble.Children.Where(part => part.Active).Select(part => part.WorldBounds);

    static IEnumerable<(string Name, Rect Area)> MustStayInView(TutorialOverlay lesson)
    {
        if (lesson.Node.Child("Spotlight") is Spotlight { Window: { } lit }) yield return ("the lit spot", lit.Inflate(14));
        if (lesson.Node.Child("Hand") is { ActiveInTree: true } hand) yield return ("the hand", hand.Children[1].WorldBounds);
        foreach (Popup popup in Popup.Open)
        {
            if (popup.panelObject.SelfAndDescendants().OfType<Frame>().FirstOrDefault() is { } frame)
            {
                if (frame.Ribbon.ActiveInTree) yield return ("a popup's title", frame.Ribbon.WorldBounds);
                if (frame.CloseButton.ActiveInTree) yield return ("a popup's close button", frame.CloseButton.WorldBounds);
            }

            // What a popup says, its row names, prices and timers: the sentence is about them.
            foreach (Label words in popup.panelObject.AllInChildren<Label>().Where(label => label.Text != ""))
                yield return ($"\"{words.Text}\" in a popup", words.WorldBounds);
        }

        // A popup that brings its own chef: two of them, one over the other, look like a mistake.
        foreach (Image chef in Scenes.Root.AllInChildren<Image>().Where(image => image.Name == "Chef"))
            if (!chef.IsInside(lesson.Bubble)) yield return ("another chef", chef.WorldBounds);
        if (WheelScene.instance is { Node.ActiveInTree: true } wheel)
            yield return ("the wheel", wheel.spinWheel.Face.WorldBounds);
        if (DecorateShop.instance?.BonusLine is { ActiveInTree: true } bonus) yield return ("the bonus line", bonus.WorldBounds);
        if (LoadData.instance?.grid is { } grid)
        {
            if (grid.ButtonOf(GameConstan.GetLevelOpen()) is { Node.ActiveInTree: true } next)
                yield return ("the next level's button", next.Node.WorldBounds);
            if (grid.processABundle.ActiveInTree) yield return ("the download's banner", grid.processABundle.WorldBounds);
        }
        if (KitchenSetup.Current is not { } kitchen || GameManage.instance is not { } level || GameSetting.isDecorate)
            yield break;
        foreach (ServingPlate plate in kitchen.AllPlates.Where(plate => plate.Rule.Line != Line.Side && plate.State != 0))
            yield return ($"the dish on {plate.Label}", plate.Node.WorldBounds);
        foreach (PlayerController customer in level._List_Player.Where(customer => customer.IsWaiting))
            yield return ("a customer's order", customer._OrderBanner.WorldBounds);
    }

    /// <summary>A touch along an edge is not a cover.</summary>
    static bool Overlaps(Rect a, Rect b) => !a.Intersect(b).Inflate(-1).IsEmpty;
}
