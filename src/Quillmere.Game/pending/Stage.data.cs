namespace Quillmere.Game;

public sealed partial class GameMgr
{
    public void joystick_set_handler(bool state) { }
    public void slot_set_handler(bool state) { }
}

public sealed partial class EhpPool
{
    public void all_ehp_unactive() { }
}
