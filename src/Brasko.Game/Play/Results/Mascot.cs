namespace Brasko.Game.Play;

/// <summary>The chef who jumps up from the bottom edge beside a result.</summary>
static class Mascot
{
    const float X = -500, RestingY = -208;

    public static Image Create(string sprite) => Ui.Icon(sprite, 400).Named("Chef").Hidden();

    public static Tween JumpIn(Node chef) => chef.At(X, -620).Shown(true)
        .MoveYTo(RestingY + 10, 0.3f).Then().MoveYTo(RestingY - 18, 0.2f).Then().MoveYTo(RestingY, 0.1f);
}
