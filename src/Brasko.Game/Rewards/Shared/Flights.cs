namespace Brasko.Game.Rewards;

/// <summary>Pictures of a reward that leave the place where it was claimed. They fly over every popup and list.</summary>
static class Flights
{
    const int Handful = 7;

    public static void Rise(Node picture, Node from, float height, float seconds) => Launch(picture, from)
        .MoveBy(new Vector2(0, height), seconds).Unscaled().OnComplete(picture.Destroy);

    /// <summary>A handful of coins or gems flies to its counter in the top bar. Other goods have no counter there.</summary>
    public static void ToTopBar(string good, Node from)
    {
        if (good is not (Icons.Coin or Icons.CoinPile or Icons.Gem or Icons.GemPile)) return;
        string icon = good is Icons.Gem or Icons.GemPile ? Icons.Gem : Icons.Coin;
        for (int i = 0; i < Handful; i++)
        {
            float seconds = 0.6f + 0.07f * i;
            Node piece = Launch(Ui.Icon(icon, 52), from);
            piece.Position += new Vector2(60 * MathF.Cos(i), 60 * MathF.Sin(i));
            piece.Attach(icon == Icons.Gem ? new ClaimGemEffect(seconds) : new ClaimEffect(seconds));
            piece.Hold(seconds + 0.1f).OnComplete(piece.Destroy);
        }
    }

    public static Phrase Times(int count) => Phrase.Plain($"x{count}");

    static Node Launch(Node picture, Node from)
    {
        Scenes.Canvas.Add(picture.IgnoringTaps().Sorted(Layers.Toast)).WorldPosition = from.WorldBounds.Center;
        return picture;
    }
}
