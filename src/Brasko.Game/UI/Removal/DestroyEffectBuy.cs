namespace Brasko.Game.UI;

/// <summary>Grows its node to full size and then destroys it.</summary>
public sealed class DestroyEffectBuy : TimedRemoval
{
    const float Seconds = 2;

    public void Destroy2s()
    {
        Node.ScaleTo(1, Seconds).Eased(Ease.Linear).Unscaled();
        AfterRealTime(Seconds, Node.Destroy);
    }

    protected override void OnFirstFrame() => Destroy2s();
}
