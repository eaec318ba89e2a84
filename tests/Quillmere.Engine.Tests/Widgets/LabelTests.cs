/*
 * Checks how text is broken, measured and shrunk, first on a bare TextLayout and then on labels in
 * a Desk. With characters one em wide, a width is simply the letter count times the font size.
 */
namespace Quillmere.Engine.Tests;

// Every character of the sandbox's font is one em wide.
public class LabelTests
{
    /// <summary>
    /// A bar marks a line break. The first two words need 3 + 1 + 4 = 8, so a width of 7 parts
    /// them. A line takes at least one letter however narrow it is, paths may break after a slash,
    /// and a tag that cannot be read stays as text.
    /// </summary>
    [Theory]
    [InlineData("오늘도 괜찮다고 말했다", 8, "오늘도 괜찮다고|말했다")]
    [InlineData("오늘도 괜찮다고 말했다", 7, "오늘도|괜찮다고|말했다")]
    [InlineData("꿈 가나다라마바사", 3, "꿈|가나다|라마바|사")]
    [InlineData("가\n\n나", 9, "가||나")]
    [InlineData("가나", 0.5f, "가|나")]
    [InlineData("<color=#FF0000>가나</color> 다", 4, "가나 다")]
    [InlineData("<color=red>가</color> <3", 99, "<color=red>가</color> <3")]
    [InlineData("/home/가나/pages/privacy.html", 16, "/home/가나/pages/|privacy.html")]
    [InlineData(@"C:\게임\pages\store.html", 13, @"C:\게임\pages\|store.html")]
    [InlineData("/a/가나다라마바", 5, "/a/|가나다라마|바")]
    [InlineData("열어 주세요 /a/b", 8, "열어 주세요|/a/b")]
    public void Lines_break_between_words_and_tags_take_no_room(string text, float width, string expected)
    {
        using var box = new Sandbox();
        var layout = new TextLayout();
        layout.Parse(text, box.World.Host.Assets.Fonts, FontFace.Round);
        layout.Break(width);

        char[] letters = [.. layout.Letters.ToArray().Select(letter => letter.Character)];
        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => new string(letters[line.Start..line.End]))));
    }

    /// <summary>
    /// Five letters at 40 need 200. A room of 150 brings the size to 30; a room of 100 would need
    /// 20, but 26 is the least, so the text is 130 wide and clipped.
    /// </summary>
    [Theory]
    [InlineData(200, 200, false)]
    [InlineData(150, 150, false)]
    [InlineData(100, 130, true)]
    public void A_label_shrinks_only_as_far_as_it_must_and_may(float room, float width, bool clipped)
    {
        using var desk = new Desk();
        var label = desk.Add(new Node("label").Sized(room, 50)).Attach(new Label("가나다라마", 40) { Wraps = false, MinFontSize = 26 });
        Assert.Equal((width, clipped), (label.PreferredSize.X, label.IsClipped));
    }

    [Fact]
    public void Showing_numbers_makes_no_garbage()
    {
        using var desk = new Desk();
        var label = desk.Add(new Node("label")).Attach(new Label("warm-up text"));
        Assert.Equal(0, Garbage.MadeBy(Count));
        Assert.Equal("1,099", label.Text);

        void Count()
        {
            for (int number = 1000; number < 1100; number++)
            {
                label.ShowNumber(number, "N0");
                // Reading the size makes measuring the text part of what must not allocate.
                _ = label.PreferredSize;
            }
        }
    }
}
