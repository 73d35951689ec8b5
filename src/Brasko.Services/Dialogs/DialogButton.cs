/*
 * Describes a dialog's button; with Pressed null it has no action to run.
 */
namespace Brasko.Services;

public sealed record DialogButton(string Name, string Label, Action? Pressed = null);
