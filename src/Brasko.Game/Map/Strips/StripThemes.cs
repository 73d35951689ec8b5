/*
 * Holds a fixed table of nine strip themes, each giving one restaurant's stretch of the map its
 * road, scenery, traffic and weather. StripTheme.Of looks a theme up by its place in the table,
 * and Road then takes the bends, colours and paving gap from it. The weather emitters are built
 * first, either by the shared Falling helper or by hand, and the themes refer to them. As static
 * fields are set in the order they are written, the sky size has to come before the emitters, and
 * the named emitters before the table.
 */
namespace Brasko.Game.Map;

public static class StripThemes
{
    /// <summary>
    /// The area handed to each emitter here, 300 units wider and 200 taller than the screen. It has
    /// to stay above the emitters: an initialiser that ran before this one would read a zero vector
    /// and give its emitter an area without any size.
    /// </summary>
    static readonly Vector2 WholeSky = new(Screen.Width + 300, Screen.Height + 200);

    /// <summary>
    /// Goes through Falling with a rate of 14, which makes its burst 28, and a single colour. The
    /// Icecream theme takes it as its weather, so it must be set before the table is built.
    /// </summary>
    public static readonly Emitter Snowfall = Falling("map/Flake", 14, 0xffffff);

    /// <summary>
    /// Written out instead of going through Falling, because that helper also fixes a direction and
    /// a spin, which are left at the emitter's own defaults here. The flakes are slower (6 to 20
    /// against 35 to 70) and shorter lived (2 to 4 against 4 to 6), though the burst is again twice
    /// the rate.
    /// </summary>
    static readonly Emitter Fireflies = new("map/Flake")
    {
        Rate = 5, Burst = 10, Life = (2, 4), Speed = (6, 20), Area = WholeSky, Colors = [Color.Rgb(0xffe766)], Scale = (1, 0.4f),
    };

    /// <summary>
    /// The order is a rule: StripTheme.Of reads the entry at the restaurant's Id less one, so Id 3
    /// gets index 2, "Mexican". Moving or inserting an entry gives every later restaurant another
    /// theme. The name also starts sprite paths, so "Burger" leads to map/BurgerShop,
    /// map/BurgerEmblem and map/BurgerPaving. An entry lists only what differs from the defaults:
    /// without a PavingGap it gets 32, without a CloudTint white, and without Traffic an empty
    /// array.
    /// </summary>
    public static readonly StripTheme[] InMapOrder =
    [
        new("Burger")
        {
            // Road draws a Catmull-Rom curve from these points, after pulling up those below -150:
            // only three quarters of the depth beyond that is kept, so -190 becomes -180 and -220
            // becomes -202.5. In each theme the road starts at (370, 0). Moving a bend changes the
            // road's length, and with it the spacing of the level buttons and the paving. Where
            // the road doubles back, buttons that would overlap are pushed further along, so tight
            // turns leave less room for the rest.
            Bends =
            [
                (370, 0), (440, -190), (760, -30), (1130, -220), (1490, -50), (1830, -190), (2000, -170), (2040, -30),
            ],
            RoadColors = (0x8a90a6, 0xf3ead2), PatchColor = 0x5fb53a, TruckAt = 6,
            Skyline = ["AppleTree", "HouseYellow", "HouseBlue", "RoundTree", "Mill", "AppleTree"],
            Landmarks = ["DuckPond", "AppleTree", "Picnic", "RoundTree", "Bush"],
            Trimmings = ["Daisies", "Grass", "Bush", "Grass", "Daisies", "Grass"],
            PavingGap = 48,
            Light = "Sun",
            Traffic = [Traffic.Clouds, Traffic.Birds, Traffic.Butterflies],
        },
        new("Cake")
        {
            Bends =
            [
                (370, 0), (420, -220), (730, -30), (980, -250), (1280, -50), (1510, -240), (1830, -50), (2080, -250),
                (2300, -20), (2520, -250), (2690, -170), (2730, -30),
            ],
            RoadColors = (0xfff0f2, 0xe58fb4), PatchColor = 0x62c795, TruckAt = 20,
            Skyline = ["TownhouseMint", "TownhouseLemon", "LilacTree", "Gazebo", "Topiary"],
            Landmarks = ["Fountain", "LilacTree", "Topiary", "RoseBush"],
            Trimmings = ["RoseBush", "Daisies", "Grass", "Daisies"],
            Traffic = [Traffic.Clouds, new("AirBalloon", Gait.Float, 265, 14, 1100), Traffic.Butterflies],
        },
        new("Mexican")
        {
            Bends =
            [
                // The two hairpins are wide, so that the levels on either side of a turn stay apart, and the road ends short
                // enough of the strip's end that its last level shows clear of the buttons at the screen's edge.
                (370, 0), (330, -150), (440, -248), (720, -256), (1000, -254), (1190, -236), (1200, -128), (1030, -108),
                (780, -110), (650, -100), (650, -12), (790, -4), (1080, 0), (1340, -30), (1480, -230), (1640, -30),
                (1775, -248), (1905, -30), (2035, -248), (2100, -180), (2110, -30),
            ],
            RoadColors = (0xd98a4e, 0xffe9b4), PatchColor = 0xe0944a, TruckAt = 21,
            Skyline = ["Adobe", "Saguaro", "Bunting", "BellTower", "AdobeRose", "Saguaro"],
            Landmarks = ["Saguaro", "PricklyPear", "Bunting", "RedRock"],
            Trimmings = ["Agave", "Dune", "RedRock", "Dune", "Dune", "PricklyPear", "Dune"],
            PavingGap = 44,
            Light = "Sun",
            CloudTint = Color.Rgb(0xffd9b8),
            Traffic = [Traffic.Clouds, Traffic.Birds, new("Tumbleweed", Gait.Roll, -318, 70, 1300)],
        },
        new("Donut")
        {
            Bends =
            [
                (370, 0), (400, -230), (600, -50), (830, -190), (1020, -50), (1230, -190), (1470, -20), (1680, -190),
                (1880, -50), (2120, -240), (2330, -50), (2550, -190), (2750, -80), (3000, -240), (3170, -170), (3210, -30),
            ],
            RoadColors = (0xff9cc8, 0xe8a85a), PatchColor = 0x9a84e8, TruckAt = 12,
            Skyline = ["TentRed", "Lamppost", "WheelStand", "Balloons", "TentTeal", "FlossTree"],
            Landmarks = ["CandyCart", "Lamppost", "FlossTree", "Balloons"],
            Trimmings = ["Confetti"],
            PavingGap = 36,
            Light = "Moon",
            Weather = Fireflies,
        },
        new("Sandwich")
        {
            Bends =
            [
                (370, 0), (470, -170), (770, -80), (1060, -190), (1360, -50), (1630, -190), (1910, -30), (2170, -240),
                (2550, -30), (2830, -250), (3080, -20), (3320, -250), (3490, -170), (3530, -30),
            ],
            RoadColors = (0xd47f5c, 0xf3ead2), PatchColor = 0xe08a2e, TruckAt = 18,
            Skyline = ["Brownstone", "Walkup", "MapleRed", "ClockPost", "MapleGold"],
            Landmarks = ["MapleGold", "Bench", "DuckPond", "MapleRed", "Hydrant"],
            Trimmings = ["Leaves", "Leaves", "Grass"],
            Traffic = [Traffic.Clouds, new("Blimp", Gait.Float, 275, 16, 1700), new("Taxi", Gait.Glide, 144, 90, 900)],
            Weather = Falling("map/Petal", 4, 0xf58f24, 0xe0592a, 0xffc928),
        },
        new("Sushi")
        {
            Bends =
            [
                (370, 0), (410, -210), (750, -30), (1080, -220), (1280, -80), (1470, -220), (1830, -30), (2100, -220),
                (2310, -50), (2540, -220), (2910, -80), (3110, -250), (3360, -50), (3580, -240), (3750, -170), (3790, -30),
            ],
            RoadColors = (0xf0ead8, 0x8f9a84), PatchColor = 0x3f9c68, TruckAt = 26,
            Skyline = ["Bamboo", "Pagoda", "CherryTree", "TeaHouse", "CherryTree"],
            Landmarks = ["KoiPond", "CherryTree", "StoneLantern", "Bamboo"],
            Trimmings = ["MossRock", "Grass", "Daisies", "Grass"],
            PavingGap = 40,
            Traffic = [Traffic.Birds],
            Weather = Falling("map/Petal", 6, 0xffd3e4, 0xffb0cf, 0xffffff),
        },
        new("Pizza")
        {
            Bends =
            [
                (370, 0), (460, -220), (760, -50), (1070, -250), (1370, -20), (1700, -220), (2080, -50), (2440, -250),
                (2820, -20), (3210, -240), (3380, -170), (3420, -30),
            ],
            RoadColors = (0xf7e3b8, 0xb98a52), PatchColor = 0xe8cf5a, TruckAt = 9,
            Skyline = ["Villa", "Cypress", "Cypress", "OldTower", "OliveTree", "Mill"],
            Landmarks = ["Vines", "OliveTree", "Scooter", "HayBale", "Cypress"],
            Trimmings = ["Poppies", "Grass", "Poppies", "HayBale", "Grass"],
            Light = "Sun",
            Traffic = [Traffic.Clouds, Traffic.Birds, Traffic.Butterflies],
        },
        new("Seafood")
        {
            Bends =
            [
                (370, 0), (450, -180), (800, -50), (1070, -240), (1350, -20), (1820, -190), (2130, -20), (2510, -190),
                (2930, -50), (3400, -240), (3570, -170), (3610, -30),
            ],
            RoadColors = (0xe3a55e, 0x9a5c28), PatchColor = 0xefc678, TruckAt = 19,
            Skyline = ["Palm", "HutRed", "HutTeal", "Lighthouse", "Palm", "Parasol"],
            Landmarks = ["Parasol", "Palm", "Sandcastle"],
            Trimmings = ["Shells", "Dune", "Shells", "Dune", "Dune", "Shells", "Crab", "Dune"],
            Light = "Sun",
            Traffic = [Traffic.Clouds, Traffic.Birds, new("Sailboat", Gait.Float, 215, 12, 800)],
        },
        new("Icecream")
        {
            Bends =
            [
                (370, 0), (390, -220), (660, -80), (840, -190), (1090, -30), (1320, -250), (1510, -50), (1690, -240),
                (1860, -80), (2030, -220), (2270, -80), (2480, -240), (2650, -80), (2870, -190), (3120, -50), (3320, -220),
                (3490, -170), (3530, -30),
            ],
            RoadColors = (0x9edcf7, 0x6aaee4), PatchColor = 0xb0d2f4, TruckAt = 25,
            Skyline = ["SnowPine", "Chalet", "SnowPine", "SnowPine", "Igloo"],
            Landmarks = ["Rink", "Snowman", "SnowPine", "Igloo", "Crystals"],
            Trimmings = ["Drift", "Penguin", "Drift", "Drift", "Crystals", "Drift", "Drift", "Drift"],
            PavingGap = 56,
            Light = "Moon",
            Weather = Snowfall,
        },
    ];

    /// <summary>
    /// Builds a new emitter at each call, so that themes using the same sprite can differ in rate
    /// and colours. The burst follows from the rate: 4 gives 8, and 6 gives 12. The colours are
    /// packed numbers, each turned into a Color by Color.Rgb, and adding more of them leaves the
    /// rate as it is.
    /// </summary>
    static Emitter Falling(string sprite, int rate, params uint[] colors) => new(sprite)
    {
        Rate = rate, Burst = rate * 2, Life = (4, 6), Speed = (35, 70), Direction = (230, 270), Spin = (-90, 90),
        Area = WholeSky, Colors = [.. colors.Select(Color.Rgb)], Scale = (1, 0.7f),
    };
}
