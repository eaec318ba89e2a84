namespace Quillmere.Game;

/// <summary>How the panels word a piece's name, its effects and what each grade of it gives.</summary>
public static class PieceTexts
{
    const int LowestColouredEffect = 3;

    /// <summary>Dim, white, and then grade g at g + 1.</summary>
    public static Color[] card_grade_color =>
        [Color.Hex(0x867ab6), Color.White, .. DataBase.instance.DB_GRADE_COLORS.Skip(1).Select(grade => grade.grade_frame)];

    public static Color grade_color(int grade) => card_grade_color[grade + 1];

    /// <summary>Writes the lines of a card's five levels, and lights those up to <paramref name="level"/>.</summary>
    public static void write_card(DataBase.CardData row, int level, Label info, Label[] lines)
    {
        info.Text = GameMgr.instance.string_decode(row.info);
        write_grades(lines, grade => $"{grade}★ : {row.grade_info[grade - 1]}", grade => grade <= level);
    }

    public static void write_rune(Inventory.RuneType type, int grade, Label name, Label info, Label[] lines)
    {
        var row = DataBase.instance.DB_RUNE_DATAS[(int)type];
        write_name(name, row.name, grade);
        info.Text = row.info;
        write_grades(lines, line => $"{decode_grade(line)} : {row.grade_info[line - 1]}", line => line == grade);
    }

    public static void write_skin(DataBase.SkinData row, Label name, Label info, Label effect)
    {
        write_name(name, row.name, row.grade);
        write_effects(info, row.info, effect, row.effect_info, row.grade);
    }

    public static void write_item(DataBase.ItemData row, Label name, Label info, Label effect)
    {
        write_name(name, row.name, row.grade);
        write_effects(info, row.info, effect, row.effect_info, row.grade);
    }

    /// <summary>Writes a line for each grade from 1: in its colour where it is lit, else dim.</summary>
    public static void write_grades(Label[] lines, Func<int, string> text, Func<int, bool> is_lit)
    {
        for (int grade = 1; grade <= lines.Length; grade++)
        {
            lines[grade - 1].Text = text(grade);
            lines[grade - 1].Color = is_lit(grade) ? grade_color(grade) : card_grade_color[0];
        }
    }

    public static string decode_grade(int grade) => Inventory.instance.decode_item_grade(grade);

    static void write_name(Label label, string name, int grade)
    {
        label.Text = $"< {name} [{decode_grade(grade)}] >";
        label.Color = grade_color(grade);
    }

    static void write_effects(Label info, string description, Label effect, string[] effects, int grade)
    {
        info.Text = GameMgr.instance.string_decode(description);
        effect.Text = string.Join('\n', effects.Select(line => "▶  " + GameMgr.instance.string_decode(line)));
        effect.Color = grade >= LowestColouredEffect ? grade_color(grade) : Color.White;
    }
}
