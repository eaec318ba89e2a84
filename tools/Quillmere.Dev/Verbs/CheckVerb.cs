/*
 * Gathers the problems found by the table, glyph, name and clip checks into one list, prints each
 * distinct line, and passes only if there are none.
 */
namespace Quillmere.Dev;

static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Lints the content: tables, texts, glyphs, clips, and the names of pictures and sounds.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var assets = Assets.Load(Assets.Locate());
        var literals = Literal.InGame();
        var names = new NameCheck(assets, literals);
        // Held in a variable because its count also decides whether the clips are checked; while a
        // table is broken, the absence of clip problems proves nothing.
        var brokenTables = TableCheck.Problems(assets);
        string[] problems =
        [
            .. brokenTables,
            .. GlyphCheck.Problems(assets.Fonts, literals),
            .. names.Dangling(),
            .. names.Unused(),

            // Scenes cannot be built from broken tables.
            .. brokenTables.Count == 0 ? ClipCheck.Problems() : [],
        ];

        // A fault in a baked copy is mended in its source.
        string[] lines = [.. problems.Select(problem => problem.Replace(assets.Folder, "content")).Distinct()];
        // Duplicates are dropped after the folder is replaced, so problems that then read the same
        // are printed and counted once.
        foreach (string line in lines)
            Console.WriteLine(line);

        return Report.Finish(new { problems = lines.Length }, passed: lines.Length == 0);
    }
}
