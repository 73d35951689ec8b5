namespace Brasko.Game.Kitchen;

// The pieces that a layout is written in. Pictures are named within the restaurant's bank, and placed by their centre.
public abstract partial class KitchenSetup
{
    protected string Art(string name) => $"{Restaurant.Bank}/{name}";

    /// <summary>A picture that takes no taps.</summary>
    protected Image Prop(string name, float x, float y) => new Image(Art(name)).IgnoringTaps().At(x, y);

    /// <summary>An ingredient or a machine that is one picture.</summary>
    protected Image Button(Station station, string name, float x, float y) =>
        new Image(Art(name)).Named(station.Label).With(station).At(x, y);

    protected static Node PanAt(Station station, Pan pan, Vector2 position, Vector2 tapArea) =>
        new Node($"{station.Label}{pan.Index}").Sized(tapArea).At(position).With(pan, station);

    /// <param name="under">What stays when the food is gone, such as the plate itself.</param>
    protected static Node PlateAt(ServingPlate plate, Vector2 position, Vector2 tapArea, Node? under = null) =>
        new Node(plate.Label, under).Sized(tapArea).At(position).With(plate);

    /// <summary>A place that an upgrade or a later level opens.</summary>
    protected static Node Lock(Vector2 position) =>
        new Image("kitchen/Lock").Fitted(36).Faded(0.75f).IgnoringTaps().At(position);

    /// <summary>A lock on the bank's "coaster", for a place that would otherwise be bare counter.</summary>
    protected Node KeptPlace(Vector2 position) => Prop("coaster", position.X, position.Y - 12).Holding(Lock(new Vector2(0, 4)));

    protected Node BinAt(string body, string lid, Vector2 position, Vector2 lidOffset) =>
        new RecycleBin(Art(body), Art(lid), lidOffset).Node.At(position);

    /// <summary>
    /// One node for each of the first <paramref name="count"/> places and a lock for the rest, those at the back first.
    /// </summary>
    protected static IEnumerable<Node> Places(IEnumerable<Vector2> places, int count, Func<int, Vector2, Node> build) =>
        places.Select((at, i) => i < count ? build(i, at) : Lock(at)).OrderByDescending(node => node.Y);

    /// <summary>A centred row of cups or bowls.</summary>
    protected static IEnumerable<Node> Spread(int count, Vector2 center, float pitch, Func<int, Vector2, Node> build) =>
        Enumerable.Range(0, count).Select(i => build(i, center + new Vector2((i - (count - 1) / 2f) * pitch, 0)));
}
