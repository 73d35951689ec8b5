/*
 * Makes a LocalPush on first read unless another IPush was set.
 */
namespace Brasko.Services;

public static partial class Outside
{
    public static IPush Push { get => field ??= new LocalPush(); set; }
}
