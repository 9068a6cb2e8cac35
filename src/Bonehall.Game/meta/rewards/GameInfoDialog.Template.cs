/*
 * Builds the present dialog's nodes and keeps those that each show changes: two titles, the update
 * strip, the count texts, the box's animator and the confetti. The cards follow SlotItems, with a
 * wide one for the gems at the end, and _txtList gathers their texts in that order. Show writes
 * the numbers of Counts() into that list by index, so the order of the cards must not change
 * alone.
 */
namespace Bonehall.Game;

public sealed partial class GameInfoDialog
{
    private readonly List<WorldText> _txtList = [];
    private WorldButton _closeBtn = null!;
    private ObjectRenderer _titleFirstRdr = null!, _titleStarterRdr = null!, _updateRdr = null!;
    private Animator _boxAnim = null!;
    private Particles _confetti = null!;

    [Template("Prefabs/Dialog/PresentDialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.ShopDetailDialog, size: (204, 288), title: null, "", onClose: null);
        _frameFadeinPosY = Festive.BelowPurseY;

        var stage = frame.Picture("present_stage", at: (0, -56)).Node;
        stage.Doctor(at: (-52, -27)).RunExplain();
        stage.Player(at: (52, -27));
        var box = stage.Group("box", at: (0, -29));
        box.Picture("ui_rays", at: (0, 28), name: "rays");
        box.Picture("present_box", name: "body");
        box.Picture("present_lid", name: "lid");
        _boxAnim = box.Animate("Present");
        frame.Ribbon("present_title", "icon_star", at: (0, -3), width: 160);

        var titles = frame.Group("titles", at: (0, -104));
        _titleFirstRdr = Title("present_first");
        _titleStarterRdr = Title("present_starter");
        _updateRdr = frame.Panel("ui_strip", (60, 11), at: (0, -89), name: "update").AsObject();
        _updateRdr.Node.Caption("present_update", at: (0, 0), width: 56).Color = Hue.Gold3;

        foreach (var (slot, id) in SlotItems.Index())
        {
            // Three cards to a row, 60 apart across and 59 down: slot 4 falls in column 1 and row
            // 1, at (0, -202).
            var card = frame.Card($"item_{(int)id}", (56, 56), at: (slot % 3 * 60 - 60, -143 - slot / 3 * 59));
            card.Portrait($"game_roulette_item_{(int)id}", at: (0, 6), side: 38);
            _txtList.Add(card.Text("", at: (0, -19), font: FontAtlas.ScorePlain, name: "count"));
        }
        var gems = frame.Card("gems", (176, 28), at: (0, -247));
        gems.Picture("present_gems", at: (-18, 1));
        // Added after the six item texts, so that it lands at index 6, which is GemSlot.
        _txtList.Add(gems.Text("", at: (4, 1), Align.Left, FontAtlas.ScorePlain, name: "count"));

        _closeBtn = frame.CaptionButton("close", ButtonStyle.Green, "icon_gift", "reward_take", at: (0, -281), OnClose,
            width: 90);
        _confetti = Festive.Confetti(frame, at: (0, -60));

        // Both titles lie in one place, and Show makes just one of them visible.
        ObjectRenderer Title(string term)
        {
            var title = titles.Picture(null, name: term).AsObject();
            title.Node.Paragraph(term, at: (0, 0), box: (176, 16));
            return title;
        }
    }
}
