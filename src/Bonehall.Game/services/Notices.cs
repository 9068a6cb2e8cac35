namespace Bonehall.Game;

/// <summary>The untitled boxes in which the services speak to the player.</summary>
internal static class Notices
{
    public static void Tell(string message, Action? onClose = null) =>
        OSManager.Instance.ShowMessage("", message, Utils.Localize("T_OK"), _ => onClose?.Invoke());

    /// <summary>A failure's text with its code, and what it leaves behind when that is more than the failure says.</summary>
    public static void Report(string term, int code, string? consequence = null) => Tell(
        $"{Utils.Localize(term)} ({code})" + (consequence == null ? "" : $"\n\n{Utils.Localize(consequence)}"));

    /// <summary>Asks whether the save of that date is to replace this device's.</summary>
    public static void ConfirmLoad(string dateText, Action<bool> onAnswer, string warning = "") =>
        OSManager.Instance.ShowDialog("", $"{warning}{Utils.Localize("T_CLOUD_LOAD_CONFIRM")}\n\n{dateText}",
            Utils.Localize("T_CLOUD_LOAD_YES"), Utils.Localize("T_CLOUD_LOAD_NO"),
            result => onAnswer(result == OSManager.DialogResult.YES));
}
