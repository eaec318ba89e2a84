namespace Quillmere.Game;

/// <summary>What happened to the save, and what the player can do about it.</summary>
sealed class SaveAlert : SystemOverlay
{
    SaveTrouble trouble;

    public static Node Build(SaveTrouble trouble)
    {
        var alert = new SaveAlert { trouble = trouble };
        var words = Texts.Services.SaveTroubles[trouble];
        var dialog = Kit.Dialog(
            "dialog",
            words.Title,
            Kit.Icon("icons/info", 128),
            Kit.Paragraph(words.Body.Replace("{name}", Prefs.TroubleName(trouble), StringComparison.Ordinal)),
            Kit.PrimaryButton(Texts.Services.Confirm).OnClick(alert.Read));

        dialog.Active = true;
        return Layer("save-alert", dialog).With(alert);
    }

    protected override void OnBack()
    {
        base.OnBack();
        Prefs.Told(trouble);
    }

    // Until the player has closed it, the notice waits in the data folder for the next launch, in case this one dies first.
    void Read()
    {
        Close();
        Prefs.Told(trouble);
    }
}
