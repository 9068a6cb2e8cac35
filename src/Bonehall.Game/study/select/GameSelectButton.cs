/*
 * Draws the button of one stand in select mode and acts on its tap. AnimShow picks the plus or the
 * lens from the stand's status and, for a stand still to be built, starts a pulsing ghost of it
 * behind the button. A tap runs OnSelect, which has the stand made or opens its status dialog.
 * _standTw holds whichever ghost tween is running, so that AnimShow and Hide can stop it.
 */
namespace Bonehall.Game;

public enum SelectButtonType { ADD = 1, SELECT = 2 }

/// <summary>The button on a slot in select mode: a lens on a stand, or a plus on the ghost of one that can be built.</summary>
public sealed class GameSelectButton : DropButton
{
    private const float GhostLow = 0.2f, GhostHigh = 0.5f;

    private ObjectRenderer _addRdr = null!, _researchRdr = null!, standRdr = null!;
    private Tween? _standTw;

    public SelectButtonType Type { get; private set; } = SelectButtonType.ADD;

    /// <summary>
    /// Has to be set before the button is shown or tapped, as AnimShow and OnSelect read it
    /// unchecked.
    /// </summary>
    public DisplayData Data { get; set; } = null!;

    public static GameSelectButton Create(Node parent) => Instantiate<GameSelectButton>(parent);

    public override void AnimShow()
    {
        bool isAdd = Data.StandStatus == StandStatus.INIT;
        Type = isAdd ? SelectButtonType.ADD : SelectButtonType.SELECT;
        _addRdr.SetVisible(isAdd, false);
        _researchRdr.SetVisible(!isAdd, false);
        string face = isAdd ? "game_icon_green" : "game_icon_blue";
        _up!.Renderer.Sprite = GameResource.Instance.UIAtlas.GetSprite($"{face}_up");
        _down!.Renderer.Sprite = GameResource.Instance.UIAtlas.GetSprite($"{face}_down");

        // The drop fades in all that is shown, and the ghost has a fade of its own.
        _standTw.Clear();
        standRdr.Hide(false);
        base.AnimShow();
        if (isAdd)
            PulseGhost();
    }

    public override void Hide(bool isAnim)
    {
        // The pulse repeats forever and would not end by itself.
        _standTw.Clear();
        base.Hide(isAnim);
    }

    public void OnSelect()
    {
        var scene = GameReference.Instance;
        scene.Tutorial.UpdateTutorial(GameTutorial.SelectStep);
        // The status is read afresh at the tap; Type only tells what was drawn when the button was
        // last shown.
        if (Data.StandStatus == StandStatus.INIT)
            scene.Game.OnMakeStand(Data);
        else
            scene.Game.OnShowStatusDialog(Data);
    }

    private void PulseGhost()
    {
        var ghost = standRdr.Renderer;
        // The sprite name is made from the type's number, so a type outside TYPE_1 to TYPE_5
        // borrows the picture of TYPE_2.
        var type = Data.StandType is >= StandType.TYPE_1 and <= StandType.TYPE_5 ? Data.StandType : StandType.TYPE_2;
        (ghost.Sprite, ghost.Alpha) = (GameResource.Instance.MuseumAtlas.GetSprite($"game_stand_1_{(int)type}"), 0);
        standRdr.Show(false);
        // The ghost rises from 0 to 0.2 in 0.1 seconds, then swings to 0.5 and back, 2 seconds a
        // round. The callback puts the endless sequence in _standTw in place of the finished fade,
        // so clearing that field stops either one.
        _standTw = ghost.FadeTo(GhostLow, 0.1f).OnComplete(() => _standTw = Tween.Sequence()
            .Then(ghost.FadeTo(GhostHigh, 1).Eased(Ease.Linear))
            .Then(ghost.FadeTo(GhostLow, 1).Eased(Ease.Linear)).Forever());
    }

    [Template("Prefabs/World/GameSelectBtnPrefab")]
    private void Build(Node root)
    {
        root.Sorted(order: GameSelectDialog.ButtonOrder);
        BuildFace(ButtonStyle.Green, (36, 22));
        Collider.Size = new(52, 44);
        _addRdr = root.Picture("icon_plus", at: (0, 1)).AsObject();
        _researchRdr = root.Picture("icon_lens", at: (0, 1)).AsObject();
        standRdr = root.Picture(null, order: GameSelectDialog.ButtonOrder - 1, name: "ghost").AsObject();
        OnClick += OnSelect;
    }
}
