namespace Brasko.Services;

public static partial class Outside
{
    public static IFileServer FileServer { get => field ??= new LocalFileServer(); set; }
    public static IAppLinks AppLinks { get => field ??= new LocalAppLinks(); set; }
}
