/*
 * Tests the language choice, the text lookup behind it, and the account and support entries of the
 * settings screen. Choices are made through the real buttons and then checked in both
 * LocalizationText and Prefs, since a language has to hold in the running game and after a
 * restart. Several tests fill Prefs before Open spawns the screen, because its buttons depend on
 * what is stored.
 */
using System.Xml.Linq;

namespace Brasko.Game.Tests;

public class SettingsTests
{
    [Fact]
    public void A_language_changes_every_label_at_once_and_survives_a_restart()
    {
        // Carries the saved data from the first Run to the second, which stands for the restart.
        using var player = new Playthrough();
        player.Run(game =>
        {
            game.SeedMap(5).StartOnMap();
            // Hidden during the switch, yet it must be translated too; the timer below has its
            // text set by code and must keep it.
            Caption hidden = Scenes.Canvas.Add(Labels.Title(Phrase.Of("ui.level", 7)).Hidden());
            Caption timer = Scenes.Canvas.Add(Labels.Title("ui.free").Set(caption => caption.Text = "01:30"));
            // Copied before the switch. Texts that read the same in both languages, and the word
            // English, are then taken out, so a label found in what remains was left untranslated.
            HashSet<string> english = [.. LocalizationText.Content.Values];
            game.Tap("Settings").Wait(1).Tap("Language").Wait(1).Tap("RU");

            Assert.Equal(("Уровень 7", "01:30"), (hidden.Text, timer.Text));
            english.ExceptWith([.. LocalizationText.Content.Values, "English"]);
            Assert.DoesNotContain(ScreenReader.Labels().Select(label => label.Text), english.Contains);
        });
        player.Run(game =>
        {
            game.StartOnMap().Tap("Settings");
            // No language is chosen in this run; it comes from the save.
            Assert.Equal(("Приватность", 9), (game.TextOf("Privacy"), Prefs.GetInt("IdCountry")));
        });
    }

    [Theory]
    [InlineData("EN", "Previous", "RU")]
    [InlineData("RU", "Next", "EN")]
    [InlineData("PT", "Next Next Next", "DE")]
    [InlineData("DE", "Previous Previous Next Previous", "RU")]
    [InlineData("JA", "", "JA")]
    public void The_arrows_step_round_from_the_language_in_use(string from, string arrows, string to) => Game.Run(game =>
    {
        LocalizationText.Language = from;
        // Turns each word into a button name, such as NextLanguage. From DE, three steps back and
        // one forward make two back, which is RU; an empty list taps nothing and JA stays.
        Open(game).Tap([.. arrows.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(arrow => arrow + "Language")]);
        Assert.Equal((to, to), (LocalizationText.Language, Prefs.GetString("DEFAULT_LANGUAGE")));
        // The default of -1 makes a missing key fail instead of passing for the language numbered
        // 0.
        Assert.Equal((int)Enum.Parse<LANGUAGE>(to), Prefs.GetInt("IdCountry", -1));
    });

    [Fact]
    public void Faulty_texts_and_codes_say_what_is_wrong() => Game.Run(game =>
    {
        LocalizationText.Language = "FR";
        Assert.Equal("nothing[FR] No Text defined", LocalizationText.GetText("nothing"));
        // SetLanguage doesn't accept the lower-case code and falls back to EN.
        LocalizationText.SetLanguage("fr");
        Assert.Equal("EN", LocalizationText.Language);

        Dictionary<string, string> texts = LocalizationText.Parse(XDocument.Parse("""
            <r><l><TextKey name="a">1</TextKey><TextKey name="a">2</TextKey><TextKey name="b"/><Other name="c">3</Other></l></r>
            """));
        // The repeated key keeps one entry, whose value is the error message; the empty b and the
        // element named Other add none.
        Assert.Equal("a has been found multiple times in the XML allowed only once!", Assert.Single(texts).Value);
    });

    [Theory]
    [InlineData(0, "Login", "Logout")]
    [InlineData(2, "Logout", "Login")]
    public void The_account_button_needs_a_connection(int loginType, string shown, string hidden) => Game.Run(game =>
    {
        Prefs.SetInt("SYNC_LOGIN_TYPE", loginType);
        Scenes.Canvas.Spawn(new BareSceneUI());
        Open(game).Tap(shown).Wait(1);
        // The tap changed nothing about the login: the opposite button has not appeared, and the
        // newest popup reports the missing connection.
        Assert.False(game.Shows(hidden));
        Assert.IsType<NoInternetPopup>(Popup.Open[^1]);
    });

    [Fact]
    public void Without_a_support_address_there_is_no_support_button() => Game.Run(game =>
    {
        Assert.Equal("", Addresses.Current.SupportMail);
        Open(game);
        Assert.False(game.Shows("Support"));
        Assert.True(game.CanTap("Privacy") && game.CanTap("Terms"));
    });

    [Fact]
    public void The_support_mail_names_the_player_and_is_escaped() => Game.Run(game =>
    {
        Prefs.SetInt("Levels", 57);
        Prefs.SetInt("SYNC_USER_ID", 1234);
        string link = SupportMail.LinkTo("help@example.org");
        Assert.StartsWith("mailto:help@example.org?subject=Feedback%20Brasko&body=%20%0A%20%0A%20please", link);
        // Levels and SYNC_USER_ID reappear as 57 and 1234. The device id varies, so the pattern
        // accepts any run without spaces there.
        Assert.Matches("%28140502%29%20%20%20Highest%20level%3A57%20idDevice%3A%20[^ ]+%20UserId%3A%201234$", link);
    });

    /// <summary>
    /// The one-second wait lets the screen finish opening before a test taps it.
    /// </summary>
    static GameDriver Open(GameDriver game)
    {
        Scenes.Canvas.Spawn(new SettingControler());
        return game.Wait(1);
    }
}
