namespace Brasko.Game.Online;

/// <summary>Starts the two sign-in services and holds their adapters.</summary>
public sealed class SocialManager : SingletonPersistent<SocialManager>
{
    public static FacebookController facebookInstance { get; } = new();
    public static GoogleManager googleInstance { get; } = new();

    protected override void OnFirstFrame()
    {
        googleInstance.Init();
        facebookInstance.Init();
    }
}
