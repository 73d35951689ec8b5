namespace Brasko.Game.Online;

// TODO(online): a placeholder for what the shared UI calls.
public sealed class EmailController : Component;
