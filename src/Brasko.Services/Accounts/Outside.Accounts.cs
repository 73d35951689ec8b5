namespace Brasko.Services;

public static partial class Outside
{
    public static ISocialNetwork SocialNetwork { get => field ??= new LocalSocialNetwork(); set; }
    public static IAccountSignIn AccountSignIn { get => field ??= new LocalAccountSignIn(); set; }
    public static ISecureStore SecureStore { get => field ??= new LocalTextStore("secure"); set; }
}
