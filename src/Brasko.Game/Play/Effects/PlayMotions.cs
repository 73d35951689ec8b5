namespace Brasko.Game.Play;

public static class PlayMotions
{
    extension(Node node)
    {
        /// <summary>Grows, shrinks a little too far and settles.</summary>
        public Tween Wobble(float peak) => node.ScaleTo(peak, 0.2f).Eased(Ease.OutBack)
            .Then().ScaleTo(0.9f, 0.2f).Eased(Ease.OutBack)
            .Then().ScaleTo(1, 0.2f).Eased(Ease.OutBack);

        /// <summary>Grows from nothing, as a popup does.</summary>
        public void PopIn(float after = 0) =>
            node.Scaled(0).Hold(after).Unscaled().OnComplete(() => GameSupportUI.AnimateOpen(node));

        /// <summary>Rocks from side to side, less and less.</summary>
        public Tween Rock(float degrees, float seconds) =>
            node.Count(0, 1, seconds, t => node.Rotation = MathF.Sin(t * seconds * 30) * degrees * (1 - t)).Eased(Ease.Linear);
    }
}
