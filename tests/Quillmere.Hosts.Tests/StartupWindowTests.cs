/*
 * Measures the lines that StartupWindow.Wrap makes of a message with the game's own font, and
 * checks that they fit, keep the whole text and are no shorter than necessary.
 */
using SkiaSharp;

namespace Quillmere.Hosts.Tests;

public sealed class StartupWindowTests
{
    const float Width = 300;

    /// <summary>
    /// The long save path has no spaces and is wider than the box, so it must be broken inside a
    /// word; the last message brings its own line break.
    /// </summary>
    [Theory]
    [InlineData("게임이 이미 실행 중입니다.")]
    [InlineData("데이터 폴더 /proc/quillmere을(를) 쓸 수 없습니다: Could not find file '/proc/quillmere'. 쓸 수 있는 폴더를 --data로 고른 뒤 다시 시작하세요.")]
    [InlineData("저장 파일 /home/player/.local/share/quillmere/a/very/long/folder/that/no/line/of/the/box/can/hold/whole/save.db을(를) 다른 프로그램이 잠갔습니다.")]
    [InlineData("다른 프로그램이 저장 파일을 잠갔습니다.\n그 프로그램을 닫은 뒤 다시 시작하세요.")]
    public void The_reason_is_wrapped_into_lines_that_fit_and_lose_nothing(string reason)
    {
        using var face = SKTypeface.FromFile(BakedFonts.FontPath(Assets.Locate(), FontFace.Round));
        using var font = new SKFont(face, 19);
        string[] lines = StartupWindow.Wrap(reason, font, Width);

        Assert.All(lines, line => Assert.True(font.MeasureText(line) <= Width, $"\"{line}\" is wider than the box."));
        // Spaces and line breaks are dropped on both sides, since wrapping may change only those.
        Assert.Equal(reason.Replace("\n", " ").Replace(" ", ""), string.Concat(lines).Replace(" ", ""));

        // Greedy: a line ends only where the next word would not have fitted on it.
        for (int i = 0; i + 1 < lines.Length; i++)
        {
            // A line that ends at the message's own break may be short, so it is exempt.
            if (!reason.Contains($"{lines[i]}\n"))
                Assert.True(font.MeasureText($"{lines[i]} {lines[i + 1].Split(' ')[0]}") > Width, $"\"{lines[i]}\" ends early.");
        }
    }
}
