namespace com.vorlix.corvels;

public sealed partial class SimpleWebview
{
    /// <summary>The publisher's feed: its house adverts, and the pace of the interstitials.</summary>
    public sealed class WebAdInfo
    {
        public List<AdItem> Items { get; init; } = [];
        public string Layout { get; init; } = "layout_normal";
        public string cfg_show_rate { get; init; } = "0";
        public string inst_interval { get; init; } = "0";
        public bool fcm { get; init; } = true;

        public sealed record AdItem(string Link = "", string Image = "");
    }
}
