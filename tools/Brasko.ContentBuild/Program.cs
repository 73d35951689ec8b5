/*
 * Offers two commands: build brings the content up to date through Builder, and art draws the
 * symbols of one SVG sheet into a picture. Both hand their problems to Report, which prints them
 * to standard error and gives the exit code, 0 for none and 1 otherwise.
 */
using System.CommandLine;
using Brasko.ContentBuild;

var sources = new Argument<DirectoryInfo>("sources") { Description = "The content folder" };
var artifacts = new Argument<DirectoryInfo>("artifacts") { Description = "Gets content/ and content-cache/" };
var build = new Command("build", "Build whatever changed.") { sources, artifacts };
build.SetAction(given =>
{
    var folders = new Folders(given.GetRequiredValue(sources).FullName, given.GetRequiredValue(artifacts).FullName);
    return Report(new Builder(folders).Run().Problems);
});

var sheet = new Argument<FileInfo>("sheet.svg").AcceptExistingOnly();
var picture = new Argument<FileInfo>("out.png");
var zoom = new Option<float>("--zoom") { Description = "Pixels per logical unit", DefaultValueFactory = _ => 1 };
var only = new Option<string>("--only") { Description = "Comma-separated symbol ids" };
var art = new Command("art", "Draw a contact sheet of an SVG sheet's symbols.") { sheet, picture, zoom, only };
// Collect turns a ContentException into a problem, so a fault in the sheet is printed like those
// of a build. Without --only the list of ids is null rather than empty.
art.SetAction(given => Report(Problems.Collect(problems => ContactSheet.Save(
    SvgSheet.Read(given.GetRequiredValue(sheet).FullName, problems),
    given.GetValue(only)?.Split(','),
    given.GetValue(zoom),
    given.GetRequiredValue(picture).FullName))));

return new RootCommand("Builds Brasko's content.") { build, art }.Parse(args).Invoke();

static int Report(IReadOnlyList<Problem> problems)
{
    foreach (var problem in problems)
        Console.Error.WriteLine(problem);
    return problems.Count == 0 ? 0 : 1;
}
