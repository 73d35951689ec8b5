/*
 * Builds a small landscape from the sprites of a restaurant's theme, clipped to a window under a
 * fixed frame. Show can be called again for another restaurant.
 */
namespace Brasko.Game.Map;

/// <summary>A restaurant in its own landscape, in a frame of lights.</summary>
public sealed class Postcard : Node
{
    /// <summary>
    /// Horizon is measured from the middle of the view: the sky fills -20 to 145, and the ground
    /// -145 to -19, overlapping it by 1 to leave no gap.
    /// </summary>
    const float ViewWidth = 380, ViewHeight = 290, Horizon = -20;

    readonly Node view = new Node("View").Sized(ViewWidth, ViewHeight).Clipped();

    public Postcard() => this.Named("Postcard").Sized(420, 330).IgnoringTaps().Add(view, new Image("endless/Marquee"));

    public void Show(Restaurant restaurant)
    {
        StripTheme theme = StripTheme.Of(restaurant);
        // Without this, the layers of the last restaurant would pile up under the new ones.
        view.DestroyChildren();
        view.Add(
            Standing("Sky", Horizon).Sized(ViewWidth, ViewHeight / 2 - Horizon),
            Standing("Far", Horizon).Scaled(0.6f),
            Standing("Near", Horizon).Scaled(0.6f),
            Standing("Ground", -ViewHeight / 2).Sized(ViewWidth, ViewHeight / 2 + Horizon + 1),
            Standing("Edge", Horizon - 4).Scaled(0.6f),
            new Image(theme.Building).Fitted(280).At(0, 2));

        Image Standing(string part, float foot) => new Image(theme.Sprite(part)).Pivoted(Anchors.Bottom).At(0, foot);
    }
}
