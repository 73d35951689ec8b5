namespace Brasko.Game.UI;

/// <summary>The part that a label plays, which decides its face and colour.</summary>
public enum FONT_USE { NICE, WHITE, HEADER, CONTENT, BUTTON, WIN }
