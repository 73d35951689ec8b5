namespace Brasko.Game;

/// <summary>Every scene of the game under its index. The hosts launch the game through this class.</summary>
public static class GameScenes
{
    public const int StartUp = 0;
    public const int Map = 2;

    public static void Register()
    {
        Outside.DialogHost = new KitDialogHost();
        Outside.AdScreen = AdCard.Play;
        SaveFailureNotice.Register();

        Scenes.Register(StartUp, "StartUp", StartUpScene.Build);

        Scenes.Register(Map, "Map", MapScene.Build);

        KitchenScene.Register();
        UpgradeScene.RegisterAll();
    }

    public static void Launch() => Scenes.Load(StartUp);
}
