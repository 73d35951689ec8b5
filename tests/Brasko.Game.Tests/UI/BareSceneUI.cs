namespace Brasko.Game.Tests;

/// <summary>The UI manager of a scene that holds nothing else.</summary>
sealed class BareSceneUI : SceneUIHandle;
