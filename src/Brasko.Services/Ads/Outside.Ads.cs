namespace Brasko.Services;

public static partial class Outside
{
    public static IAdMediation AdMediation { get => field ??= new LocalAdMediation(); set; }
}
