/*
 * Keeps the lobby's badges and works out which of them show. A badge is registered by id when its
 * node is made, and found again by that id. The methods that end in alert_set bring single badges
 * up to date or read them, and then sum them into a menu's badge, so the sum has to come last.
 * Showing an id without a badge does nothing, and asking about one gives false.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    public readonly Alerts alert_case;

    /// <summary>
    /// Made in the constructor because a field initializer cannot use this.
    /// </summary>
    public MainUI() => alert_case = new Alerts(this);

    public sealed record Alert(string id, Node obj);

    /// <summary>The red dots on what is new or can be claimed, by <see cref="AlertId"/>. Some only sum up others.</summary>
    public sealed class Alerts(MainUI lobby)
    {
        public const string ConnectionFail = "CONNECTION_FAIL";

        /// <summary>The tour's last step before it introduces the collection.</summary>
        const int LastStepWithoutImagin = 21;

        /// <summary>Each store tab's free products, with their places in <see cref="DataBase.STORE_LOCK"/>.</summary>
        static readonly (string tab, (string id, int lock_index)[] products)[] FreeProducts =
        [
            (AlertId.CurrencyTab, [(AlertId.FreeImgn, 0), (AlertId.FreeMoney, 1), (AlertId.FreeEnergy, 2)]),
            (AlertId.StoreItemTab, [(AlertId.FreeDarkBox, 3)]),
            (AlertId.GachaTab, [(AlertId.FreeRune, 4)]),
        ];

        public readonly List<Alert> alerts = [];

        /// <summary>Builds the hidden badge of an id, for a screen to add to its button.</summary>
        public Node badge(string id)
        {
            alerts.Add(new Alert(id, Kit.Badge()));
            return alerts[^1].obj;
        }

        /// <summary>
        /// If an id is registered twice, the latest badge is found and the earlier one can no
        /// longer be reached by id.
        /// </summary>
        public Node? find_alert(string target_id) => alerts.FindLast(alert => alert.id == target_id)?.obj;

        public void show(string id, bool state) => find_alert(id)?.Active = state;

        public bool is_shown(string id) => find_alert(id) is { Active: true };

        public void store_alert_set(bool force)
        {
            // During the tour the store's badges stay as they are unless the caller forces the
            // update.
            if (in_tutorial && !force)
                return;

            foreach (var (tab, products) in FreeProducts)
            {
                // A false lock means that the product is still waiting. With only place 3 false,
                // the item tab and the store get a badge and the other two tabs do not.
                var waiting = Array.FindAll(products, product => !DataBase.instance.STORE_LOCK[product.lock_index]);
                show(tab, waiting.Length > 0);
                foreach (var product in waiting)
                    show(product.id, true);
            }

            sum_up(AlertId.Store, AlertId.CurrencyTab, AlertId.GachaTab, AlertId.StoreItemTab);
        }

        public void imagin_alert_set()
        {
            // In the tour the sum is held back up to step 21 and runs from step 22 on.
            if (!in_tutorial || TutoMgr.instance.event_index > LastStepWithoutImagin)
                sum_up(AlertId.Imagin, AlertId.CardTab, AlertId.RuneTab, AlertId.SkinTab, AlertId.ItemTab);
        }

        public void note_alert_set()
        {
            bool mission = MissionModule.instance.dmission_show_alert();
            bool achievement = MissionModule.instance.achieve_show_alert();
            // Reads the episodes' badges as they show now, so they have to be set before this
            // call.
            bool story = AlertId.Theaters.Any(is_shown);
            show(AlertId.DayMission, mission);
            show(AlertId.Achievement, achievement);
            show(AlertId.Story, story);
            show(AlertId.Note, mission || achievement || story);
        }

        public void under_menu_alert_set(string cmd)
        {
            if (cmd == ConnectionFail)
                show(AlertId.MenuButton, false);

            bool online = WebModule.instance.CONNECTION;
            show(AlertId.Notice, online && lobby.notice_alert_is_enable());
            show(AlertId.Post, online && lobby.post_alert_is_enable());
            // While the side menu is open, its button's badge is not summed up again.
            if (!lobby.under_menu_is_open)
                sum_up(AlertId.MenuButton, AlertId.Notice, AlertId.Post);
        }

        void sum_up(string id, params string[] parts) => show(id, parts.Any(is_shown));
    }
}
