/*
 * Supplies the device description, a LocalDevice until another is set.
 */
namespace Brasko.Services;

public static partial class Outside
{
    public static IDevice Device { get => field ??= new LocalDevice(); set; }
}
