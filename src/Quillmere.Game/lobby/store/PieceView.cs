namespace Quillmere.Game;

/// <summary>The parts of a tile that shows something from the store or the mail; <see cref="StoreParts.Piece"/> makes them.</summary>
public readonly record struct PieceView(Image item_art, Label item_count, Tile grade_frame, Image grade_cover, Image? skin_label = null)
{
    public void show(DataBase.GetProductData piece)
    {
        show(piece.sprite, piece.grade, piece.item_count_str);
        skin_label?.Color = DataBase.instance.DB_GRADE_COLORS[piece.grade].skin_label;
        skin_label?.Node.Active = piece.is_skin;
    }

    /// <summary>Grade 0, a currency's, shares the plainest frame with grade 1.</summary>
    public void show(Picture picture, int grade, string amount)
    {
        item_art.Picture = picture;
        item_count.Text = amount;
        item_count.Node.Parent!.Active = amount.Length > 0;
        grade_frame.Grade = grade - 1;
        grade_cover.Color = DataBase.instance.DB_GRADE_COLORS[grade].grade_cover;
    }
}
