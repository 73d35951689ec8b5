namespace Brasko.Game.UI;

/// <summary>The names are the language codes, the values the saved indices.</summary>
public enum LANGUAGE { EN, DE, CN, ES, FR, IT, JA, KO, PT, RU }
