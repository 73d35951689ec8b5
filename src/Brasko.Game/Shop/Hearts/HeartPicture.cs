/*
 * Builds the heart nodes in layers: Gift puts a "+N" caption on a beating heart, and Shining sets
 * a finished heart between rays and sparkles.
 */
namespace Brasko.Game.Shop;

/// <summary>The big beating hearts of the heart popups.</summary>
public static class HeartPicture
{
    public static Node Gift(int hearts) => Beating("upgrades/HeartBig", Labels.Title(Phrase.Plain($"+{hearts}"), 46).At(0, 4));

    public static Node Beating(Sprite? sprite, Node? caption = null)
    {
        Image heart = new Image(sprite).IgnoringTaps().Holding(caption);
        // Unscaled, so that the beat does not follow Time.Scale.
        heart.ScaleTo(1.06f, 0.5f).Yoyo().Unscaled();
        return Ui.Space(heart.Width, heart.Height + 10, heart);
    }

    public static Node Shining(Node heart) => Ui.Space(400, 190, Fx.Rays(330), heart, Fx.Sparkles(300, 170));
}
