/*
 * Describes motions as tween steps and hands them to the source's Append, which starts a new tween
 * on a node or adds a leg to a continued one. A step's outer lambda runs when its leg begins and
 * captures the start value; the lambda that it returns then receives the eased progress at every
 * step. A single looping leg keeps its captured start, while a tween of several legs captures
 * afresh each time a leg comes round.
 */
namespace Brasko.Engine;

/// <summary>The motions. Each starts from the value that it finds when it begins.</summary>
public static class Motions
{
    extension(ITweenSource source)
    {
        // The moves flag tells Tween that only the node's matrix changes, which lets an endless
        // motion hold back steps too small to see.
        public Tween MoveTo(Vector2 position, float seconds) =>
            source.Blend(seconds, n => n.Position, (n, value) => n.Position = value, position, moves: true);

        public Tween MoveTo(float x, float y, float seconds) => source.MoveTo(new Vector2(x, y), seconds);
        public Tween MoveXTo(float x, float seconds) => source.Blend(seconds, n => n.X, (n, value) => n.X = value, x, moves: true);
        public Tween MoveYTo(float y, float seconds) => source.Blend(seconds, n => n.Y, (n, value) => n.Y = value, y, moves: true);

        // The target depends on where the leg begins: two legs of (10, 0) and (0, 5), looped
        // together, drift by (10, 5) each round, whereas one looping leg starts over from the same
        // place.
        public Tween MoveBy(Vector2 offset, float seconds) => source.Append(new(seconds, node =>
        {
            Vector2 from = node.Position;
            return t => node.Position = from + offset * t;
        }));

        public Tween MoveWorldTo(Vector2 world, float seconds) =>
            source.Blend(seconds, n => n.WorldPosition, (n, value) => n.WorldPosition = value, world, moves: true);

        public Tween ScaleTo(float scale, float seconds) => source.ScaleTo(new Vector2(scale), seconds);
        public Tween ScaleTo(float x, float y, float seconds) => source.ScaleTo(new Vector2(x, y), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            source.Blend(seconds, n => n.Scale, (n, value) => n.Scale = value, scale, moves: true);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            source.Blend(seconds, n => n.Size, (n, value) => n.Size = value, size);

        // Blends the plain number without seeking the shorter way round: from 350 to 10 it turns
        // back through 340 degrees.
        public Tween RotateTo(float degrees, float seconds) =>
            source.Blend(seconds, n => n.Rotation, (n, value) => n.Rotation = value, degrees, moves: true);

        public Tween FadeTo(float alpha, float seconds) =>
            source.Blend(seconds, n => n.Alpha, (n, value) => n.Alpha = value, alpha);

        /// <summary>For an image.</summary>
        public Tween FillTo(float fill, float seconds) =>
            source.Blend(seconds, n => ((Image)n).Fill, (n, value) => ((Image)n).Fill = value, fill);

        /// <summary>For an image, a label or a figure.</summary>
        public Tween ColorTo(Color color, float seconds) => source.Append(new(seconds, node =>
        {
            // On any other node this cast throws as the leg begins; Tween catches that, logs it
            // and stops the motion.
            var graphic = (Graphic)node;
            Color from = graphic.Color;
            return t => graphic.Color = Color.Lerp(from, color, t);
        }));

        // Never touches the node, yet still belongs to it: the count stops once the node is
        // destroyed.
        public Tween Count(float from, float to, float seconds, Action<float> show) =>
            source.Append(new(seconds, _ => t => show(float.Lerp(from, to, t))));

        /// <summary>
        /// Does nothing for a while. With a callback and <c>Unscaled()</c> it is a delayed call that ignores pauses.
        /// </summary>
        public Tween Hold(float seconds) => source.Append(new(seconds, static _ => static _ => { }));

        /// <summary>A tremble that dies away and ends where it began.</summary>
        public Tween Shake(float strength, float seconds, int swings = 10) => source.Append(new(seconds, node =>
        {
            // The factor (1 - t) shrinks the tremble to nothing at the end, so the node lands
            // exactly on this position. Halfway through a strength of 8, it strays at most 4
            // sideways and 2 up or down. Linear easing replaces the default OutQuad so that the
            // swings keep an even pace.
            Vector2 rest = node.Position;
            return t => node.Position =
                rest + new Vector2(MathF.Sin(t * swings * MathF.PI), MathF.Sin(t * swings * 4.1f) / 2) * strength * (1 - t);
        })).Eased(Ease.Linear);

        /// <summary>
        /// A smooth curve from where the node is through the points, which are on the screen if <paramref name="world"/>.
        /// </summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds, bool world = false) =>
            source.Append(new(seconds, node =>
            {
                // The current place comes first, so an empty list still gives a path of one point,
                // on which the node simply stays.
                Vector2[] path = [world ? node.WorldPosition : node.Position, .. points];
                return world ? t => node.WorldPosition = Curves.CatmullRom(path, t) : t =>
                    node.Position = Curves.CatmullRom(path, t);
            }));

        // Reads once as the leg begins and writes at every step. Lerp does not clamp, so an ease
        // that overshoots passes the target: from 0 to 100, an eased progress of 1.1 writes 110.
        Tween Blend(float seconds, Func<Node, float> read, Action<Node, float> write, float to, bool moves = false) =>
            source.Append(new(seconds, node =>
            {
                float from = read(node);
                return t => write(node, float.Lerp(from, to, t));
            }) { Moves = moves });

        Tween Blend(float seconds, Func<Node, Vector2> read, Action<Node, Vector2> write, Vector2 to, bool moves = false) =>
            source.Append(new(seconds, node =>
            {
                Vector2 from = read(node);
                return t => write(node, Vector2.Lerp(from, to, t));
            }) { Moves = moves });
    }
}
