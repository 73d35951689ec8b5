namespace Brasko.Game.Online;

// TODO(online): call the map's LoadData once it is there.
static class MapFlow
{
    public static void GoOn() { }
    public static void BackToLevel() { }
    public static void Scroll() { }
}
