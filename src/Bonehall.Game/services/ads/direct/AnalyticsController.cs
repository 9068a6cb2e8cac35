/*
 * Remembers the current view's name and logs events. The overloads with a parameter fold it into
 * the name, so ("dig", "floor", 3) is logged as "dig, floor->3", and all end in the first
 * SendEvent, which tests Enable for them.
 */
namespace Bonehall.Game;

/// <summary>
/// CurrentView takes these names as text, so renaming a member changes its value.
/// </summary>
public enum AnalyticsView
{
    museum_view, select_view, config_view, status_view, levelup_view, research_view, result_view,
    collection_view, ending_view, item_view, report_view,
}

/// <summary>Analytics that only write to the log.</summary>
public sealed class AnalyticsController
{
    public bool Enable { get; set; } = true;

    public string CurrentView { get; private set; } = nameof(AnalyticsView.museum_view);

    public void SendView(AnalyticsView view) => CurrentView = Enable ? $"{view}" : CurrentView;

    public void SendEvent(string name)
    {
        if (Enable)
            Log.Info($"■AnalyticsController: SendEvent ({name})");
    }

    public void SendEvent(string name, string paramId, string paramValue) => SendEvent($"{name}, {paramId}->{paramValue}");

    public void SendEvent(string name, string paramId, int paramValue) => SendEvent(name, paramId, $"{paramValue}");
}
