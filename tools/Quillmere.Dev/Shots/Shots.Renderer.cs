/*
 * Draws a fixed test card and takes one picture of it, with no drive, so a change in the renderer
 * shows up without any play around it. Build sets out the canvas, and Icon and Line place its
 * samples.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] Rendering =>
    [
        new("renderer", () => TestGame.Showing(TestCard.Build)),
    ];
}

/// <summary>One of each thing that the renderer must get right: tint, flash, added light, clipping, and both faces of text.</summary>
file static class TestCard
{
    /// <summary>
    /// The four icons in the row share one image and differ in a single property each. The fifth
    /// sits off-centre in a small clipping window, and its second At replaces the place that Icon
    /// gave it.
    /// </summary>
    public static Node Build() => Canvas.Create(
        "test-card",
        new Node("backdrop").With(new Sprite("title/backdrop") { Unit = 1 }),
        Icon(-400, sprite => sprite.Color = Color.White),
        Icon(-200, sprite => sprite.Color = Color.Hex(0xff8080, alpha: 0.6f)),
        Icon(0, sprite => sprite.Flash = 0.7f),
        Icon(200, sprite => sprite.Additive = true),
        new Node("window", Icon(60, _ => { }).At(60, 0)).Sized(160, 80).At(380, 700).Clipping(),
        Line(400, new Label("꿈속의 <color=#FFD36B>전투</color> 1,234", 96) { Outline = 10 }),
        Line(260, new Label("무기를 고르세요 ▶▲★ Lv.12", 48) { Outline = 5 }),
        Line(160, new Label("작은 글씨도 또렷하게 읽혀야 합니다 0123456789", 28)),
        Line(60, new Label("그날 밤, 나는 이상한 꿈을 꾸었다.", 44) { Face = FontFace.Book }));

    static Node Icon(float x, Action<Sprite> style)
    {
        var sprite = new Sprite("cards/weapon-00") { Unit = 1 };
        style(sprite);
        return new Node("icon").At(x, 700).With(sprite);
    }

    static Node Line(float y, Label label) => new Node("line").At(0, y).With(label);
}
