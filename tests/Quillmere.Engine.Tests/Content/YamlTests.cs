/*
 * Checks that YAML text binds to typed objects and that a fault is reported with its place. Load
 * writes the text to one temporary file and reads it back as a Table, so the path in a message is
 * known. Table and Row are the targets, and their required members are the keys that may not be
 * left out.
 */
namespace Quillmere.Engine.Tests;

public sealed class YamlTests : IDisposable
{
    readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void A_file_binds_to_typed_members()
    {
        // The quotes keep the # from starting a YAML comment. The price is too large for a long
        // and would lose digits as a double.
        var row = Assert.Single(Load("rows:\n- max_hp: 1.5\n  icon: a\n  tint: '#ff0000'\n  ease: out\n  at: [1, 2]\n  price: 12345678901234567890").Rows);

        Assert.Equal((1.5f, "a", new Color(1, 0, 0), Ease.Out, new Vector2(1, 2)), (row.MaxHp, row.Icon!.Name, row.Tint, row.Ease, row.At));
        Assert.Equal(BigInteger.Parse("12345678901234567890"), row.PRICE);
    }

    /// <summary>
    /// A missing key is reported at the line where its row starts, as there is no line of its own.
    /// An empty file has no line to name at all.
    /// </summary>
    [Theory]
    [InlineData("rows:\n- max_hp: 1\n  max_hq: 2", ":3: rows[0].max_hq: unknown key")]
    [InlineData("rows:\n- max_hp: 1\n- icon: a", ":3: rows[1].max_hp: missing")]
    [InlineData("rows:\n- max_hp: many", ":2: rows[0].max_hp: \"many\" is not")]
    [InlineData("rows:\n- max_hp:", ":2: rows[0].max_hp: expected a single value")]
    [InlineData("rows:\n- max_hp: 1\n  icon: z", ":3: rows[0].icon: there is no picture \"z\"")]
    [InlineData("rows: 3", ":1: rows: expected a list")]
    [InlineData("rows: []\nrows: []", ":2: Duplicate key")]
    [InlineData("", "rows: missing")]
    public void A_fault_names_file_line_and_key(string text, string expected)
    {
        string message = Assert.Throws<ContentException>(() => Load(text)).Message;

        Assert.StartsWith(path, message);
        Assert.Contains(expected, message);
    }

    Table Load(string text)
    {
        File.WriteAllText(path, text);
        return Yaml.Load<Table>(path, Sandbox.Pictures);
    }

    public sealed class Table
    {
        public required List<Row> Rows { get; init; }
    }

    public sealed class Row
    {
        /// <summary>
        /// A field in capitals, where the rest are properties, shows that both kinds bind and that
        /// "price" need not match in case.
        /// </summary>
        public BigInteger PRICE;

        public required float MaxHp { get; init; }
        public Picture? Icon { get; init; }
        public Color Tint { get; init; }
        public Ease Ease { get; init; }
        public Vector2 At { get; init; }
    }
}
