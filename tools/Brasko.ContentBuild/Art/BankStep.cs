/*
 * Plans a job per bank that packs its drawn art and its figure files into a zip, and a last job
 * that checks the figures against the sprites of all the art. Sprites come from the cached zips
 * that SheetStep writes, not from the SVG files, so those caches must exist before either kind of
 * job runs. Plan only describes the work; Build and SpriteNames run when a job does.
 */
namespace Brasko.ContentBuild;

/// <summary>Gathers each bank's rasterised sheets and its figures into one zip.</summary>
static class BankStep
{
    public static IEnumerable<Job> Plan(Folders folders)
    {
        var archives = PathMap.Read(folders, "archives.json").ToDictionary(entry => entry.Name, entry => entry.Output);
        string[] figures = folders.Sources("figures", "*.json");
        // A bank may come from an art folder, a figure folder or archives.json, and Union lists a
        // name found in several just once. One without sources is skipped unless archives.json
        // names it; then it still gets a zip, holding just the index.
        foreach (string bank in folders.Subfolders("art").Union(folders.Subfolders("figures")).Union(archives.Keys))
        {
            string output = archives.GetValueOrDefault(bank) ?? folders.Output($"banks/{bank}.zip");
            string[] inputs = [.. folders.Sources($"art/{bank}", "*.svg"), .. folders.Sources($"figures/{bank}", "*.json")];
            if (inputs.Length > 0 || archives.ContainsKey(bank))
                yield return new Job(inputs, [output], problems => Build(folders, bank, output, problems));
        }

        // A figure may wear sprites of any bank, so figures are checked together against all of the art.
        string receipt = folders.Cache("figures-checked");
        yield return new Job([.. figures, .. folders.Sources("art", "*.svg")], [receipt], problems =>
        {
            var sprites = SpriteNames(folders);
            foreach (string figure in figures)
                problems.Try(() => new FigureCheck(new JsonSource(figure), sprites, problems).Run());
            File.WriteAllText(receipt, "");
        });
    }

    static void Build(Folders folders, string name, string output, Problems problems)
    {
        using var bank = new Bank(output);
        foreach (string sheet in folders.Sources($"art/{name}", "*.svg"))
        {
            string drawn = SheetStep.CacheOf(folders, sheet);
            bank.AddPagesOf(drawn);
            foreach (var (id, sprite) in Bank.ReadSprites(drawn))
            {
                if (bank.Sprites.TryAdd(id, sprite))
                    continue;
                // The cached index holds no line numbers, so the SVG is read again to point at the
                // clashing symbol. The sheet that came first keeps the id.
                var symbol = SvgSheet.Read(sheet, new Problems()).Symbols.First(symbol => symbol.Id == id);
                problems.Add(symbol.At, $"another sheet of the bank '{name}' also has a symbol '{id}'");
            }
        }
        foreach (string figure in folders.Sources($"figures/{name}", "*.json"))
            bank.Add($"figures/{folders.Relative($"figures/{name}", figure)}", File.ReadAllBytes(figure));
    }

    static HashSet<string> SpriteNames(Folders folders) =>
    [
        .. from bank in folders.Subfolders("art")
           from sheet in folders.Sources($"art/{bank}", "*.svg")
           from id in Bank.ReadSprites(SheetStep.CacheOf(folders, sheet)).Keys
           select $"{bank}/{id}",
    ];
}
