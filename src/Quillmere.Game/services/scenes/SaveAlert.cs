namespace Quillmere.Game;

/// <summary>What happened to the save, and what the player can do about it.</summary>
sealed class SaveAlert : SystemOverlay
{
    public static Node Build(SaveTrouble trouble)
    {
        var alert = new SaveAlert();
        var words = Texts.Services.SaveTroubles[trouble];
        var dialog = Kit.Dialog(
            "dialog",
            words.Title,
            Kit.Icon("icons/info", 128),
            Kit.Paragraph(words.Body),
            Kit.PrimaryButton(Texts.Services.Confirm).OnClick(alert.Close));

        dialog.Active = true;
        return Layer("save-alert", dialog).With(alert);
    }
}
