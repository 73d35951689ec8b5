namespace Brasko.Game.UI;

/// <summary>The names under which <see cref="UIManager"/> registers its popups.</summary>
public static class UIConstant
{
    public const string UI_Message_Box = "UI_Message_Box";
    public const string UI_Effect_Handle = "UI_Effect_Handle";
    public const string UI_Load_Indicator = "UI_Load_Indicator";
    public const string UI_Login = "UI_Login";
    public const string UI_Email = "UI_Email";
}
