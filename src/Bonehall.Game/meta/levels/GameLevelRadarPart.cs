/*
 * Shows the radar's present picture and, until the cap, a preview of the next one, and animates
 * the change between them. UpdateView sets the sprites and starts the blink; RunLevelup stops
 * running tweens before the base class makes the purchase. OnRunLevelupComplete replaces the base
 * version, so the refresh lock is released by this row's own sequence.
 */
namespace Bonehall.Game;

/// <summary>
/// The radar's row: a picture of what it shows now, and beside it, blinking, what it will show at the next level.
/// </summary>
public sealed class GameLevelRadarPart : GameLevelPart
{
    private const float NextX = 44, NextEntryX = 48, BlinkSeconds = 1, FadeSeconds = 0.2f, MoveSeconds = 0.3f;

    private SpriteRenderer _patternRdr = null!, _pattern2Rdr = null!, _patternNextRdr = null!, _arrowRdr = null!;
    /// <summary>
    /// Flipped before use, so the first tick makes the next picture transparent.
    /// </summary>
    private bool _togglePtn = true;
    private Tween? _ptnTw, _lvupTw;

    private SpriteRenderer[] Preview => [_arrowRdr, _pattern2Rdr, _patternNextRdr];

    public static GameLevelRadarPart Build(Node parent) =>
        BuildRow<GameLevelRadarPart>(parent, "radar_level", y: 0, height: 40, (row, root) =>
        {
            row.BuildItemLevel(root);
            var pictures = root.Group("patterns", at: (-27, 0.5f));
            row._patternRdr = pictures.Picture(null);
            row._pattern2Rdr = pictures.Picture(null, at: (NextX, 0));
            row._patternNextRdr = pictures.Picture(null, at: (NextX, 0));
            row._arrowRdr = pictures.Picture("icon_right", at: (NextX / 2, 0));
            row.BuildPrice(root, y: 0.5f, hasOffer: false);
        });

    public override void UpdateView(bool isAnim)
    {
        if (_isRunLvup)
            return;
        base.UpdateView(false);
        _ptnTw?.Kill();
        int level = OnGetValue(), next = OnGetNextValue();
        (_arrowRdr.Alpha, _patternNextRdr.Node.LocalX) = (1, NextX);
        // The current picture also lies at the preview's place, so it shows there whenever the
        // next picture blinks out.
        _patternRdr.Sprite = _pattern2Rdr.Sprite = PictureOf(level);
        foreach (var picture in Preview)
            picture.Node.SetActive(level < next);
        // At the cap the preview has been switched off above, and no blink is started.
        if (level >= next)
            return;
        _patternNextRdr.Sprite = PictureOf(next);
        _ptnTw = Tween.Every(BlinkSeconds, () => _patternNextRdr.Alpha = (_togglePtn = !_togglePtn) ? 1 : 0).OwnedBy(this);

        static Sprite? PictureOf(int level) => Assets.Sprite($"game_level_item_radar_lv{level}");
    }

    public override bool RunLevelup(bool isGemFromGold)
    {
        _ptnTw?.Kill();
        // Finishes an earlier animation at its end state. This comes before the base call because
        // that animation's callback ends with EndLevelup, which would clear the flag the base call
        // raises.
        _lvupTw?.Kill(complete: true);
        return base.RunLevelup(isGemFromGold);
    }

    public override void OnRunLevelupComplete(int prevVal, int nowVal)
    {
        _pattern2Rdr.Node.SetActive(false);
        _patternNextRdr.Node.SetActive(true);
        _patternNextRdr.Alpha = _arrowRdr.Alpha = 1;
        // The next picture slides onto the current one in 0.3 seconds while the arrow fades, then
        // rests 0.3. The refresh therefore comes after 0.6 seconds, and the new preview takes 0.2
        // more.
        var sequence = Tween.Sequence()
            .Then(_patternNextRdr.Node.MoveX(_patternRdr.Node.LocalX, MoveSeconds)).Join(_arrowRdr.FadeTo(0, FadeSeconds))
            .Wait(MoveSeconds).Call(() =>
            {
                EndLevelup();
                // EndLevelup went through UpdateView, which started a new blink and reset alpha
                // and position. The blink is stopped and the values set afterwards, so the preview
                // can fade in while moving from 48 to 44.
                _ptnTw?.Kill();
                Array.ForEach(Preview, picture => picture.Alpha = 0);
                _patternNextRdr.Node.LocalX = NextEntryX;
            })
            .Then(_patternNextRdr.Node.MoveX(NextX, FadeSeconds));
        Array.ForEach(Preview, picture => sequence.Join(picture.FadeTo(1, FadeSeconds)));
        _lvupTw = sequence.OwnedBy(this);
    }
}
