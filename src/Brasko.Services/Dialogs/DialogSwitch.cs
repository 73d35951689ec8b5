/*
 * Holds a switch's state in a mutable object, so whoever shares the instance sees the same IsOn.
 */
namespace Brasko.Services;

public sealed class DialogSwitch(string label, bool isOn)
{
    public string Label => label;

    public bool IsOn { get; set; } = isOn;
}
