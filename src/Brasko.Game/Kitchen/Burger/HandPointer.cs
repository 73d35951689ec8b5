namespace Brasko.Game.Kitchen;

/// <summary>Lies over the first guest's coins. A tap collects them and ends the first day.</summary>
public sealed class HandPointer(CoinsEffect pile) : Component, IPointerHandler
{
    protected override void Build() => Node.Sized(120, 90).At(pile.Node.Position);

    void IPointerHandler.OnPointerDown()
    {
        if (TutorialController.instance is not { CurrentStep: TutorialController.CoinStep } lesson || !pile.Node.Active) return;
        pile.ClickCoin();
        lesson.FinishTutorialDay1();
        Node.Destroy();
    }
}
