/*
 * Checks that the texts and chances of run cards, and the words shown in a stage, fit what the
 * code counts on.
 */
namespace Quillmere.Dev;

static partial class Rules
{
    /// <summary>
    /// The object chances must already be in ascending order, though unlike with Rises, equal
    /// neighbours pass.
    /// </summary>
    static IEnumerable<string> RunCards =>
    [
        .. Count(Texts.RunCards.Weapons, GameMgr.CardCodes),
        .. Count(Texts.RunCards.Blessings, GameMgr.CardCodes),
        .. Count(Texts.RunCards.Objects, Enum.GetValues<ObjectCard>().Length),
        .. Require(Tables.Run.obj_data.obj_chance.Order().SequenceEqual(Tables.Run.obj_data.obj_chance)),
    ];

    static IEnumerable<string> StageWords =>
    [
        .. Count(Texts.Stage.Pause.Tabs, TutoUI.PauseTabs),
        .. Each(Texts.Stage.Dialogue, page => page.Text[0] != TutoUI.CrystalHint[0] && page.Text[0] != TutoUI.PauseHint[0]),
        .. Require(Texts.Stage.Dialogue.Count(page => page.AfterEvent) == 2),
        .. Require(Texts.Stage.Dialogue[^1].say_char == TutoUI.SayChar.Player),
    ];
}
