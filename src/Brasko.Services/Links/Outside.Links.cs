/*
 * Provides the link opener, built on first read if none was set.
 */
namespace Brasko.Services;

public static partial class Outside
{
    public static ILinkOpener Links { get => field ??= new LocalLinkOpener(); set; }
}
