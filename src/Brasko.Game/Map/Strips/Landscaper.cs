/*
 * Scatters patches, props and moving travellers over a strip without covering its road or
 * buildings. Props lines the horizon, then adds landmarks and trimmings, all through TryPlace,
 * which records each occupied area in a shared list. All positions come from one seeded random
 * sequence, so the order of the calls is part of the result.
 */
namespace Brasko.Game.Map;

/// <summary>Dresses a strip around its road and buildings, the same way on every visit.</summary>
public sealed class Landscaper(StripTheme theme, Road road, float width, IEnumerable<Rect> builtOn)
{
    const float SkylineFoot = 70, LowestFoot = -345;
    const float RoadClearance = 50;
    const int Tries = 60;
    const float UnitsPerPatch = 170, UnitsPerLandmark = 190, UnitsPerTrimming = 55;

    /// <summary>
    /// The seed depends on the theme alone. Patches and Travellers draw from it only while they are
    /// enumerated, so enumerating them twice or in another order moves things.
    /// </summary>
    readonly Random dice = new(theme.Bends.Sum(bend => bend.X));
    readonly List<Rect> taken = [.. builtOn];
    readonly List<Prop> props = [];

    public IEnumerable<Node> Patches() => Every(UnitsPerPatch).Select(x =>
        new Image("map/Patch").Tinted(Color.Rgb(theme.PatchColor)).Faded(0.35f)
            .Scaled(Between(0.5f, 1.1f)).At(x, Between(LowestFoot, 30)));

    /// <summary>
    /// The large pieces go first, while there is room. Call it once, since taken and props keep
    /// growing.
    /// </summary>
    public IEnumerable<Prop> Props()
    {
        LineTheHorizon();
        Scatter(theme.Landmarks, UnitsPerLandmark);
        Scatter(theme.Trimmings, UnitsPerTrimming);
        return props;
    }

    public IEnumerable<Node> Travellers(Traffic traffic) => Every(traffic.Gap).Select(x =>
    {
        bool isAirborne = traffic.Gait == Gait.Flap || traffic == Traffic.Clouds;
        // The shift is at most half a gap, so neighbours start at least half a gap apart.
        return new Image("map/" + traffic.Sprite).With(new Traveller(traffic, width))
            .At(x + Between(0, traffic.Gap / 2), traffic.Height + (isAirborne ? Between(-40, 40) : 0))
            .Scaled(isAirborne ? Between(0.6f, 1) : 1).Tinted(traffic == Traffic.Clouds ? theme.CloudTint : Color.White);
    });

    void LineTheHorizon()
    {
        for (float x = -30; x < width;)
        {
            // The count grows only on success, so a sprite that did not fit is tried again 20
            // units further on.
            Sprite sprite = Assets.Sprite("map/" + theme.Skyline[props.Count % theme.Skyline.Length]);
            var foot = new Vector2(x + sprite.Size.X / 2, SkylineFoot + Between(-8, 8));
            x += TryPlace(sprite, foot, clearance: 0) ? sprite.Size.X + Between(-10, 70) : 20;
        }
    }

    void Scatter(string[] names, float gap)
    {
        int placed = 0;
        foreach (float x in Every(gap))
        {
            // What is next in turn may be too big for this stretch; then the one after it gets its chance.
            for (int attempt = 0; attempt < Tries * Math.Max(1, names.Length - 1); attempt++)
            {
                // Each name gets 60 attempts before the next has its turn; with three names the
                // limit is 120, so the third is not tried. The array must not be empty, or the
                // remainder would divide by zero.
                Sprite sprite = Assets.Sprite("map/" + names[(placed + attempt / Tries) % names.Length]);
                if (!TryPlace(sprite, new Vector2(x + Between(0, gap), Between(LowestFoot, SkylineFoot - 30)), RoadClearance))
                {
                    continue;
                }
                // Names passed over count as used: success at attempt 75 adds 2.
                placed += 1 + attempt / Tries;
                break;
            }
        }
    }

    bool TryPlace(Sprite sprite, Vector2 foot, float clearance)
    {
        // The body is narrower by 8 units on each side and lower by a fifth: 100 by 200 claims 84
        // by 160.
        Rect area = Prop.AreaOf(sprite, foot);
        // A crown may hide a little of what stands behind it.
        Rect body = new(area.Min + new Vector2(8, 0), area.Max - new Vector2(8, area.Size.Y / 5));
        if (taken.Any(other => !other.Intersect(body).IsEmpty) || road.Crosses(body.Inflate(clearance))) return false;
        taken.Add(body);
        props.Add(new Prop(sprite.Path, foot));
        return true;
    }

    /// <summary>
    /// A width of 1000 and a gap of 170 give six positions, from 0 to 850.
    /// </summary>
    IEnumerable<float> Every(float gap) => Enumerable.Range(0, (int)(width / gap) + 1).Select(index => index * gap);

    float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());
}
