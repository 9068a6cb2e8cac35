/*
 * Builds the node tree of the study dialog and fills the fields that its other methods work on. It
 * has to run before the body of Init, which sets up the gauge and reads the place of the lens.
 * Parts that are moved or switched together share a group, so that UpdateFooter and
 * UpdateSearchButton need to touch only the group.
 */
namespace Bonehall.Game;

public sealed partial class GameStudyDialog
{
    private readonly List<GameStudyHint> _hintList = [];
    private GameResultBox _box = null!;
    private GameGauge _gauge = null!;
    private Animator _playerAnim = null!;
    private Node _pieceContentsTf = null!, _footerTrans = null!, _pager = null!, _searchRow = null!;
    private WorldButton _closeBtn = null!, _nextBtn = null!, _prevBtn = null!;
    private MoneyButton _searchBtn = null!;
    private WorldText _infoTxt = null!;
    private SpriteRenderer _checkRdr = null!, _newRdr = null!, _frameRdr = null!, _hintFrameRdr = null!;
    private ObjectRenderer _itemOverlay = null!, _frameOverlay = null!;

    [Template("Prefabs/Dialog/StudyDialog")]
    private void Build(Node root)
    {
        // The effects lie above an arriving fragment at 1100, the crate at 1050 and the pictures
        // at 1000.
        const int EffectOrder = 1200;
        // The board is exactly one page pitch wide, so the mask hides the neighbouring pictures
        // when the row is at rest.
        Xy boardAt = (0, -74), boardSize = (PagePitch, 96);
        // The frame gets no close handler; closing goes through the footer's button, which SetBusy
        // can disable.
        var frame = BuildFrame(root, SortingLayerName.StudyDialog, (224, FrameHeight), "study_title", "icon_bone", onClose: null);
        _frameRdr = frame.Find("parchment")!.Get<SpriteRenderer>()!;
        BuildRoom(frame.Picture("study_room", at: (0, -81)).Node);

        var board = frame.Group("board", boardAt).Sorted(mask: MaskInteraction.VisibleInsideMask);
        board.Mask(boardSize);
        // Paging slides this group as a whole beneath the fixed mask.
        _pieceContentsTf = board.Group("pictures");
        _box = GameResultBox.Create(null, board.Group("crate").Sorted(order: PictureOrder + 50)).AsSpecial();
        _box.Node.LocalY = -28;

        frame.StripCaption("study_progress", at: (-71, -149), width: 56);
        _gauge = frame.Gauge(at: (29, -149), size: (140, 11), format: "{0}%");
        _checkRdr = frame.Picture("ui_check", at: (93, -148), order: 2);

        _hintFrameRdr = frame.Panel("study_hints", (198, HintFrameHeight), at: (0, -158));
        // Four rows with a pitch of 16, from -170.5 down to -218.5. UpdateHints matches them to
        // the sources by index and hides the hints left over, while their slips stay.
        for (int i = 0; i < 4; i++)
        {
            frame.Panel("ui_slip", (188, 15), at: (0, -170.5f - 16 * i)).Alpha = 0.25f;
            _hintList.Add(GameStudyHint.Create(frame, at: (0, -170.5f - 16 * i)));
        }
        _searchRow = frame.Group("search_row", at: (0, -244));
        _searchRow.Caption("study_search", at: (-38, 0), width: 108);
        _searchBtn = _searchRow.PriceButton("search", at: (57, 0), OnAddPiece, size: (72, 26), icon: "study_lens");
        _newRdr = _searchBtn.Node.Picture("ui_badge_new", at: (27, 12), order: 2);

        _footerTrans = frame.Group("footer", at: (0, FooterY));
        _footerTrans.Socket((66, 26), at: (0, -29));
        _closeBtn = _footerTrans.CloseButton(at: (0, -29), OnClose);
        // With pages the footer shifts by 44.5, which puts the close button at 44.5 and the pager
        // at -46. Without them the button stands in the middle.
        _pager = _footerTrans.Group("pager", at: (-90.5f, -29));
        _pager.Panel("ui_plate", (48, 18), name: "separator");
        _infoTxt = _pager.Text("", at: (0, 0), font: FontAtlas.Score, name: "page");
        _pager.Socket((26, 26), at: (-35, 0));
        _pager.Socket((26, 26), at: (35, 0));
        _prevBtn = _pager.IconButton("prev", ButtonStyle.Teal, "icon_left", at: (-35, 0), OnPrev);
        _nextBtn = _pager.IconButton("next", ButtonStyle.Teal, "icon_right", at: (35, 0), OnNext);

        _frameOverlay = frame.Sheet(Hue.Bone4, boardSize, boardAt, EffectOrder, "flash").AsObject();
        // Init keeps this place as the start of the lens's flight.
        _itemOverlay = frame.Picture("study_lens", at: (33, -243), EffectOrder).AsObject();
        _itemOverlay.Renderer.Material = new() { Color = Hue.Bone4 };
    }

    private void BuildRoom(Node room)
    {
        var doctor = room.Doctor(at: (72, -53));
        var player = room.Group("figure").Player();
        // PlayFigure only picks a state of this animation; what the two figures do hangs on the
        // events named here.
        _playerAnim = room.Animate("Study")
            .On("Walk", () => player.UpdateDirection(PersonDirection.RIGHT, PersonStatus.WALK, isForce: true))
            .On("Examine", player.RunExplain)
            .On("Watch", () => player.UpdateDirection(PersonDirection.RIGHT, PersonStatus.KEEP, isForce: true))
            .On("Attend", () => doctor.UpdateDirection(PersonDirection.LEFT, PersonStatus.KEEP, isForce: true))
            .On("Cheer", () =>
            {
                player.AnimSuccess();
                doctor.AnimSuccess();
            });
    }
}
