namespace Quillmere.Game;

/// <summary>Lights as many of a row's diamonds as a level says.</summary>
public sealed class LevelDiamonds : Component
{
    public int Level
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Node.Children.Count; i++)
                Node.Children[i].Get<Image>().Picture = i < value ? "ui/diamond" : "ui/diamond-empty";
        }
    }
}
