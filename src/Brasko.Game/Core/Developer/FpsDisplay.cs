using System.Globalization;

namespace Brasko.Game.Core;

/// <summary>Shows the frame rate in the label that it is attached to. A paused game reads 0.</summary>
public sealed class FpsDisplay : Component
{
    const float updateInterval = 0.5f;
    const float FontSize = 40;

    float accum, timeleft = updateInterval;
    int frames;

    Label txtFPS => (Label)Node;

    protected override void OnFirstFrame() => txtFPS.FontSize = FontSize;

    protected override void OnUpdate()
    {
        if (Time.UnscaledDelta <= 0) return;
        timeleft -= Time.UnscaledDelta;
        accum += Time.Scale / Time.UnscaledDelta;
        frames++;
        if (timeleft > 0) return;

        txtFPS.Text = string.Create(CultureInfo.InvariantCulture, $"{accum / frames:F2} FPS");
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
