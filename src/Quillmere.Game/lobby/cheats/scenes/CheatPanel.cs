/*
 * Builds the developer's panel as a tree of nodes and wires it to MainUI. Build makes the main
 * dialog of button rows, then hangs the forms from it, and along the way stores the nodes, labels
 * and input fields that MainUI's handlers use later. Form, Field and Types make the parts of a
 * form, while Amounts and Buttons lay out rows on top of Button. Handlers read the stored
 * references when pressed, so they may be attached before the references are filled.
 */
namespace Quillmere.Game;

/// <summary>The developer's panel and its seven forms.</summary>
static class CheatPanel
{
    const float Gap = 10;
    const float RowHeight = 92;

    public static Node Build(MainUI ui)
    {
        // The close action reads CHEAT_DISP when it is clicked, by which time this assignment has
        // finished. Cards and runes need lambdas because their handlers take a code, and 0 stands
        // for the form itself.
        ui.CHEAT_DISP = Kit.Dialog("cheats", "개발자 메뉴", Kit.Column(
            Gap,
            Amounts("icons/money", ui.CHEAT_ADD_MONEY, "H", "K", "M", "B", "T"),
            Amounts("icons/imgn", ui.CHEAT_ADD_IMGN, "백", "천", "만", "십만"),
            Amounts("icons/crystal", ui.CHEAT_ADD_CRYSTAL, "백", "천"),
            Buttons(ButtonLook.Teal, ("카드", () => ui.CHEAT_GET_CARD(0)), ("부적", () => ui.CHEAT_GET_RUNE(0)), ("스킨", ui.CHEAT_GET_SKIN), ("아이템", ui.CHEAT_GET_ITEM)),
            Buttons(ButtonLook.Teal, ("꿈 클리어", ui.CHEAT_CLEAR_STAGE), ("할 일", ui.CHEAT_MISSION_COMPLETE), ("업적", ui.CHEAT_ACHIEVEMENT_COMPLETE)),
            Buttons(ButtonLook.Plain, ("수면제 +10", ui.CHEAT_ADD_ENERGY), ("근무 끝내기", ui.CHEET_ALBA_DONE), ("하루 넘기기", ui.CHEET_DAYS_AFTER)),
            Buttons(ButtonLook.Plain, ("무적", ui.CHEAT_UNBREAKABLE), ("일격 필살", ui.CHEAT_OVERPOWER)),
            Buttons(ButtonLook.Danger, ("전체 삭제", ui.CHEAT_DELETE_ALL), ("백업 삭제", ui.CHEAT_DELETE_CLOUD))))
            .Closable(() => ui.CHEAT_DISP.Active = false);
        return ui.CHEAT_DISP.Holding(ProgressForms(ui)).Holding(PieceForms(ui));
    }

    /// <summary>
    /// Each assignment is also an element of the array, so one expression both stores the form for
    /// MainUI and adds it to the panel. A form receives the same handler as the panel button that
    /// opens it; by the time its own button can be pressed the form is active, so that press runs
    /// the order.
    /// </summary>
    static Node[] ProgressForms(MainUI ui) =>
    [
        ui.CHEAT_CS_ORDER = Form("꿈 클리어", ui.CHEAT_CLEAR_STAGE, ui.CHEAT_CLEAR_STAGE_RESET, Field("꿈 0~6, 악몽 10~16", out ui.CCSO_INPUT_FIELD)),
        ui.CHEAT_MC_ORDER = Form("할 일", ui.CHEAT_MISSION_COMPLETE, ui.CHEAT_MISSION_COMPLETE_RESET, Field("번호 (전부 -1)", out ui.CMCO_INPUT_FIELD)),
        ui.CHEAT_AC_ORDER = Form("업적", ui.CHEAT_ACHIEVEMENT_COMPLETE, ui.CHEAT_ACHIEVEMENT_COMPLETE_RESET, Field("번호 (전부 -1)", out ui.CACO_INPUT_FIELD)),
    ];

    static Node[] PieceForms(MainUI ui)
    {
        // The arrays must exist before the forms are built, because Field writes into their
        // elements through out parameters.
        ui.CCO_INPUT_FIELD = new InputField[2];
        ui.CIO_INPUT_FIELD = new InputField[2];
        return
        [
            ui.CHEAT_CARD_ORDER = Form(
                "카드",
                () => ui.CHEAT_GET_CARD(0),
                ui.CHEAT_GET_CARD_RESET,
                Types(ui.CHEAT_GET_CARD, out ui.CCO_TYPE_TEXT, "무기", "축복"),
                Field("번호", out ui.CCO_INPUT_FIELD[0]),
                Field("등급 1~5", out ui.CCO_INPUT_FIELD[1])),
            ui.CHEAT_RUNE_ORDER = Form(
                "부적",
                () => ui.CHEAT_GET_RUNE(0),
                ui.CHEAT_GET_RUNE_RESET,
                Types(ui.CHEAT_GET_RUNE, out ui.CRO_TYPE_TEXT, MainUI.StatNames),
                Field("등급 1~5", out ui.CRO_INPUT_FIELD)),
            ui.CHEAT_SKIN_ORDER = Form("스킨", ui.CHEAT_GET_SKIN, ui.CHEAT_GET_SKIN_RESET, Field("번호", out ui.CSO_INPUT_FIELD)),
            ui.CHEAT_ITEM_ORDER = Form("아이템", ui.CHEAT_GET_ITEM, ui.CHEAT_GET_ITEM_RESET, Field("번호", out ui.CIO_INPUT_FIELD[0]), Field("개수", out ui.CIO_INPUT_FIELD[1])),
        ];
    }

    /// <summary>
    /// Closing the dialog runs the reset too, so an abandoned form does not keep its text or chosen
    /// type.
    /// </summary>
    static Node Form(string title, Action order, Action reset, params Node[] fields) =>
        Kit.Dialog("cheat-form", title, [.. fields, Kit.PrimaryButton("실행").Named("order").Sounding(null).OnClick(order)]).Closable(reset);

    static Node Field(string hint, out InputField field) => Kit.Field(hint, Kit.DialogRoom).Exposing(out field);

    /// <summary>
    /// The names must follow the order of the enum that the handler casts to. For "무기" and "축복" the
    /// buttons send 1 and 2, which the handler turns into types 0 and 1.
    /// </summary>
    static Node Types(Action<int> choose, out Label[] captions, params string[] names)
    {
        var row = Buttons(ButtonLook.Teal, [.. names.Select((name, type) => (name, (Action)(() => choose(type + 1))))]);
        // Taken from the finished row, so this counts on one label for each button, in button
        // order.
        captions = [.. row.GetAll<Label>()];
        // Highlights the first caption to match the type field, whose default is also 0.
        MainUI.choose_cheat_type(captions, 0);
        return row;
    }

    /// <summary>
    /// The icon takes one RowHeight and one Gap from the row, and the buttons share what is left.
    /// </summary>
    static Node Amounts(Picture icon, Action<string> add, params string[] amounts) => Kit.Row(
        Gap,
        amounts.Select(amount => Button(ButtonLook.Paper, amount, () => add(amount), Kit.DialogRoom - RowHeight - Gap, amounts.Length)).Prepend(Kit.Icon(icon, RowHeight)));

    static Node Buttons(ButtonLook look, params (string Text, Action Click)[] buttons) =>
        Kit.Row(Gap, buttons.Select(button => Button(look, button.Text, button.Click, Kit.DialogRoom, buttons.Length)));

    /// <summary>
    /// Adding one gap before dividing and taking it off afterwards makes the buttons and the gaps
    /// between them fill the row exactly. With a width of 430 and 4 buttons, each is 440 / 4 - 10 =
    /// 100, and 4 × 100 + 3 × 10 = 430.
    /// </summary>
    static Node Button(ButtonLook look, string text, Action click, float rowWidth, int perRow) =>
        Kit.Button(look, Kit.Caption(look, text, 34).Filling(14, 4, 14, 4)).Sounding(null).OnClick(click).Sized((rowWidth + Gap) / perRow - Gap, RowHeight);
}
