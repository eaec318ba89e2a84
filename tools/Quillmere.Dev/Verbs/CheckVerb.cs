namespace Quillmere.Dev;

static class CheckVerb
{
    public static Command Create()
    {
        var unused = new Option<bool>("--unused") { Description = "Also reports pictures and sounds that nothing names." };
        var command = new Command("check", "Lints the content: tables, texts, glyphs, and the names of pictures and sounds.") { unused };
        command.SetAction(given => Run(given.GetValue(unused)));
        return command;
    }

    static int Run(bool reportUnused)
    {
        var assets = Assets.Load(Assets.Locate());
        var literals = Literal.InGame();
        var names = new NameCheck(assets, literals);
        string[] problems =
        [
            .. TableCheck.Problems(assets),
            .. GlyphCheck.Problems(assets.Fonts, literals),
            .. names.Dangling(),
            .. reportUnused ? names.Unused() : [],
        ];

        // A fault in a baked copy is mended in its source.
        string[] lines = [.. problems.Select(problem => problem.Replace(assets.Folder, "content")).Distinct()];
        foreach (string line in lines)
            Console.WriteLine(line);

        return Report.Finish(new { problems = lines.Length }, passed: lines.Length == 0);
    }
}
