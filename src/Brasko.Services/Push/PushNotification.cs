/*
 * Passes a notification's text through IPush, both to handlers and to Display.
 */
namespace Brasko.Services;

public sealed record PushNotification(string Title, string Body);
