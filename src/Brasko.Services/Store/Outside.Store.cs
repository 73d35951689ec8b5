/*
 * Holds the store in use, a local one unless another was assigned.
 */
namespace Brasko.Services;

public static partial class Outside
{
    public static IStore Store { get => field ??= new LocalStore(); set; }
}
