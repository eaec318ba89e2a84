namespace Quillmere.Game;

/// <summary>What every piece's tile is drawn with: its picture in the frame of its grade, and the marks "장착중" and "조합중".</summary>
public sealed record PieceFace(Tile grade_frame, Node state_label, Node mix_select)
{
    public void show(Picture picture, int grade)
    {
        grade_frame.Icon.Picture = picture;
        grade_frame_set(grade);
    }

    public void show_rune(Inventory.RuneType type, int grade) => show(DataBase.instance.DB_RUNE_DATAS[(int)type].sprite, grade);

    /// <summary>Grades count from 1; anything lower gets the plainest frame.</summary>
    void grade_frame_set(int grade) => grade_frame.Grade = grade - 1;
}
