/*
 * Declares a method of EhpPool that returns without effect.
 */
namespace Quillmere.Game;

public sealed partial class EhpPool
{
    public void all_ehp_unactive() { }
}
