namespace Brasko.Game.UI;

/// <summary>Slides the panel that it sits on into place.</summary>
public sealed class CloseGame : Component
{
    const float X = 436, Seconds = 0.5f;

    protected override void OnFirstFrame()
    {
        (float from, float to) = GameSetting.ScreenIpad() ? (300, 200) : (250, 100);
        Node.At(X, from).MoveYTo(to, Seconds).Unscaled();
    }
}
