/*
 * Locks and unlocks the lobby's menu buttons for the tour. The tour locks them all at its start,
 * main_menu_open then frees one by name, and tutorial_destroy frees the rest. Opening a single
 * menu also fills in the announcement and shows it through present, which the gift and the
 * farewell share.
 */
namespace Quillmere.Game;

// The menus that the tour opens one by one.
public sealed partial class TutoMgr
{
    public MainMenuLock[] main_menu_lock = null!;
    public Node menu_open_disp = null!;
    public Image img_new_menu = null!;
    public Label value_new_menu_name = null!;

    public void main_menu_all_lock()
    {
        foreach (var menu in main_menu_lock)
            menu.set_open(false);
    }

    /// <summary>Unlocks and announces one menu, or quietly unlocks <paramref name="all"/>.</summary>
    public void main_menu_open(string menu_name, bool all)
    {
        // With all set, the name is ignored. Otherwise a name that matches no entry opens nothing
        // and announces nothing.
        foreach (var menu in main_menu_lock.Where(menu => all || menu.menu_name == menu_name))
        {
            menu.set_open(true);
            if (!all)
                menu_open_disp_set(menu);
        }
    }

    public void menu_open_disp_set(MainMenuLock menu)
    {
        value_new_menu_name.Text = $"[ {menu.menu_name} ]";
        img_new_menu.Picture = menu.sprite;
        present(menu_open_disp);
    }

    static void present(Node panel)
    {
        MainUI.play_reward_sounds();
        burst(panel);
        panel.Active = true;
    }

    public sealed class MainMenuLock
    {
        public required string menu_name;
        public required Node lock_obj;

        /// <summary>The button's picture and name.</summary>
        public required Node btn_obj;

        public required Animator btn_anim;
        public required Node sensor;
        public required Picture sprite;

        /// <summary>
        /// Switches the four parts together: the padlock shows exactly when the face is hidden, and
        /// a locked button neither animates nor catches the pointer.
        /// </summary>
        public void set_open(bool is_open)
        {
            lock_obj.Active = !is_open;
            btn_obj.Active = is_open;
            btn_anim.Enabled = is_open;
            sensor.CatchesPointer = is_open;
        }
    }
}
