/*
 * Repaints every child tab on each call instead of tracking the previous one, so an index that
 * matches no child leaves them all unlit.
 */
namespace Quillmere.Game;

/// <summary>Lights one of the tabs of <see cref="Kit.Tabs"/>.</summary>
public sealed class TabBar : Component
{
    public void Select(int index)
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var face = Node.Children[i].Find("face");
            face.Get<Image>().Picture = i == index ? "ui/tab-on" : "ui/tab";
            face.Find("text").Colored(i == index ? Palette.Amber : Palette.Faint);
        }
    }
}
