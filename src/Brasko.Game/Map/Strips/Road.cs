namespace Brasko.Game.Map;

/// <summary>The winding road of a strip, drawn as short tinted pieces laid end to end.</summary>
public sealed class Road : Graphic
{
    const int Samples = 400;
    // Each piece, a gap long and a cap's length more (in its sprite), reaches past the next, so that the road bends
    // smoothly with each point of it under two or three pieces.
    const float PieceGap = 48;
    const float BeforeFirstLevel = 120, AfterLastLevel = 130, LowBend = -150, LowBendShare = 0.75f, ClearingStep = 4;

    /// <summary>A level's button, and a hair between two of them.</summary>
    static readonly Vector2 ButtonRoom = new(94, 86);
    static readonly Vector2 KerbDrop = new(0, -3);

    readonly StripTheme theme;
    readonly Vector2[] points = new Vector2[Samples + 1];
    readonly float[] distances = new float[Samples + 1];
    readonly Matrix3x2[] pieces, paving;
    // Each piece has its own sprite, drawn at its size with a clear rim round it, which is drawn straight onto the map
    // however the piece turns.
    readonly Sprite kerbSprite = Assets.Sprite("map/RoadKerb"), surfaceSprite = Assets.Sprite("map/RoadSurface"), pavingSprite;

    public Road(StripTheme theme) : base("Road")
    {
        this.theme = theme;
        // Some two hundred tinted pieces in view, turned along the bends: what moves over the road, such as the ring round
        // the next level, is laid on a picture of it.
        Steady = true;
        pavingSprite = Assets.Sprite(theme.Sprite("Paving"));
        Vector2[] bends = [.. theme.Bends.Select(bend => new Vector2(bend.X, KeptAboveTheButtons(bend.Y)))];
        for (int i = 0; i <= Samples; i++)
        {
            points[i] = Curves.CatmullRom(bends, (float)i / Samples);
            if (i > 0) distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
        (pieces, paving) = (Lay(PieceGap), Lay(theme.PavingGap));
    }

    public Vector2 End => points[^1];

    /// <summary>The low bends are drawn up a little, so that no level sinks under the row of buttons at the bottom.</summary>
    static float KeptAboveTheButtons(float y) => y < LowBend ? LowBend + (y - LowBend) * LowBendShare : y;
    float Length => distances[^1];

    protected override Rect Extent => new(new Vector2(0, -Screen.Height), new Vector2(End.X + kerbSprite.Size.X, Screen.Height));

    /// <summary>
    /// Where the buttons of so many levels stand: evenly spaced along the road, except that where it turns back on itself
    /// a button goes on along it until it is clear of every button before it, and the spacing shrinks to make room.
    /// </summary>
    public Vector2[] Stops(int count)
    {
        float first = BeforeFirstLevel, last = Length - AfterLastLevel, step = (last - first) / (count - 1);
        var stops = new Vector2[count];
        for (int attempt = 0; attempt < 150; attempt++, step *= 0.98f)
        {
            float at = first;
            bool fits = true;
            for (int i = 0; i < count; i++, at += step)
            {
                while (at <= last && stops.Take(i).Any(stop => !IsClear(stop, PointAt(at)))) at += ClearingStep;
                fits &= at <= last;
                stops[i] = PointAt(Math.Min(at, last));
            }
            if (fits) break;
        }
        return stops;
    }

    /// <summary>Whether two buttons stand apart, with room between them.</summary>
    static bool IsClear(Vector2 one, Vector2 other) =>
        Math.Abs(one.X - other.X) >= ButtonRoom.X || Math.Abs(one.Y - other.Y) >= ButtonRoom.Y;

    public bool Crosses(Rect area) => points.Any(area.Contains);

    protected override void Draw(Painter painter)
    {
        float viewCenter = ToLocal(Vector2.Zero).X;
        Stamp(pieces, kerbSprite, Color.Rgb(theme.RoadColors.Kerb), KerbDrop);
        Stamp(pieces, surfaceSprite, Color.Rgb(theme.RoadColors.Surface), Vector2.Zero);
        Stamp(paving, pavingSprite, Color.White, Vector2.Zero);

        void Stamp(Matrix3x2[] places, Sprite sprite, Color tint, Vector2 shift)
        {
            foreach (Matrix3x2 place in places)
            {
                if (Math.Abs(place.Translation.X - viewCenter) > Screen.Width / 2 + sprite.Size.X) continue;
                painter.Place(place with { Translation = place.Translation + shift });
                painter.Draw(sprite, Rect.Around(Vector2.Zero, sprite.Size), tint);
            }
        }
    }

    Vector2 PointAt(float distance)
    {
        int next = Math.Clamp(Array.FindIndex(distances, reached => reached >= Math.Min(distance, Length)), 1, Samples);
        float share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], share);
    }

    /// <summary>Pieces about a gap apart, spread evenly so that the road reaches as far at both ends.</summary>
    Matrix3x2[] Lay(float roughGap)
    {
        int gaps = Math.Max(2, (int)MathF.Round(Length / roughGap));
        float gap = Length / gaps;
        return
        [
            .. Enumerable.Range(1, gaps - 1).Select(index =>
            {
                Vector2 from = PointAt((index - 0.6f) * gap), to = PointAt((index + 0.6f) * gap);
                return Matrix3x2.CreateRotation(MathF.Atan2(to.Y - from.Y, to.X - from.X))
                    * Matrix3x2.CreateTranslation((from + to) / 2);
            }),
        ];
    }
}
