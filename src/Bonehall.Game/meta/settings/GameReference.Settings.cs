/*
 * Reaches the settings dialogs through pairs of a getter and a remover, and builds the debug UI on
 * first use. A getter may return null, so callers that pass false, as the language dialog does
 * when it closes, have to allow for that.
 */
namespace Bonehall.Game;

public sealed partial class GameReference
{
    /// <summary>Built when it is first asked for.</summary>
    public DebugUI DebugUI => field ??= DebugUI.Create(RootTf);

    /// <summary>
    /// The getter takes its dialog type from Create and the remover names it, so both must use the
    /// same type.
    /// </summary>
    public GameConfigDialog? GetConfigDialog(bool isCreate) => GetDialog(GameConfigDialog.Create, isCreate);
    public void RemoveConfigDialog() => RemoveDialog<GameConfigDialog>();

    public GameReviewDialog? GetReviewDialog(bool isCreate) => GetDialog(GameReviewDialog.Create, isCreate);
    public void RemoveReviewDialog() => RemoveDialog<GameReviewDialog>();

    public GameIDFADialog? GetIDFADialog(bool isCreate) => GetDialog(GameIDFADialog.Create, isCreate);
    public void RemoveIDFADialog() => RemoveDialog<GameIDFADialog>();

    public CaptureDialog? GetCaptureDialog(bool isCreate) => GetDialog(CaptureDialog.Create, isCreate);
    public void RemoveCaptureDialog() => RemoveDialog<CaptureDialog>();

    public ReportDialog? GetReportDialog(bool isCreate) => GetDialog(ReportDialog.Create, isCreate);
    public void RemoveReportDialog() => RemoveDialog<ReportDialog>();
}
