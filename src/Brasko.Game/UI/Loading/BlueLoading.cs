namespace Brasko.Game.UI;

/// <summary>A bar that fills twice and then hides its node.</summary>
public sealed class BlueLoading(Image loadBar) : Component
{
    const float FillSeconds = 2, Lifetime = 4;

    float timeCount;

    protected override void OnEnable() => timeCount = 0;

    protected override void OnUpdate()
    {
        timeCount += Time.Delta;
        loadBar.Fill = timeCount % FillSeconds / FillSeconds;
        if (timeCount >= Lifetime) Node.Hide();
    }
}
