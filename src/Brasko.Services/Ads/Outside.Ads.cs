namespace Brasko.Services;

public static partial class Outside
{
    public static IAdMediation AdMediation { get => field ??= new LocalAdMediation(); set; }
    public static IAds Ads { get => field ??= new LocalAds(); set; }

    /// <summary>The game installs it as it starts.</summary>
    public static AdScreen? AdScreen { get; set; }
}
