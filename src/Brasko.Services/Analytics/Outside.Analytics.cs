namespace Brasko.Services;

public static partial class Outside
{
    public static IAppAnalytics AppAnalytics { get => field ??= new LocalAppAnalytics(); set; }
    public static IPlayAnalytics PlayAnalytics { get => field ??= new LocalPlayAnalytics(); set; }
    public static ISocialEvents SocialEvents { get => field ??= new LocalSocialEvents(); set; }
    public static IAttribution Attribution { get => field ??= new LocalAttribution(); set; }
}
