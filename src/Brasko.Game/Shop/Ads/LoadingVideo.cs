namespace Brasko.Game.Shop;

/// <summary>Covers a video offer while it waits for a video.</summary>
public sealed class LoadingVideo() : WaitBar("ads.loading", blocksTaps: true)
{
    protected override float Patience => float.PositiveInfinity;
}
