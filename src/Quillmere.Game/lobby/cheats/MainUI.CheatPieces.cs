/*
 * Grants a card, rune, skin or item from numbers typed into a form. Each public entry hands
 * cheat_form a form node, an order and a reset: one press opens the form, the next runs the order.
 * An order checks its fields through read_number and returns false before it touches the
 * inventory. The chosen card and rune types are kept in fields between presses, and the resets put
 * them back to type 0. CheatPanel.Build fills the node, label and input references, so it must run
 * before any of this is pressed.
 */
namespace Quillmere.Game;

// The developer's forms that grant cards, runes, skins and items.
public sealed partial class MainUI
{
    /// <summary>Keeps a stack far from overflowing.</summary>
    const int MostCheatItems = 1_000_000;

    public Node CHEAT_CARD_ORDER = null!;
    public Node CHEAT_RUNE_ORDER = null!;
    public Node CHEAT_SKIN_ORDER = null!;
    public Node CHEAT_ITEM_ORDER = null!;
    public Label[] CCO_TYPE_TEXT = null!;
    public Label[] CRO_TYPE_TEXT = null!;

    /// <summary>The card's index and its grade.</summary>
    public InputField[] CCO_INPUT_FIELD = null!;

    /// <summary>The item's index and how many.</summary>
    public InputField[] CIO_INPUT_FIELD = null!;

    public InputField CRO_INPUT_FIELD = null!;
    public InputField CSO_INPUT_FIELD = null!;
    public Inventory.CardType CCO_SELECT_TYPE;
    public Inventory.RuneType CRO_SELECT_TYPE;

    /// <summary>0 is the form's own button; from 1 up chooses a type.</summary>
    public void CHEAT_GET_CARD(int EXTRA_CODE)
    {
        if (EXTRA_CODE == 0)
        {
            cheat_form(CHEAT_CARD_ORDER, order_card, CHEAT_GET_CARD_RESET);
            return;
        }

        cheat_click();
        // Type buttons send the type plus one, because 0 belongs to the form's own button: code 2
        // selects type 1.
        CCO_SELECT_TYPE = (Inventory.CardType)choose_cheat_type(CCO_TYPE_TEXT, EXTRA_CODE - 1);
    }

    /// <inheritdoc cref="CHEAT_GET_CARD"/>
    public void CHEAT_GET_RUNE(int EXTRA_CODE)
    {
        if (EXTRA_CODE == 0)
        {
            cheat_form(CHEAT_RUNE_ORDER, order_rune, CHEAT_GET_RUNE_RESET);
            return;
        }

        cheat_click();
        CRO_SELECT_TYPE = (Inventory.RuneType)choose_cheat_type(CRO_TYPE_TEXT, EXTRA_CODE - 1);
    }

    public void CHEAT_GET_SKIN() => cheat_form(CHEAT_SKIN_ORDER, order_skin, CHEAT_GET_SKIN_RESET);

    public void CHEAT_GET_ITEM() => cheat_form(CHEAT_ITEM_ORDER, order_item, CHEAT_GET_ITEM_RESET);

    public void CHEAT_GET_CARD_RESET()
    {
        // Goes through choose_cheat_type so that the stored type and the highlighted caption go
        // back to 0 together; close_cheat_form clears only the typed text.
        CCO_SELECT_TYPE = (Inventory.CardType)choose_cheat_type(CCO_TYPE_TEXT, 0);
        close_cheat_form(CHEAT_CARD_ORDER);
    }

    public void CHEAT_GET_RUNE_RESET()
    {
        CRO_SELECT_TYPE = (Inventory.RuneType)choose_cheat_type(CRO_TYPE_TEXT, 0);
        close_cheat_form(CHEAT_RUNE_ORDER);
    }

    public void CHEAT_GET_SKIN_RESET() => close_cheat_form(CHEAT_SKIN_ORDER);

    public void CHEAT_GET_ITEM_RESET() => close_cheat_form(CHEAT_ITEM_ORDER);

    /// <summary>
    /// Paints the captions and hands the choice back, so a caller can store it in the same
    /// expression. Captions must stand in the order of the enum's values, because the position is
    /// compared with the number.
    /// </summary>
    internal static int choose_cheat_type(Label[] captions, int chosen)
    {
        for (int type = 0; type < captions.Length; type++)
        {
            captions[type].Color = type == chosen ? Color.White : Color.Black;
            captions[type].Outline = type == chosen ? 4 : 0;
        }

        return chosen;
    }

    bool order_card()
    {
        var data = DataBase.instance;
        // The upper bound follows the selected type's table, so the type must be chosen before the
        // order runs. A table of 12 cards accepts 0 to 11.
        if (!read_number(CCO_INPUT_FIELD[0], 0, data.card_table(CCO_SELECT_TYPE).Length - 1, out int index)
            || !read_number(CCO_INPUT_FIELD[1], 1, Inventory.TopGrade, out int grade))
            return false;

        inventory.ADD_CARD(CCO_SELECT_TYPE, index, grade, true);
        inventory.own_first_copy(CCO_SELECT_TYPE, index);
        return true;
    }

    bool order_rune()
    {
        // The type comes from the buttons, so the grade is the one number to check.
        if (!read_number(CRO_INPUT_FIELD, 1, Inventory.TopGrade, out int grade))
            return false;

        Inventory.instance.ADD_RUNE(CRO_SELECT_TYPE, grade, Inventory.instance.new_rune_key_calc());
        return true;
    }

    bool order_skin()
    {
        // An empty skin table makes the upper bound -1, and then no number is accepted.
        if (!read_number(CSO_INPUT_FIELD, 0, DataBase.instance.DB_SKIN_DATAS.Length - 1, out int index))
            return false;

        Inventory.instance.ADD_SKIN(index, Inventory.instance.new_skin_key_calc(), true);
        return true;
    }

    bool order_item()
    {
        // The count starts at 1, so a zero is refused rather than added as an empty stack.
        if (!read_number(CIO_INPUT_FIELD[0], 0, DataBase.instance.DB_ITEM_DATAS.Length - 1, out int index)
            || !read_number(CIO_INPUT_FIELD[1], 1, MostCheatItems, out int count))
            return false;

        Inventory.instance.ADD_ITEM(index, count, Inventory.instance.new_item_key_calc());
        return true;
    }
}
