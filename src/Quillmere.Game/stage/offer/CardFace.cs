namespace Quillmere.Game;

/// <summary>What can be read on a card, in an offer, the awakening panel or the pause menu.</summary>
public sealed class CardFace
{
    public required Node Node { get; init; }

    public required Label name;
    public required Image img;
    public required Label info;

    /// <summary>Its level diamonds, if it has any.</summary>
    public required Image[] grade;

    public void Show(string title, Picture picture, string text)
    {
        name.Text = title;
        img.Picture = picture;
        info.Text = text;
    }
}

/// <summary>The row of diamonds that shows a card's level: one for each pick, and on some rows a sixth for the awakening.</summary>
public static class Diamonds
{
    /// <summary>Unlit, a weapon's level, and a blessing's level or the awakening.</summary>
    public static readonly IReadOnlyList<Color> grade_dia_color = [Color.Hex(0xd9c9a6, 0.4f), Color.Hex(0xffb340), Color.Hex(0x3fdccb)];

    public static Color LitColor(string kind) => grade_dia_color[kind == CardKind.Weapon ? 1 : 2];

    /// <summary>Lights a row up to a level. Once awakened, a row with a sixth diamond shows that one alone.</summary>
    public static void Light(Image[] row, string kind, int level)
    {
        bool showsAwakening = level == CardLevel.Awakened && row.Length > CardLevel.Awakened;
        for (int i = 0; i < row.Length; i++)
        {
            bool isSixth = i == CardLevel.Awakened;
            row[i].Node.Active = isSixth == showsAwakening;
            row[i].Color = isSixth ? grade_dia_color[2] : i <= level ? LitColor(kind) : grade_dia_color[0];
        }
    }
}
