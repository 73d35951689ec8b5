/*
 * Plays pointer moves, presses and releases into the engine and checks which callbacks run, how
 * far a scroll view moves, what TapJournal records and how much memory hovering allocates. Each
 * test gets a newly started engine with one button on the canvas, whose click is recorded as
 * "click". Tests report input, advance the engine with Step, and only then compare the recorded
 * calls, mostly through Swipe and Expect.
 */
namespace Brasko.Engine.Tests;

public class InputTests : EngineTest
{
    readonly Button button;

    /// <summary>
    /// The base constructor has already started the engine, so the canvas can be used here. The
    /// button covers -50 to 50 around the origin, and the positions in the tests below rely on
    /// that.
    /// </summary>
    public InputTests() => button = Scenes.Canvas.Add(new Button(onClick: Call("click")).Sized(100, 100));

    [Theory]
    [InlineData("mask", "")]
    [InlineData("mask that ignores taps", "click")]
    [InlineData("mask at scale 0", "click")]
    [InlineData("mask faded out", "click")]
    [InlineData("mask in a faded-out parent", "click")]
    [InlineData("mask under a sorted button", "click")]
    [InlineData("picture inside", "click")]
    [InlineData("not interactable", "")]
    [InlineData("inert parent", "")]
    public void What_lies_on_a_button_decides_whether_it_clicks(string situation, string expected)
    {
        Node layer = situation.EndsWith("faded-out parent") ? Scenes.Canvas.Add(new Node().Stretched().Faded(0)) : Scenes.Canvas;
        // Situations that start with "mask" lay the box over the button as a later sibling; the
        // others put it inside the button, where it must not stop the click.
        Box mask = (situation.StartsWith("mask") ? layer : button).Add(new Box(Color.Clear).Stretched());
        mask.IgnoresTaps = situation.EndsWith("ignores taps");
        mask.Alpha = situation.EndsWith("faded out") ? 0 : 1;
        mask.Scaled(situation.EndsWith("scale 0") ? 0 : 1);
        // Only the sorted case gives the button an order of its own, which lifts it above the mask
        // added after it.
        button.SortingOrder = situation.EndsWith("sorted button") ? 1 : null;
        button.Interactable = situation != "not interactable";
        Scenes.Canvas.Inert = situation == "inert parent";
        Swipe(Vector2.Zero, Vector2.Zero);
        Expect(expected);
    }

    [Fact]
    public void Up_goes_to_the_pressed_node_but_clicks_only_on_it()
    {
        // Letting go at 300 is well outside the button, so the tap area hears the release but no
        // click follows.
        button.Attach(new TapArea()).Released += Call("up");
        Swipe(Vector2.Zero, new Vector2(300, 0));
        Expect("up");
    }

    /// <summary>A part of a popup grows in under a finger that pressed beside it and did not move.</summary>
    [Fact]
    public void A_still_finger_clicks_what_it_pressed_whatever_grows_under_it()
    {
        Input.ReportMove(Vector2.Zero);
        Input.ReportDown();
        // This step handles the press while the first button is still alone, so the button added
        // next can only affect the release.
        Step();
        Scenes.Canvas.Add(new Button(onClick: Call("grown")).Sized(40, 40));
        Input.ReportUp();
        Step();
        Expect("click");
    }

    [Fact]
    public void A_drag_scrolls_within_the_content_instead_of_clicking()
    {
        // Content 600 wide in a view 400 wide leaves 200 to scroll. The first swipe moves 30 to
        // the left, giving 30; the second moves 700 and stops at 200.
        ScrollView view = Scenes.Canvas.Add(new ScrollView(Axis.Horizontal, new Node().Sized(600, 100).Holding(button))
            .Sized(400, 100));
        Swipe(new Vector2(100, 0), new Vector2(70, 0));
        Assert.Equal(30, view.Offset);
        Swipe(new Vector2(100, 0), new Vector2(-600, 0));
        Assert.Equal(200, view.Offset);
        Expect("");
    }

    /// <summary>
    /// The journal puts an unheard tap down to a cover only where something that takes taps lies under it; a finger that
    /// moves off what it pressed is a drag, and one that slips off by a hair is let go elsewhere; a release says what its
    /// press said.
    /// </summary>
    [Theory]
    [InlineData("picture over the button", 0, 0, "covered", "covered", null)]
    [InlineData("bare picture", 300, 300, "nothing there", "nothing there", null)]
    [InlineData("nothing at all", -400, -400, "nothing there", "nothing there", null)]
    [InlineData("dragged off the button", 0, 300, null, null, "drag")]
    [InlineData("dragged off the button after a tap taken at its press", 0, 300, null, null, "drag")]
    [InlineData("slipped off onto a picture", 45, 52, null, "let go elsewhere", null)]
    [InlineData("refused at the press", 0, 0, "busy", "busy", null)]
    [InlineData("refused at the press, dragged off", 0, 300, "busy", "busy", null)]
    public void The_journal_says_of_a_press_and_its_release_what_became_of_them(string situation, float pressX, float releaseX,
        string? press, string? release, string? note)
    {
        if (situation == "picture over the button") Scenes.Canvas.Add(new Box(Color.Clear).Sized(100, 100));
        if (situation == "bare picture") Scenes.Canvas.Add(new Box(Color.Clear).Sized(100, 100).At(300, 0));
        // This picture spans 50 to 150, so a press at 45 hits the button and a release at 52 lands
        // on the picture.
        if (situation == "slipped off onto a picture") Scenes.Canvas.Add(new Box(Color.Clear).Sized(100, 100).At(100, 0));
        if (situation.StartsWith("refused")) button.Attach(new TapArea()).Pressed += () => TapJournal.Refuse(new TapRefusal("busy", true));
        TapJournal.SwitchOn();
        try
        {
            if (situation.EndsWith("taken at its press"))
            {
                // An earlier tap, taken by a separate area clear of the button, must not change
                // what the journal says of the drag that follows.
                Scenes.Canvas.Add(new Node().Sized(100, 100).At(-300, 0)).Attach(new TapArea()).Pressed += TapJournal.Take;
                Swipe(new Vector2(-300, 0), new Vector2(-300, 0));
            }
            // The last two entries are this swipe's press and release, whatever was recorded
            // before them.
            Swipe(new Vector2(pressX, 0), new Vector2(releaseX, 0));
            (TapJournal.Entry down, TapJournal.Entry up) = (TapJournal.Entries[^2], TapJournal.Entries[^1]);
            Assert.Equal((press, release, note), (down.Refusal?.Name, up.Refusal?.Name, up.Note));
            // A release without a refusal must count as taken. PlayerSees must be false for
            // "covered" and "let go elsewhere", but not for "nothing there" or "busy".
            Assert.Equal((release is null, situation == "picture over the button" || release == "let go elsewhere"),
                (up.Taken, up.Refusal is { PlayerSees: false }));
        }
        finally
        {
            // The journal is static, so it is switched off even when an assertion fails, or it
            // would stay on for later tests.
            TapJournal.SwitchOff();
        }
    }

    [Fact]
    public void The_pointer_moving_on_and_off_a_button_makes_no_garbage()
    {
        long garbage = 0;
        // Each round overwrites the figure, so only the second counts; the first absorbs one-time
        // allocations.
        for (int round = 0; round < 2; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                // Alternates between 0, on the button, and 300, off it.
                Input.ReportMove(new Vector2(i % 2 * 300, 0));
                Step();
            }
            garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, garbage);
    }

    /// <summary>
    /// Press and release are both reported before the single step, so the whole gesture falls
    /// within one frame. The first move comes before the press so that it lands at the starting
    /// point.
    /// </summary>
    static void Swipe(Vector2 from, Vector2 to)
    {
        Input.ReportMove(from);
        Input.ReportDown();
        Input.ReportMove(to);
        Input.ReportUp();
        Step();
    }
}
