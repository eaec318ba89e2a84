namespace Quillmere.Game;

/// <summary>The thin mark at a list's edge that tells how much there is, and where the list stands.</summary>
public sealed class ScrollThumb : Component, ILateUpdate
{
    const float Width = 8;
    const float Shortest = 60;
    const float Margin = 4;

    public required ScrollView view;

    public void LateUpdate()
    {
        float height = view.Node.FullSize.Y;
        float length = view.Range > 0 ? MathF.Max(Shortest, height * height / (height + view.Range)) : 0;
        Node.Get<Image>().Enabled = length > 0;
        Node.Size = new Vector2(Width, length);
        Node.Position = new Vector2(-Margin, (view.Value - 1) * (height - length));
    }
}
