namespace Brasko.Game.Shop;

/// <summary>The boost buttons at the right edge of every kitchen, with their lessons.</summary>
public sealed class BoostBar : Node
{
    const float ButtonX = 634, TopY = 262, Pitch = 88;

    public BoostBar() : base("BoostBar")
    {
        var lessons = new TutorialBoostGamePlay();
        var happyHour = new BoostStopTime();
        BoostButton[] buttons = [new DragButtonCupcake(lessons), happyHour, new BoostServeFast()];
        this.Stretched().Add(happyHour.Frost);
        Add(buttons.Select((button, row) => button.Node.At(ButtonX, TopY - row * Pitch)));
        Add(lessons.Node);
    }
}
