/*
 * Reads a script line by line and carries out each command on the running game. Follow deals with
 * blank lines, comments and "restart" itself and passes the rest to Do, which matches the words
 * against patterns and calls the driver, Prefs or the screen reader. Commands that ask for
 * something print it through Answer, and Read serves "read" by walking static and instance members
 * through reflection. A command that is not known throws a PlayFailure, which ends the script.
 */
using System.Globalization;
using System.Reflection;

namespace Brasko.Harness;

/// <summary>The commands of the drive verb.</summary>
static class DriveScript
{
    /// <summary>Answers whether the script asked for a restart rather than coming to its end.</summary>
    public static bool Follow(GameDriver game, TextReader script)
    {
        while (script.ReadLine() is { } line)
        {
            // Runs of spaces count as one, so a text or a name that is joined again from its words
            // has single spaces.
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The reader stays just after this line, so the next call with the same reader goes on
            // with the command that follows.
            if (words is ["restart"]) return true;
            if (words.Length > 0 && !words[0].StartsWith('#')) Do(game, words);
        }
        return false;
    }

    static void Do(GameDriver game, string[] words)
    {
        switch (words)
        {
            case ["set", var key, "int", var value]: Prefs.SetInt(key, Whole(value)); break;
            case ["unset", var key]: Prefs.DeleteKey(key); break;
            case ["set", var key, "float", var value]: Prefs.SetFloat(key, Number(value)); break;
            // The slice takes all the remaining words, so the text may hold spaces; with no words
            // left it saves an empty string.
            case ["set", var key, "text", .. var value]: Prefs.SetString(key, string.Join(' ', value)); break;
            case ["preset", var level]: game.PresetAsCampaign(Whole(level)); break;
            case ["preset", var level, "all-lessons"]: game.PresetAsCampaign(Whole(level), knowsEveryLesson: true); break;
            case ["start"]: game.Start(); break;
            case ["level", var level, var starClass]: game.OpenLevel(Whole(level), Whole(starClass)); break;
            case ["autoplay"]: Answer(game.Autoplay()); break;
            case ["autoplay", var skill]: Answer(game.Autoplay(Skill.Named(skill))); break;
            case ["autoplay", var skill, var stages]:
                // The condition is checked while the bot plays, so "autoplay" with a skill and 5
                // stops once LevelEndless is 5 or more.
                Answer(game.Autoplay(Skill.Named(skill), until: () => SupportEndless.LevelEndless >= Whole(stages)));
                break;
            case ["endless", var restaurant]: game.OpenRun(Restaurant.ById(Whole(restaurant))); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            // Has to stand before the case for names, which would match these words too. "tap 120
            // 300" is a point, while "tap Play Button" fails the number test and falls through to
            // the name. Once the first word is a number, the second must be one as well, or
            // parsing throws.
            case ["tap", var x, var y] when float.TryParse(x, CultureInfo.InvariantCulture, out _):
                game.TapAt(new Vector2(Number(x), Number(y)));
                break;
            case ["tap", .. var name]: game.Tap(string.Join(' ', name)); break;
            case ["key", var key]: game.Press(Enum.Parse<Key>(key, ignoreCase: true)); break;
            case ["clock", var seconds]: game.JumpClock(TimeSpan.FromSeconds(Number(seconds))); break;
            case ["mail", .. var letter]: game.PostMail(ServeVerb.ReadLetter(letter)); break;
            case ["get", var key]: Answer(Prefs.Get(key)); break;
            case ["read", var member]: Answer(Read(member.Split('.'))); break;
            case ["journal", var file]: TapJournal.SwitchOn(new StreamWriter(file, append: true)); break;
            case ["tree"]: Answer(string.Join('\n', ScreenReader.Describe())); break;
            case ["shot", var file]: game.Shot(file); Answer(file); break;
            default: throw new PlayFailure($"Unknown command: {string.Join(' ', words)}");
        }
    }

    /// <summary>
    /// Numbers are read and printed in the invariant culture, so "0.5" means the same whatever the
    /// machine's regional settings.
    /// </summary>
    static int Whole(string word) => int.Parse(word, CultureInfo.InvariantCulture);
    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
    static void Answer(object? value) =>
        Console.WriteLine(value is null ? "(absent)" : Convert.ToString(value, CultureInfo.InvariantCulture));

    /// <summary>A static member of a game class, and from there any chain of members.</summary>
    static object? Read(string[] path)
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance
            | BindingFlags.FlattenHierarchy;
        // Matches the simple name without its namespace; where several types share it, the first
        // is taken, with the assembly of GameScenes searched before that of App.
        Type? type = typeof(GameScenes).Assembly.GetTypes().Concat(typeof(App).Assembly.GetTypes())
            .FirstOrDefault(t => t.Name == path[0]);
        object? value = null;
        foreach (string name in path[1..])
        {
            // The first member is read with a null target and so must be static; each later one is
            // read from the value before it. An unknown type, an unknown member and a method all
            // end in the failure below.
            value = type?.GetMember(name, Any).FirstOrDefault() switch
            {
                FieldInfo field => field.GetValue(value),
                PropertyInfo property => property.GetValue(value),
                _ => throw new PlayFailure($"There is no {string.Join('.', path)}."),
            };
            // A null part way ends the walk, and the names after it are not looked up; the answer
            // is then "(absent)".
            if (value is null) return null;
            // Goes on from the value's runtime type, so members that only the derived class
            // declares can be reached too.
            type = value.GetType();
        }
        return value;
    }
}
