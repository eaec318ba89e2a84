namespace Quillmere.Game;

/// <summary>The parts of a tile that shows something from the store or the mail; <see cref="StoreParts.Piece"/> makes them.</summary>
public readonly record struct PieceView(Image art, Label count, Tile frame, Image cover, Image? skin_label = null)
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
        art.Picture = picture;
        count.Text = amount;
        count.Node.Parent!.Active = amount.Length > 0;
        frame.Grade = grade - 1;
        cover.Color = DataBase.instance.DB_GRADE_COLORS[grade].grade_cover;
    }
}
