/*
 * Reads the properties of Tables, Texts and Rules by way of Catalogue, noting each file name that
 * the assets report as read. Every load and rule goes through Attempt, which turns an exception
 * into a problem, so that one fault does not hide the rest. The search for unread files must come
 * last, when the set of names is complete.
 */
namespace Quillmere.Dev;

/// <summary>Loads every table and text, applies the <see cref="Rules"/>, and finds the files that none of this has read.</summary>
static class TableCheck
{
    public static List<string> Problems(Assets assets)
    {
        HashSet<string> read = [];
        // Set before the game is made, so that what is read during its start is noted as well.
        assets.Reading = name => read.Add(name);
        using var game = TestGame.Showing(() => new Node("empty"), new LaunchOptions { Assets = assets });

        List<string> problems = [];
        foreach (var (name, load) in Catalogue.Of(typeof(Tables)).Concat(Catalogue.Of(typeof(Texts))))
            Attempt(name, () => load(), problems);

        // A rule may yield its problems lazily; AddRange runs it inside Attempt, so that a fault
        // halfway is caught too. A property that gives no strings adds nothing.
        foreach (var (name, rule) in Catalogue.Of(typeof(Rules)))
            Attempt(name, () => problems.AddRange((rule() as IEnumerable<string> ?? []).Select(problem => $"{name}: {problem}")), problems);

        problems.AddRange(
            from folder in (string[])["tables", "texts"]
            from file in Repository.FilesIn(Path.Combine(assets.Folder, folder), "*.yaml")
            where !read.Contains($"{folder}/{Path.ChangeExtension(file, null)}")
            select $"content/{folder}/{file}: no property of Tables or Texts, and no rule, loads it");
        return problems;
    }

    static void Attempt(string name, Action action, List<string> problems)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            problems.Add(fault is ContentException ? fault.Message : $"{name}: {fault}");
        }
    }
}
